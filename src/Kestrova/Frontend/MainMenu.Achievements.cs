using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;
using Kestrova.Progress;

namespace Kestrova.Frontend;

// The achievements screen: a strip of one tile per achievement, the locked ones faded.
public sealed partial class MainMenu
{
    /// <summary>Characters per line of an achievement's name under its tile.</summary>
    public const int NameLineLength = 17;

    private static readonly Color LockedShade = new(1f, 1f, 1f, 0.2f);

    /// <summary>The tile the strip is made from (an image and a name); it shows the first achievement itself.</summary>
    public SceneObject achievement = null!;

    public UiElement achievementsCanvas = null!;

    /// <summary>Each achievement's picture by id; id 10 is never shown.</summary>
    public Sprite?[] achievements = new Sprite?[25];

    /// <summary>"N of 24 unlocked" over the strip.</summary>
    public UiText achievementsCount = null!;

    private int countShown = -1;

    public void initAchievements()
    {
        var tile = achievement.GetBehaviour<UiElement>()!;
        var w = achievement.GetBehaviourInChildren<UiImage>()!.Size.X;
        var i = 0;
        var a = 0f;
        foreach (var entry in GameState.achievements!.Values)
        {
            var shown = achievement;
            if (i > 0)
            {
                shown = UiCopy.Of(achievement, achievementsCanvas.Object);
                a = w * 1.4f * i;
                shown.GetBehaviour<UiElement>()!.Position = tile.Position + new Vector2(a, 0f);
                shown.LocalScale = achievement.LocalScale;
            }
            shown.GetBehaviourInChildren<UiText>()!.Text = LineWrap.Wrap(entry.name, NameLineLength);
            var image = shown.GetBehaviourInChildren<UiImage>()!;
            image.Sprite = achievements[entry.id];
            entry.menuImage = image;
            i++;
        }
        achievementsCanvas.Size = new Vector2(a + w, 100f);
        achievementsCanvas.Position = achievementsCanvas.Position with { X = a * 0.5f };
    }

    private void ShadeAchievements()
    {
        var unlocked = 0;
        foreach (var entry in GameState.achievements!.Values)
        {
            var done = entry.progress == 1f;
            if (done)
                unlocked++;
            if (entry.menuImage != null)
                entry.menuImage.Color = done ? Color.White : LockedShade;
        }
        if (unlocked != countShown)
        {
            countShown = unlocked;
            achievementsCount.Text = $"{unlocked} of {GameState.achievements.Count} unlocked";
        }
    }
}
