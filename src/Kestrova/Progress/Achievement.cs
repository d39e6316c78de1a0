using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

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
    public Sprite? menuImage;
}
