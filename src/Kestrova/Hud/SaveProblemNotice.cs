using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

/// <summary>
/// A short line on a screen while the player's progress cannot be saved, saying so and where; hidden while
/// saving works. It follows the preferences store, so it appears and goes as the trouble does.
/// </summary>
public sealed class SaveProblemNotice : Behaviour
{
    public SceneObject? panel;
    public UiText? text;

    protected override void OnStart() => Show();

    protected override void OnFrame() => Show();

    private void Show()
    {
        var problem = Engine.Preferences.Problem;
        panel?.SetActive(problem != null);
        if (problem != null && text != null && !ReferenceEquals(text.Text, problem))
            text.Text = problem;
    }
}
