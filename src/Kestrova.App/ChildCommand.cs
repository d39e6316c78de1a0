namespace Kestrova.App;

/// <summary>How to start the executable again as a child process: the program and the arguments before its own flags.</summary>
internal sealed record ChildCommand(string Program, string[] Leading)
{
    /// <summary>This process's own executable, through the dotnet host when it was started as a library.</summary>
    public static ChildCommand ThisProgram()
    {
        var program = Environment.ProcessPath ?? "dotnet";
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? new ChildCommand(program, [typeof(ChildCommand).Assembly.Location])
            : new ChildCommand(program, []);
    }

    /// <summary>The executable's library in <paramref name="folder"/>, started through the dotnet host.</summary>
    public static ChildCommand InFolder(string folder) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [Path.Combine(folder, "Kestrova.App.dll")]);
}
