/*
 * Turns a drawn atlas into one binary file and back, so that a later start can skip the drawing.
 * ArtLibrary asks for the key first, then tries a load with it; on null it draws the atlas and
 * saves it under the same key. Writing and reading are mirror images: header, page sizes, picture
 * table, then packed pixels, with nothing in the file to mark the fields, so both sides must
 * change together. Reading trusts no stored number until it equals what the registry and a fresh
 * layout give.
 */
using System.IO.Compression;
using Brinewick.Art.Caching;
using Brinewick.Art.Pictures;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Rendering;

namespace Brinewick.Art.Atlas;

/// <summary>
/// Keeps the drawn atlas on disk: one file named by a key of the drawing code's version and the
/// registry's pictures, holding the picture table, the regions and each page's pixels (zlib, whose
/// checksum catches damaged pixels). A file that fails any check is ignored and drawn again.
/// </summary>
internal static class AtlasCache
{
    private const string FilePrefix = "atlas-";
    private const string Magic = "BRINEWICK-ATLAS";
    /// <summary>
    /// Goes into both the key and the file header; raise it when the order or type of the written
    /// fields changes.
    /// </summary>
    private const int FormatVersion = 1;

    public static string KeyFor(PictureRegistry registry, int drawingVersion)
    {
        // Page size, extrusion, padding and packing method decide where pictures land, so they
        // belong in the key beside the drawing version.
        var key = new CacheKey()
            .Add(Magic).Add(FormatVersion).Add(drawingVersion)
            .Add(AtlasBuilder.PageSize).Add(AtlasBuilder.Extrude).Add(AtlasBuilder.Padding).Add(AtlasPacker.Method);
        foreach (var p in registry.Pictures)
        {
            key.Add(p.Name).Add(p.Width).Add(p.Height)
                .Add(p.Border.Left).Add(p.Border.Bottom).Add(p.Border.Right).Add(p.Border.Top);
        }
        return key.ToString();
    }

    public static string FileName(string key) => $"{FilePrefix}{key}.bin";

    /// <summary>Returns the cached atlas for this key and registry, or null when there is no sound one.</summary>
    public static PictureAtlas? TryLoad(string directory, string key, PictureRegistry registry)
    {
        var path = Path.Combine(directory, FileName(key));
        var bytes = CacheFile.TryRead(path);
        if (bytes is null)
            return null;
        // Failed checks and corrupt zlib data raise InvalidDataException, a file that ends early
        // EndOfStreamException, a malformed string length FormatException. PerPage rethrows a
        // page's own exception unwrapped, so the filter below also matches failures from the
        // parallel unpacking.
        try
        {
            return Read(bytes, key, registry);
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or FormatException)
        {
            Log.Warning($"Atlas cache {path} is damaged ({e.Message}); drawing the pictures again.");
            return null;
        }
    }

    public static void Save(string directory, string key, PictureAtlas atlas) =>
        CacheFile.WriteAtomically(directory, FileName(key), FilePrefix, stream => Write(stream, key, atlas));

    private static void Write(Stream stream, string key, PictureAtlas atlas)
    {
        // Disposing the writer flushes it but leaves the stream open for CacheFile, which supplied
        // it.
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(FormatVersion);
        writer.Write(key);
        writer.Write(atlas.Pages.Count);
        foreach (var page in atlas.Pages)
        {
            writer.Write(page.Width);
            writer.Write(page.Height);
        }
        writer.Write(atlas.Pictures.Count);
        for (var i = 0; i < atlas.Pictures.Count; i++)
            WriteEntry(writer, atlas.Pictures[i], atlas.Regions[i]);
        foreach (var page in atlas.Pages)
            WritePixels(writer, page.Rgba);
    }

    /// <summary>
    /// The picture's id and the region's width and height are not stored: ReadEntry takes the id
    /// from the position in the table and the size from the picture.
    /// </summary>
    private static void WriteEntry(BinaryWriter writer, PictureInfo picture, AtlasRegion region)
    {
        writer.Write(picture.Name);
        writer.Write(picture.Width);
        writer.Write(picture.Height);
        writer.Write(picture.Border.Left);
        writer.Write(picture.Border.Bottom);
        writer.Write(picture.Border.Right);
        writer.Write(picture.Border.Top);
        writer.Write(region.Page);
        writer.Write(region.X);
        writer.Write(region.Y);
    }

    private static void WritePixels(BinaryWriter writer, byte[] rgba)
    {
        using var packed = new MemoryStream();
        // The inner block ends before the length is taken, because closing the zlib stream writes
        // its last data and checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            zlib.Write(rgba);
        writer.Write((int)packed.Length);
        // GetBuffer returns the whole backing array, which can be longer than the content, hence
        // the explicit count.
        writer.Write(packed.GetBuffer(), 0, (int)packed.Length);
    }

    // The packing is deterministic, so the stored table must match a fresh layout exactly; a damaged
    // number that still looks plausible is caught that way too.
    private static PictureAtlas Read(byte[] bytes, string key, PictureRegistry registry)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        Expect(reader.ReadString() == Magic && reader.ReadInt32() == FormatVersion, "not an atlas cache file");
        // The key is in the file name too; this copy catches a file that was renamed.
        Expect(reader.ReadString() == key, "made for another version");

        var layout = AtlasBuilder.Layout(registry);
        Expect(reader.ReadInt32() == layout.PageHeights.Count, "page count differs");
        foreach (var height in layout.PageHeights)
            Expect(reader.ReadInt32() == layout.PageWidth && reader.ReadInt32() == height, "page size differs");

        var definitions = registry.Pictures;
        Expect(reader.ReadInt32() == definitions.Count, "picture count differs");
        var pictures = new PictureInfo[definitions.Count];
        for (var i = 0; i < definitions.Count; i++)
            pictures[i] = ReadEntry(reader, i, definitions[i], layout.Regions[i]);

        // The reader moves forward only, so the packed pages are collected in order here and
        // unpacked in parallel afterwards.
        var packed = new byte[layout.PageHeights.Count][];
        for (var p = 0; p < packed.Length; p++)
            packed[p] = ReadPacked(reader);
        Expect(reader.BaseStream.Position == reader.BaseStream.Length, "trailing bytes");
        return new PictureAtlas(UnpackPages(packed, layout), pictures, layout.Regions);
    }

    // Each page is packed on its own, so they are unpacked side by side: most of a warm start's art time.
    private static AtlasPage[] UnpackPages(byte[][] packed, AtlasPacker.Layout layout) =>
        PerPage.Make(packed.Length, p =>
        {
            var height = layout.PageHeights[p];
            // Four bytes per pixel: a 2048 × 1024 page must unpack to exactly 8,388,608 bytes.
            return new AtlasPage(layout.PageWidth, height, Unpack(packed[p], layout.PageWidth * height * 4));
        });

    private static PictureInfo ReadEntry(BinaryReader reader, int index, PictureDefinition expected, AtlasRegion expectedRegion)
    {
        var name = reader.ReadString();
        var width = reader.ReadInt32();
        var height = reader.ReadInt32();
        // C# evaluates arguments left to right, so these reads follow the order of WriteEntry:
        // left, bottom, right, top.
        var border = new SliceBorder(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var region = new AtlasRegion(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), width, height);
        Expect(name == expected.Name && width == expected.Width && height == expected.Height && border == expected.Border,
            $"picture {index} is '{name}', expected '{expected.Name}'");
        Expect(region == expectedRegion, $"picture '{name}' is not where the layout puts it");
        // Ids are the table index plus one, as AtlasBuilder.Build numbers them.
        return new PictureInfo(index + 1, name, width, height, border);
    }

    private static byte[] ReadPacked(BinaryReader reader)
    {
        var packedLength = reader.ReadInt32();
        // ReadBytes returns a short array at the end of the stream and throws an exception TryLoad
        // does not catch for a negative count, so the length is checked first. With 100 bytes
        // left, 101 is refused.
        Expect(packedLength > 0 && packedLength <= reader.BaseStream.Length - reader.BaseStream.Position, "page data cut short");
        return reader.ReadBytes(packedLength);
    }

    private static byte[] Unpack(byte[] packed, int length)
    {
        var pixels = new byte[length];
        using var zlib = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        zlib.ReadExactly(pixels);
        // ReadExactly has already thrown if there were too few bytes; this read finds surplus ones
        // and takes the decompressor to the end of its data, where the checksum lies.
        Expect(zlib.ReadByte() == -1, "page data too long");
        return pixels;
    }

    private static void Expect(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }
}
