namespace Kestrova.Platform.Desktop;

/// <summary>Where a rasterised picture lives: a texture and its rectangle there. A zero texture means nothing to draw.</summary>
internal readonly record struct AtlasEntry(uint TextureId, UvRect Uv)
{
    public bool IsDrawable => TextureId != 0;
}
