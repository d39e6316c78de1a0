namespace Kestrova.Frontend;

/// <summary>The front end's menu. Until its screens exist, only the settings a match leaves for it live here.</summary>
public static class MainMenu
{
    public const string SceneName = "MainMenu";

    /// <summary>Open the menu on the generals list (set when a generals match is won).</summary>
    public static bool loadGeneralsMenu;

    [ResetsProcessState]
    internal static void resetProcessState() => loadGeneralsMenu = false;
}
