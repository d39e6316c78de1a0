using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;
using Kestrova.Progress;

namespace Kestrova.Frontend;

// The generals screen: one card per general (locked, available or beaten), the selected one's name and
// description, and the play control that starts a match against it.
public sealed partial class MainMenu
{
    /// <summary>Characters per line of a general's description on the generals screen.</summary>
    public const int DescriptionLineLength = 52;

    public GeneralData[] generals = [];
    public UiButton? selectedGeneral;
    public UiText generalName = null!, generalDescription = null!, mustDefeatText = null!;
    public SceneObject playGeneralsButton = null!;

    /// <summary>The highlight frame placed over the selected card.</summary>
    public UiElement selectedGeneralImage = null!;

    // the "Must defeat" text is written only when the selected locked general changes, not every frame
    private string? mustDefeatWrittenFor;

    private void SetUpRoster()
    {
        if (generals.Length == 0)
            return;
        selectedGeneral = generals[0].button;
        foreach (var general in generals)
        {
            general.card!.checkImage.Object.SetActive(false);
            general.card.lockImage.Object.SetActive(false);
        }
        UpdateHighlightedGeneral();
    }

    /// <summary>Selects the general whose card was pressed: its name and description show, the highlight moves onto it.</summary>
    public void StartGeneral(UiButton button)
    {
        click();
        foreach (var general in generals)
        {
            if (general.button != button)
                continue;
            generalDescription.Text = LineWrap.Wrap(general.description, DescriptionLineLength);
            generalName.Text = general.screenName;
            selectedGeneral = button;
            UpdateHighlightedGeneral();
        }
    }

    public void UpdateHighlightedGeneral()
    {
        foreach (var general in generals)
        {
            if (general.button == selectedGeneral && general.button!.Element is { } image)
                selectedGeneralImage.ScreenPosition = image.ScreenPosition;
        }
    }

    /// <summary>The display name of the general with this key, or "hidden" when the roster has none.</summary>
    public string getScreenNameFromName(string name)
    {
        foreach (var general in generals)
        {
            if (general.name == name)
                return general.screenName;
        }
        return "hidden";
    }

    /// <summary>Starts a match against the selected general (its play control is shown only once it is unlocked).</summary>
    public void LoadEngineWithGeneral()
    {
        click();
        foreach (var general in generals)
        {
            if (general.button != selectedGeneral)
                continue;
            GeneralSelection.choose(Log, general, general.card!.profile);
            StartRoutine(LoadingScreen.LoadLevel(Engine, "Game"));
        }
    }

    private static bool IsBeaten(GeneralData general) => GameState.generalsCompleted!.ContainsKey(general.name);

    private static bool IsUnlocked(GeneralData general) =>
        general.requires.Length == 0 || GameState.generalsCompleted!.ContainsKey(general.requires);

    private void RefreshRoster()
    {
        foreach (var general in generals)
        {
            var unlocked = IsUnlocked(general);
            var beaten = IsBeaten(general);
            var button = general.button!;
            var card = general.card!;
            if (button == selectedGeneral)
            {
                playGeneralsButton.SetActive(unlocked);
                mustDefeatText.Object.SetActive(!unlocked);
                if (!ReferenceEquals(mustDefeatWrittenFor, general.requires))
                {
                    mustDefeatWrittenFor = general.requires;
                    mustDefeatText.Text = "Must defeat " + getScreenNameFromName(general.requires) + " to unlock";
                }
                if (button.Element is { } image)
                    selectedGeneralImage.ScreenPosition = image.ScreenPosition;
            }
            // a beaten general shows as beaten even if the general before it was somehow never beaten
            var locked = !beaten && !unlocked;
            if (button.GetBehaviour<UiImage>() is { } portrait)
                portrait.Sprite = locked ? card.profileLocked : card.profile;
            card.checkImage.Object.SetActive(beaten);
            card.lockImage.Object.SetActive(locked);
        }
    }
}
