using Kestrova.Platform.Scene;

namespace Kestrova;

/// <summary>Puts the game into an engine: drawing layers, every template and clip by path, and the scenes.</summary>
public static class KestrovaGame
{
    /// <summary>The scene the program opens on.</summary>
    public const string FirstScene = "Game";

    public static void Install(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
    }
}
