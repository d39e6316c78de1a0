namespace Kestrova.Platform.Desktop;

/// <summary>
/// Where a rasterised picture lives: a page and the rectangle there of the part of the picture kept, with
/// that part's place in the picture (<see cref="Area"/>, fractions of its width and height from its top-left),
/// so a quad over the area alone shows the same pixels as one over the whole picture. No page means nothing
/// to draw.
/// </summary>
internal readonly record struct AtlasEntry(AtlasPage? Page, UvRect Uv, UvRect Area)
{
    public bool IsDrawable => Page != null;

    /// <summary>The page's texture; a page read from the disk cache is uploaded the first time anything on it is drawn.</summary>
    public uint TextureId => Page?.TextureId ?? 0;

    /// <summary>
    /// The area to draw and its texels when only the top <paramref name="keep"/> of the picture shows (1 for
    /// all of it); false when nothing kept lies in that part.
    /// </summary>
    public bool Shown(float keep, out UvRect area, out UvRect uv)
    {
        area = Area;
        uv = Uv;
        if (keep >= Area.V1)
            return true;
        if (keep <= Area.V0)
            return false;
        var share = (keep - Area.V0) / (Area.V1 - Area.V0);
        area = Area with { V1 = keep };
        uv = Uv with { V1 = Uv.V0 + ((Uv.V1 - Uv.V0) * share) };
        return true;
    }
}
