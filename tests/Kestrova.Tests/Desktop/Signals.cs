namespace Kestrova.Tests.Desktop;

/// <summary>A polite stop for a process the window tests started (SIGTERM), which lets it clean up.</summary>
public static class Signals
{
    public static bool Terminate(int processId) => Kill(processId, 15) == 0;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);
}
