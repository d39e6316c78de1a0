using System.Diagnostics.Tracing;

namespace Kestrova.Bench;

/// <summary>
/// Which types a run allocates, from the runtime's allocation samples (one about every 100 KB), for
/// finding what a scenario allocates when its bytes a step are not 0.
/// </summary>
internal sealed class AllocationWatch : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> samples = [];

    public bool Watching { get; set; }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(eventSource, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (!Watching || eventData.EventName == null || !eventData.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal))
            return;
        var index = eventData.PayloadNames?.IndexOf("TypeName") ?? -1;
        var type = index >= 0 ? eventData.Payload?[index] as string ?? "?" : "?";
        lock (samples)
            samples[type] = samples.GetValueOrDefault(type) + 1;
    }

    public void Print()
    {
        lock (samples)
        {
            foreach (var (type, count) in samples.OrderByDescending(p => p.Value).Take(25))
                Console.WriteLine($"  {count,6} × ~100 KB  {type}");
        }
    }
}
