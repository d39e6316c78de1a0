namespace Kestrova.Platform.Services;

/// <summary>
/// Plain diagnostic lines, to a file and the console when asked, and kept in memory so tests can read
/// them. The file gets every line; the console only those at <see cref="ConsoleLevel"/> or above
/// (warnings and errors by default, so a player's terminal stays quiet). The file is written through at
/// each warning or error and at <see cref="Flush"/> (the window does it once a frame), not at every line:
/// the start-up's hundred-odd lines would otherwise cost it as many writes. A failing file is reported
/// once on the console and then left alone.
/// </summary>
public sealed class Log : IDisposable
{
    private readonly List<LogLine> lines = [];
    // start-up work on other threads (reading the art) and the native libraries report here too
    private readonly Lock gate = new();
    private readonly bool toConsole;
    private StreamWriter? file;
    private bool unflushed;

    public Log(bool toConsole = false, string? filePath = null, LogLevel consoleLevel = LogLevel.Warning)
    {
        this.toConsole = toConsole;
        ConsoleLevel = consoleLevel;
        if (filePath == null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            file = new StreamWriter(filePath, append: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file {filePath} cannot be written: {e.Message}");
        }
    }

    /// <summary>The least level shown on the console.</summary>
    public LogLevel ConsoleLevel { get; }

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
        if (toConsole && level >= ConsoleLevel)
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(shown);
        if (file == null)
            return;
        try
        {
            file.WriteLine(shown);
            unflushed = true;
            if (level != LogLevel.Info)
                FlushFile();
        }
        catch (IOException e)
        {
            StopFile(e);
        }
    }

    /// <summary>Writes the lines held since the last warning, error or flush through to the file.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (file == null || !unflushed)
                return;
            try
            {
                FlushFile();
            }
            catch (IOException e)
            {
                StopFile(e);
            }
        }
    }

    private void FlushFile()
    {
        unflushed = false;
        file!.Flush();
    }

    private void StopFile(IOException e)
    {
        Console.Error.WriteLine($"Log file stopped: {e.Message}");
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // its unwritten lines go with it; the console has said why
        }
        file = null;
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (file == null)
                return;
            try
            {
                file.Dispose();
                file = null;
            }
            catch (IOException e)
            {
                StopFile(e);
            }
        }
    }
}
