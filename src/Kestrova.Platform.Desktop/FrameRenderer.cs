using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Draws one frame of an engine: clears to the camera's sky colour, then the world through the main
/// camera, then the canvases, then the game-services account's own screens, all premultiplied-alpha blended through one quad batch. Keeps the atlas
/// and the fonts at the window's density.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Engine engine;
    private readonly Log log;
    private readonly SvgArtSet arts;
    private readonly SpriteAtlas atlas;
    private readonly FontSet fonts;
    private readonly QuadBatch batch = new();
    private readonly TextCache textCache;
    private readonly TextPainter texts;
    private readonly WorldRenderer world;
    private readonly UiRenderer ui;
    private readonly ServicesOverlayRenderer services;
    private bool budgetWarned;

    public FrameRenderer(Engine engine, ArtPreload? preload = null, string? cacheDirectory = null, IReadOnlyList<IReadOnlyList<string>>? sheets = null)
    {
        this.engine = engine;
        log = engine.Log;
        arts = preload?.Take() ?? SvgArtSet.Load(engine.Resources.Sprites, log);
        atlas = new SpriteAtlas(arts, log, cacheDirectory == null ? null : new AtlasCache(cacheDirectory, log), sheets);
        fonts = new FontSet(log);
        textCache = new TextCache(batch);
        texts = new TextPainter(fonts, batch, textCache);
        var shapes = new ShapePainter(batch, atlas);
        world = new WorldRenderer(atlas, texts, batch);
        ui = new UiRenderer(atlas, texts, shapes, batch);
        services = new ServicesOverlayRenderer(texts, shapes);
        // the kept atlas is read and the glyphs rasterised on other cores while the first frame's game logic runs
        atlas.ReadAhead(Density());
        fonts.PrepareFor(engine.Screen.Height);
    }

    public int QuadCount => batch.QuadCount;

    internal QuadBatch Batch => batch;

    /// <summary>The clear colour of the last frame drawn.</summary>
    internal Raylib_cs.Color LastClearColor { get; private set; }

    public int DrawCount => batch.DrawCount;

    /// <summary>Draws between Raylib's BeginDrawing and EndDrawing.</summary>
    public void Draw()
    {
        var camera = engine.MainCamera;
        var screen = engine.Screen;
        atlas.Follow(Density(), engine.Clock.RealTime);
        // behind a loading curtain the art the next scene may draw is uploaded, a page a frame
        if (engine.Scenes.IsLoading)
            atlas.UploadOneWaiting();
        fonts.Follow(screen.Height);

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        batch.BeginFrame();
        // before the frame's own clear, so the screen's drawing is not split by the turns to the pages and back
        texts.MakeWanted();
        LastClearColor = ToRaylib(camera?.ClearColor ?? Kestrova.Platform.Drawing.Color.Black);
        Raylib.ClearBackground(LastClearColor);
        if (camera != null)
            world.Draw(engine, camera);
        ui.Draw(engine);
        // the account's own screens come last, over the game's interface and its curtain
        if (engine.GameServices is LocalGameServices account)
            services.Draw(account, screen.Width, screen.Height, engine.UiScale, engine.Clock.RealTime);
        batch.EndFrame();
        textCache.EndFrame();
        Raylib.EndBlendMode();

        if (batch.QuadCount > QuadBatch.QuadBudget && !budgetWarned)
        {
            budgetWarned = true;
            log.Warning($"Drawing: {batch.QuadCount} quads in one frame, over the budget of {QuadBatch.QuadBudget}");
        }
    }

    // screen pixels per art pixel: the camera's pixels per world unit over 40 art pixels a unit
    private float Density() => engine.MainCamera is { } camera ? camera.PixelsPerUnit / Sprite.PixelsPerUnit : engine.Screen.Height / 400f;

    private static Raylib_cs.Color ToRaylib(Kestrova.Platform.Drawing.Color c) => new(
        (byte)Math.Clamp((int)((c.R * 255f) + 0.5f), 0, 255),
        (byte)Math.Clamp((int)((c.G * 255f) + 0.5f), 0, 255),
        (byte)Math.Clamp((int)((c.B * 255f) + 0.5f), 0, 255),
        (byte)255);

    public void Dispose()
    {
        textCache.Dispose();
        batch.Dispose();
        fonts.Dispose();
        atlas.Dispose();
        arts.Dispose();
    }
}
