using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// One font at one size, as Raylib loaded it, with its texture premultiplied and mipmapped (the levels
/// made with the glyphs, see <see cref="MipChain"/>). Measures and draws single lines straight from its glyph table into the quad batch.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    // printable ASCII, Latin-1, and the few signs the game's texts use: ∞ — ’ •
    private static readonly int[] Codepoints = MakeCodepoints();
    private const int MapSize = 0x2230;

    private readonly short[] glyphOf = new short[MapSize];
    private readonly bool ownsFont;
    private readonly short fallbackGlyph;
    private Font font;

    private FontFace(Font font, bool ownsFont, float spacing)
    {
        this.font = font;
        this.ownsFont = ownsFont;
        Spacing = spacing;
        Array.Fill(glyphOf, (short)-1);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var value = font.Glyphs[i].Value;
            if (value is >= 0 and < MapSize)
                glyphOf[value] = (short)i;
        }
        fallbackGlyph = glyphOf['?'] >= 0 ? glyphOf['?'] : (short)0;
        // a face of our own arrives premultiplied; Raylib's built-in one is made so here
        if (!ownsFont)
            PremultiplyTexture();
    }

    /// <summary>Line height the glyphs were rasterised at, in pixels.</summary>
    public float BaseSize => font.BaseSize;

    /// <summary>The clear texels round each glyph in the texture, which its quad covers too.</summary>
    public int GlyphPadding => font.GlyphPadding;

    /// <summary>Extra space after each glyph, as a fraction of the drawn size.</summary>
    public float Spacing { get; }

    /// <summary>
    /// A face's glyphs and atlas made in memory, without the window: the slow half of loading, which may
    /// run on any thread; <see cref="Upload"/> then makes the texture on the window's thread.
    /// </summary>
    internal sealed class Rasterised
    {
        // the padding Raylib's own loader leaves around each glyph
        private const int Padding = 4;

        private Font font;
        private Image atlas;

        private Rasterised(Font font, Image atlas)
        {
            this.font = font;
            this.atlas = atlas;
        }

        public static Rasterised? Make(string file, int size)
        {
            byte[] data;
            try
            {
                data = File.ReadAllBytes(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
            GlyphInfo* glyphs;
            fixed (byte* bytes = data)
            fixed (int* codepoints = Codepoints)
                glyphs = Raylib.LoadFontData(bytes, data.Length, size, codepoints, Codepoints.Length, FontType.Default);
            if (glyphs == null)
                return null;
            Rectangle* recs;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, size, Padding, 0);
            // each glyph's own picture is in the atlas now; only its metrics are read from here on
            for (var i = 0; i < Codepoints.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            // white with coverage in alpha, made premultiplied here so the texture needs no trip back from the
            // driver; kept grey and alpha (the driver shows grey as all three colours), half the bytes of RGBA
            PremultiplyGreyAlpha(&atlas);
            MipChain.Add(&atlas);
            var font = new Font { BaseSize = size, GlyphCount = Codepoints.Length, GlyphPadding = Padding, Glyphs = glyphs, Recs = recs };
            return new Rasterised(font, atlas);
        }

        private static void PremultiplyGreyAlpha(Image* atlas)
        {
            if (atlas->Format != PixelFormat.UncompressedGrayAlpha)
                Raylib.ImageFormat(atlas, PixelFormat.UncompressedGrayAlpha);
            var texels = (byte*)atlas->Data;
            var end = (long)atlas->Width * atlas->Height * 2;
            for (long i = 0; i < end; i += 2)
                texels[i] = (byte)((texels[i] * texels[i + 1] + 127) / 255);
        }

        public FontFace? Upload()
        {
            var texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            atlas = default;
            if (texture.Id == 0)
            {
                Raylib.UnloadFont(font);
                return null;
            }
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            font.Texture = texture;
            return new FontFace(font, ownsFont: true, spacing: 0f);
        }
    }

    /// <summary>Raylib's own small bitmap font, when no outline font is installed.</summary>
    public static FontFace Fallback() => new(Raylib.GetFontDefault(), ownsFont: false, spacing: 0.1f);

    /// <summary>Width of one line at <see cref="BaseSize"/>.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += Advance(Glyph(line[i])) + (Spacing * BaseSize);
        return width;
    }

    /// <summary>Draws one line with its top-left corner at (x, top) in screen pixels, <paramref name="size"/> pixels tall.</summary>
    public void Draw(QuadBatch batch, ReadOnlySpan<char> line, float x, float top, float size, VertexColor color)
    {
        var scale = size / font.BaseSize;
        var pad = font.GlyphPadding;
        var textureWidth = (float)font.Texture.Width;
        var textureHeight = (float)font.Texture.Height;
        var pen = x;
        for (var i = 0; i < line.Length; i++)
        {
            var index = Glyph(line[i]);
            var rec = font.Recs[index];
            if (rec.Width > 0 && rec.Height > 0 && line[i] != ' ')
            {
                var glyph = font.Glyphs[index];
                var x0 = pen + ((glyph.OffsetX - pad) * scale);
                var y0 = top + ((glyph.OffsetY - pad) * scale);
                var uv = new UvRect(
                    (rec.X - pad) / textureWidth,
                    (rec.Y - pad) / textureHeight,
                    (rec.X + rec.Width + pad) / textureWidth,
                    (rec.Y + rec.Height + pad) / textureHeight);
                batch.Rectangle(font.Texture.Id, x0, y0, x0 + ((rec.Width + (2 * pad)) * scale), y0 + ((rec.Height + (2 * pad)) * scale), uv, color);
            }
            pen += (Advance(index) + (Spacing * font.BaseSize)) * scale;
        }
    }

    private int Glyph(char c) => c < MapSize && glyphOf[c] >= 0 ? glyphOf[c] : fallbackGlyph;

    private float Advance(int index)
    {
        var advance = font.Glyphs[index].AdvanceX;
        return advance != 0 ? advance : font.Recs[index].Width;
    }

    // Raylib's font atlas is white with coverage in alpha; the renderer blends premultiplied colour
    private void PremultiplyTexture()
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(&image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(&texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
    }

    private static int[] MakeCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++)
            list.Add(c);
        for (var c = 160; c <= 255; c++)
            list.Add(c);
        // the arrows name the arrow keys in key hints and on the keys page
        list.AddRange([0x221E, 0x2014, 0x2019, 0x2022, 0x2190, 0x2191, 0x2192, 0x2193]);
        return [.. list];
    }

    public void Dispose()
    {
        if (font.Texture.Id != 0)
            Raylib.UnloadTexture(font.Texture);
        if (ownsFont)
        {
            // the texture is ours already; let Raylib free the glyph tables only
            font.Texture = default;
            Raylib.UnloadFont(font);
        }
        font = default;
    }
}
