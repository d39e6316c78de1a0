using System.Diagnostics;
using System.Globalization;

namespace Kestrova.App;

/// <summary>The start-up's phases in one log line, so a slow start says where its time went.</summary>
internal static class StartupReport
{
    /// <summary>
    /// Times are seconds since Main began (the runtime's own start comes before them), the first frame's when
    /// it was on screen; the clean-up after it is told apart, and the memory is as it left it.
    /// </summary>
    public static string Describe(double windowOpen, double contentReady, double artReady, double firstFrame, double cleanUp)
    {
        var sinceProcess = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds - cleanUp;
        var runtime = sinceProcess - firstFrame;
        return string.Create(CultureInfo.InvariantCulture,
            $"Start-up: runtime {runtime:0.00} s, window {windowOpen:0.00} s, content and scene {contentReady - windowOpen:0.00} s, art read {artReady - contentReady:0.00} s, first frame {firstFrame - artReady:0.00} s; {sinceProcess:0.00} s from process start, {Environment.WorkingSet / (1024 * 1024)} MB in memory after a {cleanUp * 1000:0} ms clean-up, {GC.GetGCMemoryInfo().TotalCommittedBytes / (1024 * 1024)} MB of it held by the managed heap; {System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled as they ran, {System.Runtime.JitInfo.GetCompilationTime().TotalSeconds:0.00} s of it");
    }
}
