using Kestrova.Match;
using Kestrova.Platform.Ui;
using Kestrova.Progress;

namespace Kestrova.Hud;

// Showing the match: what its rules announce (tips, menu changes, ages, pause, the end, the general's
// lines) and, late in each frame, the counters and the production display.
public sealed partial class CanvasHud
{
    private readonly List<UiImage> messagePictures = [];

    /// <summary>The match this HUD shows and commands.</summary>
    public Game game = null!;

    /// <summary>Starts showing <paramref name="match"/>: from now on its announcements reach this HUD.</summary>
    public void watch(Game match)
    {
        ArgumentNullException.ThrowIfNull(match);
        game = match;
        match.TipShown += showTip;
        match.MenuOutOfDate += refreshMenu;
        match.AgeAdvanced += ShowNewAge;
        match.SpecialPictureOutOfDate += ShowSpecialPicture;
        match.PauseChanged += ShowPause;
        match.MatchEnded += ShowMatchEnd;
        match.GeneralSpoke += ShowGeneralMessage;
    }

    protected override void OnRemove()
    {
        if (game == null)
            return;
        game.TipShown -= showTip;
        game.MenuOutOfDate -= refreshMenu;
        game.AgeAdvanced -= ShowNewAge;
        game.SpecialPictureOutOfDate -= ShowSpecialPicture;
        game.PauseChanged -= ShowPause;
        game.MatchEnded -= ShowMatchEnd;
        game.GeneralSpoke -= ShowGeneralMessage;
    }

    // after the match's own late frame (the HUD is built after it), so the figures are this frame's
    protected override void OnLateFrame()
    {
        if (game.isPaused || game.isGameOver)
            return;
        CounterText.Show(coinsText, game.coins);
        CounterText.Show(expText, game.exp);
        ShowProduction();
    }

    private void ShowProduction()
    {
        var queue = game.unitProductionQueue;
        var fillObject = fill.Object;
        if (queue.Count == 0)
        {
            buildText.Text = "";
            fillObject.LocalScale = fillObject.LocalScale with { X = 0f };
        }
        else
        {
            var head = queue[0];
            buildText.Text = TrainingText(game.unitData[head.unitType].name);
            fillObject.LocalScale = fillObject.LocalScale with { X = head.timeQueued / head.buildTime };
        }
        for (var i = 0; i < queueSprites.Length; i++)
            queueSprites[i].Sprite = i < queue.Count ? queueUnitSprites[queue[i].unitType] : box;
    }

    private void ShowNewAge()
    {
        ShowSpecialPicture();
        switchToMenu(M_ROOT);
    }

    private void ShowSpecialPicture() => specialButtonImage.Sprite = game.specialsSprites[game.age];

    private void ShowPause(bool paused)
    {
        pauseMenu.SetActive(paused);
        topOfHud.SetActive(!paused);
    }

    /// <summary>Where the achievement pop-down hangs once the top bar has gone, in canvas units below the top edge.</summary>
    public const float EndPopDownTop = -16f;

    private void ShowMatchEnd(bool won)
    {
        topOfHud.SetActive(false);
        // the end menu's ribbon and portrait take the panel's place: the general's words would sit under them
        HideGeneralMessage();
        // with the bar gone the announcements come down only to where it was, clear of the end menu's ribbon
        game.achievementPopDownOrigin.Y = EndPopDownTop;
        if (!won)
        {
            defeatMenu.Object.SetActive(true);
            return;
        }
        victoryMenu.Object.SetActive(true);
        victoryProfile.Sprite = GameState.enemyProfileSprite;
        if (Game.currentGeneral != "" && Game.generalData != null)
            vicotoryName.Text = Game.generalData.screenName;
        // without a general's portrait, the difficulty's picture and name stand in
        if (victoryProfile.Sprite != null)
            return;
        switch (Game.difficulty)
        {
            case Game.D_NORMAL: ShowVictoryProfile(game.normalImage, "Normal"); break;
            case Game.D_HARDER: ShowVictoryProfile(game.harderImage, "Harder"); break;
            case Game.D_IMPOSSIBLE: ShowVictoryProfile(game.impossibleImage, "Impossible"); break;
        }
    }

    private void ShowVictoryProfile(Platform.Drawing.Sprite? picture, string label)
    {
        victoryProfile.Sprite = picture;
        vicotoryName.Text = label;
    }

    private void ShowGeneralMessage(string message)
    {
        // a line spoken once the match is over would only show under the end menu
        if (game.isGameOver)
            return;
        generalMessage.SetActive(true);
        var text = generalMessage.GetBehaviourInChildren<UiText>(includeInactive: true);
        if (text != null)
            text.Text = message;
        messagePictures.Clear();
        generalMessage.GetBehavioursInChildren(messagePictures, includeInactive: true);
        foreach (var picture in messagePictures)
        {
            if (picture.Object.Name == "EnemyProfile")
                picture.Sprite = GameState.enemyProfileSprite;
        }
        Invoke(HideGeneralMessage, 6.5f);
    }

    public void HideGeneralMessage() => generalMessage.SetActive(false);
}
