using System.Buffers.Binary;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// Loads the faces of one glyph cache so that they all draw an em at the same size. A size asks a face for the
/// height of its line box, and faces give that box different shares of their em (the fallback face less than the
/// regional ones), so each face after the first is asked at the size that matches the first face's em: a
/// character borrowed from another face is as big as its neighbours.
/// </summary>
internal sealed class EmMatchedFontLoader : IFontLoader
{
    private readonly StbTrueTypeSharpLoader _loader = new(new StbTrueTypeSharpSettings());
    private float? _firstLineBox;

    public IFontSource Load(byte[] data)
    {
        var source = _loader.Load(data);
        var lineBox = LineBoxPerEm(data);
        _firstLineBox ??= lineBox;
        var factor = lineBox / _firstLineBox.Value;
        return MathF.Abs(factor - 1) < 0.001f ? source : new ScaledFontSource(source, factor);
    }

    /// <summary>The height of a face's line box (ascender less descender) in ems, as its tables give it.</summary>
    internal static float LineBoxPerEm(ReadOnlySpan<byte> font)
    {
        var head = Table(font, "head");
        var hhea = Table(font, "hhea");
        if (head.Length < 20 || hhea.Length < 8)
            return 1;
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        return unitsPerEm == 0 ? 1 : (float)(ascender - descender) / unitsPerEm;
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, string tag)
    {
        if (font.Length < 12)
            return [];
        var count = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            if (record + 16 > font.Length)
                break;
            if (!font.Slice(record, 4).SequenceEqual(System.Text.Encoding.ASCII.GetBytes(tag)))
                continue;
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font[(record + 8)..]);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(font[(record + 12)..]);
            return offset >= 0 && length >= 0 && offset + length <= font.Length ? font.Slice(offset, length) : [];
        }
        return [];
    }

    // Every size the cache asks for is scaled before it reaches the face.
    private sealed class ScaledFontSource(IFontSource source, float factor) : IFontSource
    {
        public int? GetGlyphId(int codepoint) => source.GetGlyphId(codepoint);

        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
            source.GetMetricsForSize(fontSize * factor, out ascent, out descent, out lineHeight);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
            source.GetGlyphMetrics(glyphId, fontSize * factor, out advance, out x0, out y0, out x1, out y1);

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
            source.RasterizeGlyphBitmap(glyphId, fontSize * factor, buffer, startIndex, outWidth, outHeight, outStride);

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
            source.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize * factor);

        public void Dispose() => source.Dispose();
    }
}
