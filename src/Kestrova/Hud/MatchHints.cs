using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

/// <summary>
/// Short hints for a player's first matches, one at a time at the bottom of the screen: how to train a
/// soldier, build a turret, fire the special and advance an age. A hint goes for good when the player
/// does what it says or dismisses it ("Got it"); "No more hints" dismisses them all. What is dismissed is
/// kept in the player's settings for this machine, not in the saved progress, and the settings screen can
/// bring the hints back.
/// </summary>
public sealed class MatchHints : Behaviour
{
    /// <summary>Seconds into the match before the later hints may speak, so the first one is read alone.</summary>
    public const float QuietStart = 12f;

    public static readonly MatchHint[] All =
    [
        new("train", "Train your first soldier: press the sword button at the top, then a soldier.",
            static _ => true,
            static game => game.rangedUnitsBuilt + game.meeleUnitsBuild > 0 || game.unitProductionQueue.Count > 0),
        new("turret", "Guard your base with a turret: press the catapult, pick one, then click the glowing slot.",
            static game => game.turrets.Length > game.age * 3 && game.coins >= game.turrets[game.age * 3].cost,
            static game => HasTurret(game.baseFriendly)),
        new("special", "Your special attack is ready: the round button at the top right. It then cools down.",
            static game => game.baseFriendly.lastSpecialTime > Base.SPECIAL_COOLDOWN,
            static game => game.numGlobalSpellsUsed > 0),
        new("age", "You have the experience for the next age: press the hourglass for stronger soldiers.",
            static game => game.age < Game.AGE_FUTURE && game.exp >= Base.ageRequirements[game.age + 1],
            static game => game.age > Game.AGE_CAVEMAN),
    ];

    public SceneObject panel = null!;
    public UiText text = null!;

    private Game game = null!;
    private MatchHint? shown;
    private float startedAt;

    public void watch(Game match)
    {
        game = match;
        // at once, so a pause or the end never finds a hint's button still there to steer to
        match.PauseChanged += _ => ShowOrHide();
        match.MatchEnded += _ => ShowOrHide();
    }

    protected override void OnStart()
    {
        panel.SetActive(false);
        startedAt = Clock.Time;
    }

    protected override void OnFrame()
    {
        var pick = Pick();
        if (pick != shown)
        {
            shown = pick;
            if (pick != null)
                text.Text = pick.text;
        }
        ShowOrHide();
    }

    private void ShowOrHide() => panel.SetActive(shown != null && !game.isPaused && !game.isGameOver);

    /// <summary>The hint now on screen, or none.</summary>
    public MatchHint? Shown => panel.ActiveSelf ? shown : null;

    // the first hint not yet retired whose moment has come; done ones are retired on the way
    private MatchHint? Pick()
    {
        var dismissed = Engine.Settings.DismissedHints;
        for (var i = 0; i < All.Length; i++)
        {
            var hint = All[i];
            if (dismissed.Contains(hint.name))
                continue;
            if (hint.isDone(game))
            {
                Retire(hint);
                continue;
            }
            if (hint.isDue(game) && (i == 0 || Clock.Time - startedAt >= QuietStart))
                return hint;
        }
        return null;
    }

    /// <summary>"Got it": the hint on screen goes for good.</summary>
    public void gotIt()
    {
        if (shown == null)
            return;
        Click();
        Retire(shown);
    }

    /// <summary>"No more hints": every hint goes for good.</summary>
    public void noMoreHints()
    {
        Click();
        foreach (var hint in All)
            Engine.Settings.DismissedHints.Add(hint.name);
        Engine.Settings.MarkChanged();
    }

    private void Retire(MatchHint hint)
    {
        if (Engine.Settings.DismissedHints.Add(hint.name))
            Engine.Settings.MarkChanged();
    }

    private static bool HasTurret(Base home)
    {
        for (var i = 0; i < home.turrets.Length; i++)
        {
            if (home.HasTurret(i))
                return true;
        }
        return false;
    }

    private void Click() => Audio.PlayOneShot(PrefabCache.buttonClip, MainCameraPosition);
}
