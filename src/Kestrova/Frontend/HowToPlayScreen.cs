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
    public SceneObject[] pages = [];
    public UiText pageNumber = null!;

    public int page;

    protected override void Opened() => ShowPage(0);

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
