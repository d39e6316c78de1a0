using System.Collections;
using Kestrova.Frontend;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services.Web;
using Kestrova.Platform.Ui;

namespace Kestrova.Services;

/// <summary>
/// The main screen's advertisement for another of the maker's games: what to show is asked of the maker's
/// server once per menu visit, then its picture is downloaded, and only then is the banner drawn, and only
/// while the menu is on its main screen. Anything wrong with either reply leaves it hidden, with one log
/// line saying why.
/// </summary>
public sealed class Banner : Behaviour
{
    /// <summary>The reply is a few short strings; anything much bigger is not a banner.</summary>
    public const int ReplyLimit = 64 * 1024;

    public static readonly PictureLimits PictureLimits = new(2 * 1024 * 1024, 2048, 2048);

    public Canvas canvas = null!;
    public UiImage image = null!;
    public UiText text = null!;
    public string link = "";
    public string imgURL = "";

    protected override void OnStart()
    {
        canvas.Enabled = false;
        StartRoutine(info());
    }

    protected override void OnFrame() => canvas.Object.SetActive(MainMenu.instance is { menu: MainMenu.M_MAIN });

    public void FollowLink()
    {
        if (link.Length > 0)
            Engine.UrlOpener.Open(link);
    }

    private IEnumerator info()
    {
        Log.Info("Request the banner");
        var request = Engine.Web.GetText(MakerSite.BannerAddress, ReplyLimit);
        yield return request;
        if (request.Text.Length > 0)
            Log.Info(request.Text);
        if (request.Error != null)
        {
            Log.Info("No banner: " + request.Error);
            yield break;
        }
        if (request.Text.Length == 0)
        {
            Log.Info("No banner: the reply is empty");
            yield break;
        }
        if (BannerReply.Read(request.Text, out var reply) is { } fault)
        {
            Log.Info("No banner: " + fault);
            yield break;
        }
        text.Text = reply.Text;
        link = reply.Link;
        imgURL = reply.Img;
        if (imgURL.Length > 0)
            StartRoutine(picture());
        else
            Log.Info("No banner: the reply gives no picture address");
        Log.Info($"{text.Object.Name} ({nameof(UiText)}) {link} {imgURL}");
    }

    private IEnumerator picture()
    {
        var request = Engine.Web.GetPicture(imgURL, PictureLimits);
        yield return request;
        if (request.Picture is not { } downloaded)
        {
            Log.Info("No banner picture: " + (request.Error ?? "nothing arrived"));
            yield break;
        }
        var placeholder = image.Sprite;
        var pivotX = placeholder == null ? downloaded.Width * 0.5f : placeholder.PivotX / placeholder.Width * downloaded.Width;
        var pivotY = placeholder == null ? downloaded.Height * 0.5f : placeholder.PivotY / placeholder.Height * downloaded.Height;
        image.Sprite = Sprite.FromPicture(downloaded, 0, 0, downloaded.Width, downloaded.Height, pivotX, pivotY);
        downloaded.Wrap = PictureWrap.Clamp;
        canvas.Enabled = true;
    }
}
