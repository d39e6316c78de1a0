namespace Kestrova.Platform.Desktop;

/// <summary>Where a rasterised picture lives: a page and its rectangle there. No page means nothing to draw.</summary>
internal readonly record struct AtlasEntry(AtlasPage? Page, UvRect Uv)
{
    public bool IsDrawable => Page != null;

    /// <summary>The page's texture; a page read from the disk cache is uploaded the first time anything on it is drawn.</summary>
    public uint TextureId => Page?.TextureId ?? 0;
}
