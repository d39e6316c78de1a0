namespace Kestrova.Platform.Services;

/// <summary>
/// Plain diagnostic lines, to the console and a file when asked, and kept in memory so tests can read
/// them. A failing file is reported once on the console and then left alone.
/// </summary>
public sealed class Log : IDisposable
{
    private readonly List<LogLine> lines = [];
    // start-up work on other threads (reading the art) reports here too
    private readonly Lock gate = new();
    private readonly bool toConsole;
    private StreamWriter? file;

    public Log(bool toConsole = false, string? filePath = null)
    {
        this.toConsole = toConsole;
        if (filePath == null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            file = new StreamWriter(filePath, append: true) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file {filePath} cannot be written: {e.Message}");
        }
    }

    public IReadOnlyList<LogLine> Lines => lines;

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public bool HasWarnings()
    {
        foreach (var line in lines)
        {
            if (line.Level != LogLevel.Info)
                return true;
        }
        return false;
    }

    private void Write(LogLevel level, string text)
    {
        lock (gate)
            WriteLine(level, text);
    }

    private void WriteLine(LogLevel level, string text)
    {
        if (lines.Count >= 10000)
            lines.RemoveRange(0, 5000);
        lines.Add(new LogLine(level, text));
        var shown = level == LogLevel.Info ? text : $"{level.ToString().ToUpperInvariant()}: {text}";
        if (toConsole)
            Console.WriteLine(shown);
        if (file == null)
            return;
        try
        {
            file.WriteLine(shown);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"Log file stopped: {e.Message}");
            file.Dispose();
            file = null;
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
