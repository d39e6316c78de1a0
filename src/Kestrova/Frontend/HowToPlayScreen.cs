using System.Globalization;
using Kestrova.Match;
using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>
/// "How to play", over the main menu: a few pages (the goal, the five commands, ages and turrets, the
/// specials, the controls) turned with the arrow buttons or the arrow keys. Back or Escape closes it,
/// read late in the frame as the settings screen does.
/// </summary>
public sealed class HowToPlayScreen : Behaviour
{
    public SceneObject screen = null!;
    public SceneObject[] pages = [];
    public UiText pageNumber = null!;

    public int page;

    public bool IsShown => screen.ActiveSelf;

    protected override void OnStart() => screen.SetActive(false);

    protected override void OnLateFrame()
    {
        if (!IsShown)
            return;
        if (Input.WasPressed(Key.Escape))
            close();
        else if (Input.WasPressed(Key.Right))
            nextPage();
        else if (Input.WasPressed(Key.Left))
            previousPage();
    }

    public void open()
    {
        Click();
        screen.SetActive(true);
        ShowPage(0);
    }

    public void close()
    {
        if (!IsShown)
            return;
        Click();
        screen.SetActive(false);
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

    private void Click() => Audio.PlayOneShot(PrefabCache.buttonClip, MainCameraPosition);
}
