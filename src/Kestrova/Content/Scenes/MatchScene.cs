/*
 * Assembles the match in dependency order: the controller object with its behaviours and assets,
 * then the battlefield and both bases, then the HUD, which reads from all of that, and last the
 * control surfaces, which need the hud. The Game behaviour is the shared hub: the builders'
 * results are stored in its fields for the running match to use.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>The match scene "Game": camera, match controller with its music, battlefield, both bases and the HUD.</summary>
internal static class MatchScene
{
    /// <summary>
    /// The controller object is called "Game" too, but by a literal of its own, so changing this
    /// constant leaves that object's name as it is.
    /// </summary>
    public const string Name = "Game";

    public static void Build(Engine engine)
    {
        SceneCamera.Place(engine, new Vector3(-4f, 0f, -10f), BattlefieldBuilder.SkyTop, BattlefieldBuilder.Sky);

        // the controller comes first so the camera has moved before the backgrounds follow it each frame
        var controllerObject = engine.CreateObject("Game");
        var game = controllerObject.AddBehaviour<Game>();
        controllerObject.AddBehaviour<FocusPause>();
        // Has to be on the controller before the HUD is built, because HudOverlaysBuilder looks it
        // up there for the statistics screen.
        controllerObject.AddBehaviour<MatchStatistics>().watch(game);
        // Only set up here, looping at 0.8 volume, and handed to game, which holds the player from
        // then on.
        var music = controllerObject.AddBehaviour<SoundPlayer>();
        music.Clip = engine.Resources.Load<AudioClip>(ResourcePaths.BattleMusic);
        music.Loop = true;
        music.Volume = 0.8f;
        game.musicPlayer = music;
        game.upgradeAgeSound = engine.Resources.Load<AudioClip>(ResourcePaths.UpgradeAgeSound);
        game.victorySound = engine.Resources.Load<AudioClip>(ResourcePaths.VictorySound);
        game.dramaticRevealSound = engine.Resources.Load<AudioClip>(ResourcePaths.DramaticRevealSound);
        game.normalImage = engine.Resources.Picture("Hud/victory_normal");
        game.harderImage = engine.Resources.Picture("Hud/victory_harder");
        game.impossibleImage = engine.Resources.Picture("Hud/victory_impossible");
        for (var age = 0; age < 5; age++)
            game.specialsSprites[age] = engine.Resources.Picture("Hud/special_" + age);
        game.turrets = TurretRows.Build(engine.Resources);
        game.bullets = Templates.BulletTemplates.Table(engine.Resources);

        BattlefieldBuilder.Build(engine);
        // Both bases come before the HUD: its slot hints are attached to the friendly base's build
        // and sell spots.
        game.baseFriendly = BaseBuilder.Build(engine, Unit.T_GOOD);
        game.baseEnemy = BaseBuilder.Build(engine, Unit.T_BAD);
        BuildEnemyPortraits(engine, game);
        BuildUnitHealthBar(engine, game);
        var hud = HudBuilder.Build(engine, game);
        // apart from the camera, which may give way to one kept from an earlier scene
        engine.CreateObject("No Sleep").AddBehaviour<NoSleepManager>();
        // Fills the hud's array by unit type, so it can run only once the hud exists, and the
        // array must have room for UnitTable.Count entries.
        for (var type = 0; type < UnitTable.Count; type++)
            hud.queueUnitSprites[type] = Units.UnitIcons.ForType(type, engine.Resources);
        ControlSurfaces.Build(engine, game, hud);
    }

    private static void BuildEnemyPortraits(Engine engine, Game game)
    {
        // PlayerX is mirrored across x = 0 and then moved 0.3 to the left. Both portraits get this
        // one position, so the flashing one lies exactly over or under the plain one.
        var at = new Vector3(-Tuning.BaseLayout.PlayerX - 0.3f, 2.4f, 0f);
        game.enemyProfile = Portrait(engine, "Enemy Profile", at);
        game.enemyProfileSuperFlashing = Portrait(engine, "Enemy Profile Super Flashing", at);
    }

    /// <summary>
    /// Leaves the sprite unset, so nothing shows until a picture is assigned to the returned
    /// renderer.
    /// </summary>
    private static SpriteRenderer Portrait(Engine engine, string name, Vector3 at)
    {
        var portrait = engine.CreateObject(name);
        portrait.LocalPosition = at;
        var renderer = portrait.AddBehaviour<SpriteRenderer>();
        renderer.Layer = DrawingLayers.WorldUi;
        return renderer;
    }

    /// <summary>
    /// There is a single bar for the scene, handed to game together with its fill.
    /// </summary>
    private static void BuildUnitHealthBar(Engine engine, Game game)
    {
        var bar = engine.CreateObject("Unit Health Bar");
        var back = bar.AddBehaviour<SpriteRenderer>();
        back.Sprite = engine.Resources.Picture("Hud/unit_bar_back");
        back.Layer = DrawingLayers.WorldUi;
        back.Order = 10;
        // the fill is scaled to health / maximum × 1.5, so at full health it spans the frame
        var fill = engine.CreateObject("Unit Health Bar Fill", bar);
        // Dividing by PixelsPerUnit turns 24 pixels of the art into world units, so the fill
        // starts left of the frame's middle.
        fill.LocalPosition = new Vector3(-24f / Sprite.PixelsPerUnit, 0f, 0f);
        fill.LocalScale = new Vector3(1.5f, 1f, 1f);
        var renderer = fill.AddBehaviour<SpriteRenderer>();
        renderer.Sprite = engine.Resources.Picture("Hud/unit_bar_fill");
        renderer.Layer = DrawingLayers.WorldUi;
        // One above the frame's 10, so the fill draws over it.
        renderer.Order = 11;
        renderer.Color = Color.FromHex("#5ee05a");
        // Hides the fill as well, since it is a child of the bar.
        bar.SetActive(false);
        game.healthBar = bar;
        game.healthBarBar = fill;
    }
}
