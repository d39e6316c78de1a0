using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Progress;

/// <summary>One achievement of the table: 0 progress until unlocked, 1 after.</summary>
public sealed class Achievement(int id, string name, string playId)
{
    public int id = id;
    public string name = name;
    public SceneObject? image;
    public string playId = playId;
    public string appleId = "";
    public float progress;
    /// <summary>The picture of this achievement's tile on the menu's achievements screen, once the menu has made it.</summary>
    public UiImage? menuImage;
}
