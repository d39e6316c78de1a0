using System.Globalization;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>
/// "How to play", over the main menu: a few pages (the goal, the five commands, ages, the specials, the
/// controls) turned with its arrow buttons.
/// </summary>
public sealed class HowToPlayScreen : OverlayScreen
{
    /// <summary>Rows of the controls page that show a bound key: the command keys, special, back, pause, scrolling.</summary>
    public const int BoundRows = 5;

    public SceneObject[] pages = [];

    /// <summary>The key names of the controls page's first rows, filled as the screen opens.</summary>
    public UiText[] controlKeys = [];
    public UiText pageNumber = null!;

    public int page;

    protected override void Opened()
    {
        var keys = KeyBindings.current;
        if (controlKeys.Length == BoundRows)
        {
            controlKeys[0].Text = string.Join(" ", KeyNames.Of(keys[GameCommand.Command1]), KeyNames.Of(keys[GameCommand.Command2]),
                KeyNames.Of(keys[GameCommand.Command3]), KeyNames.Of(keys[GameCommand.Command4]), KeyNames.Of(keys[GameCommand.Command5]));
            controlKeys[1].Text = KeyNames.Of(keys[GameCommand.Special]);
            controlKeys[2].Text = KeyNames.Of(keys[GameCommand.Back]);
            controlKeys[3].Text = KeyNames.Of(keys[GameCommand.Pause]);
            controlKeys[4].Text = KeyNames.Of(keys[GameCommand.ScrollLeft]) + " " + KeyNames.Of(keys[GameCommand.ScrollRight]);
        }
        ShowPage(0);
    }

    public void nextPage()
    {
        if (page >= pages.Length - 1)
            return;
        Click();
        ShowPage(page + 1);
    }

    public void previousPage()
    {
        if (page <= 0)
            return;
        Click();
        ShowPage(page - 1);
    }

    private void ShowPage(int shown)
    {
        page = shown;
        for (var i = 0; i < pages.Length; i++)
            pages[i].SetActive(i == shown);
        pageNumber.Text = (shown + 1).ToString(CultureInfo.InvariantCulture) + " / " + pages.Length.ToString(CultureInfo.InvariantCulture);
    }
}
