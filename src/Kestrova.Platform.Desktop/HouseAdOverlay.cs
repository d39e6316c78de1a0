/*
 * Open builds the advert as one scene object with its own canvas, lays out the card and takes the
 * input from the game. OnFrame then runs the countdown on real time and watches the overlay's own
 * input for a way out. Close gives the input back, destroys the object and reports through the
 * callback how the advert ended.
 */
using System.Globalization;
using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services.Adverts;
using Kestrova.Platform.Ui;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// A house advert on screen: the card over everything (the loading curtain too), holding all input until
/// the player closes it with the close control, Escape, or any click once the short wait is over. It
/// survives scene loads, so the game changes scene behind it.
/// </summary>
public sealed class HouseAdOverlay : Behaviour
{
    /// <summary>Real seconds before a click closes the advert.</summary>
    public const float CloseDelay = 3f;

    public const int SortOrder = 5000;

    private static readonly Color Light = Color.FromHex("#f3efe6");
    private static readonly Color Gold = Color.FromHex("#ffd34d");
    private static readonly Color Shadow = new(0.05f, 0.04f, 0.08f, 0.9f);

    private Action<AdShowCompletion> closed = null!;
    private float openedAt;
    private UiText countdown = null!;
    private UiImage close = null!;
    /// <summary>
    /// Starts at a value the countdown cannot produce, so the first OnFrame sees a change and fills
    /// in the text.
    /// </summary>
    private int shownSeconds = -1;

    public HouseAdCard Card { get; private set; } = null!;

    /// <summary>
    /// Turns true at the moment the countdown reaches 0, as both compare the same elapsed time with
    /// CloseDelay.
    /// </summary>
    public bool CanClose => Clock.RealTime - openedAt >= CloseDelay;

    /// <summary>
    /// Expects no other advert to be open, which HouseAdvertising.Show checks first: the input flag
    /// is shared, so closing one would release the input under the other.
    /// </summary>
    public static HouseAdOverlay Open(Engine engine, HouseAdCard card, Action<AdShowCompletion> closed)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(card);
        var root = engine.CreateObject("House Advert");
        root.SurvivesSceneLoad = true;
        root.AddBehaviour<Canvas>().SortOrder = SortOrder;
        var overlay = root.AddBehaviour<HouseAdOverlay>();
        // Card must be set before Lay, which reads its art path, title and tagline.
        overlay.Card = card;
        overlay.closed = closed;
        overlay.openedAt = engine.Clock.RealTime;
        overlay.Lay(root);
        // Close is what resets this, so an overlay removed in another way would leave the game
        // without input.
        engine.InputHeldByOverlay = true;
        engine.Log.Info("Advert shown");
        return overlay;
    }

    private void Lay(SceneObject root)
    {
        var centre = new Vector2(0.5f, 0.5f);
        var dim = Element<UiImage>(root, "Dim", centre, Vector2.Zero, new Vector2(4000f, 2000f));
        // the game stays faintly visible behind, so the player sees where the advert will leave them
        dim.Color = new Color(0.02f, 0.03f, 0.05f, 0.86f);
        dim.FillWhenEmpty = true;
        var picture = Element<UiImage>(root, "Card", centre, new Vector2(0f, 40f), new Vector2(960f, 540f));
        picture.Sprite = Engine.Resources.Picture(Card.ArtPath);
        picture.PreserveAspect = true;
        Text(root, "Title", Card.Title, 44f, Gold, new Vector2(0f, -268f), new Vector2(1000f, 56f));
        Text(root, "Tagline", Card.Tagline, 26f, Light, new Vector2(0f, -316f), new Vector2(1100f, 40f));
        var topLeft = new Vector2(0f, 1f);
        var label = Text(root, "Advert Label", "Advertisement", 18f, Light, new Vector2(20f, -16f), new Vector2(300f, 30f));
        // Text anchors at the centre; the label is re-anchored so its offset counts from the
        // top-left corner.
        label.Anchor = topLeft;
        label.Pivot = topLeft;
        label.Align = TextAlign.Left;
        var topRight = new Vector2(1f, 1f);
        close = Element<UiImage>(root, "Close", topRight, new Vector2(-20f, -20f), new Vector2(64f, 64f));
        close.Pivot = topRight;
        close.Sprite = Engine.Resources.Picture("Hud/World/cancel");
        close.Enabled = false;
        // Shares its centre with the close picture it stands in for: 28 + 48 / 2 and 20 + 64 / 2
        // both put it 52 in from the corner. A radius of half the side makes the square a disc.
        var wait = Element<UiImage>(root, "Countdown Disc", topRight, new Vector2(-28f, -28f), new Vector2(48f, 48f));
        wait.Pivot = topRight;
        wait.Color = new Color(0f, 0f, 0f, 0.6f);
        wait.FillWhenEmpty = true;
        wait.CornerRadius = 24f;
        // A child of the disc, not of the root, because OnFrame hides the disc through this text's
        // parent and the two go together.
        countdown = Text(wait.Object, "Countdown", "", 26f, Light, Vector2.Zero, new Vector2(48f, 48f));
        countdown.Anchor = new Vector2(0.5f, 0.5f);
    }

    private T Element<T>(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) where T : UiElement, new()
    {
        var element = Engine.CreateObject(name, parent).AddBehaviour<T>();
        element.Place(anchor, position, size);
        return element;
    }

    private UiText Text(SceneObject parent, string name, string text, float size, Color colour, Vector2 position, Vector2 box)
    {
        var label = Element<UiText>(parent, name, new Vector2(0.5f, 0.5f), position, box);
        label.Text = text;
        label.FontSize = size;
        label.Color = colour;
        label.Bold = true;
        label.Outline = Shadow;
        return label;
    }

    protected internal override void OnFrame()
    {
        var input = Engine.OverlayInput;
        var wait = CloseDelay - (Clock.RealTime - openedAt);
        // Rounded up, so 2.1 s left shows 3 and 0.2 s shows 1; 0 appears only when the wait is
        // over, and later negative values stay at 0.
        var seconds = Math.Max(0, (int)MathF.Ceiling(wait));
        // The elements are touched only when the whole second changes; at 0 the disc gives way to
        // the close picture.
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            countdown.Text = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : "";
            close.Enabled = seconds == 0;
            countdown.Object.Parent!.SetActive(seconds > 0);
        }
        // A press counts wherever it lands, as the close picture's bounds are not tested; for
        // touch, the first finger must have just gone down.
        var pressed = input.MouseLeftPressed || (input.TouchCount > 0 && input.Touches[0].Phase == TouchPhase.Began);
        // Escape works during the wait too, but then reports Skipped: at 1 s it skips, at 3 s it
        // completes. An early click does nothing.
        if (input.WasPressed(Key.Escape))
            Close(CanClose ? AdShowCompletion.Completed : AdShowCompletion.Skipped);
        else if (pressed && CanClose)
            Close(AdShowCompletion.Completed);
    }

    /// <summary>
    /// The callback comes last, so it runs with the input already released and the object already
    /// told to go.
    /// </summary>
    private void Close(AdShowCompletion completion)
    {
        Engine.InputHeldByOverlay = false;
        Log.Info("Advert closed");
        Object.Destroy();
        closed(completion);
    }
}
