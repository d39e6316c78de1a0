using System.Diagnostics;
using Kestrova.Platform.Tests.Fixtures;
using Xunit.Abstractions;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// The installable build: the packaging script makes a self-contained folder, which plays a headless
/// match with no .NET to be found anywhere and carries its desktop entry and icon. The publish takes a
/// few seconds once the runtime pack is in the NuGet cache (the first run on a machine downloads it).
/// </summary>
public sealed class PackagedBuildTest(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan PackageLimit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(2);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_packaged_build_plays_a_match_without_dotnet_and_carries_its_desktop_entry_and_icon()
    {
        var build = Path.Combine(folder.Path, "kestrova-linux-x64");
        var (packaged, packageLog) = Run("bash", [Path.Combine(RepositoryRoot(), "packaging", "linux", "package.sh"), build], PackageLimit, [], keepEnvironment: true);
        output.WriteLine(packageLog);
        Assert.True(packaged == 0, "The packaging script failed:\n" + packageLog);

        // no dotnet on the path, no runtime named: the folder holds its own
        var (played, playLog) = Run(Path.Combine(build, "kestrova"), ["--simulate", "--seed", "3"], RunLimit,
            new Dictionary<string, string> { ["PATH"] = folder.Path, ["HOME"] = folder.Path }, keepEnvironment: false);
        output.WriteLine(playLog);
        Assert.True(played == 0, "The packaged game failed:\n" + playLog);
        Assert.Matches(@"seed 3: (victory|defeat|undecided) after \d+ steps", playLog);

        var entry = File.ReadAllLines(Path.Combine(build, "kestrova.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains("Exec=kestrova", entry);
        Assert.Contains("Icon=kestrova", entry);
        Assert.Contains("Type=Application", entry);
        Assert.StartsWith("<svg", File.ReadAllText(Path.Combine(build, "kestrova.svg")), StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(build, "install-desktop-entry.sh")));
    }

    private static (int ExitCode, string Log) Run(string program, string[] arguments, TimeSpan limit, Dictionary<string, string> environment, bool keepEnvironment)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        if (!keepEnvironment)
            start.Environment.Clear();
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return (process.ExitCode, stdout.GetAwaiter().GetResult() + stderr.GetAwaiter().GetResult());
    }

    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory != null && !File.Exists(Path.Combine(directory.FullName, "Kestrova.slnx")))
            directory = directory.Parent;
        return directory?.FullName ?? throw new InvalidOperationException("The tests do not run inside the repository.");
    }
}
