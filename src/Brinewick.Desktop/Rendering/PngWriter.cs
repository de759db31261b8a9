/*
 * Encodes RGBA pixels as a minimal PNG: the signature, then a header chunk, one chunk with all the
 * compressed pixels, and an empty end chunk. Write checks the size and buffer length before it
 * puts out the first byte, Header and Compress build the chunk contents, and WriteChunk frames
 * each with its length and checksum. The output is written strictly forwards, so the stream need
 * not be seekable.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Brinewick.Desktop.Rendering;

/// <summary>Writes opaque RGB pictures as PNG files; the screenshot of a smoke run needs nothing more.</summary>
internal static class PngWriter
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Writes <paramref name="rgba"/> (rows top down, 4 bytes a pixel) to a PNG, dropping alpha.</summary>
    public static void Write(Stream output, ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentException("A picture needs a positive size.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}×{height}, got {rgba.Length}.");

        output.Write(Signature);
        WriteChunk(output, "IHDR", Header(width, height));
        WriteChunk(output, "IDAT", Compress(rgba, width, height));
        WriteChunk(output, "IEND", []);
    }

    /// <summary>
    /// Replaces an existing file at the path.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> rgba, int width, int height)
    {
        using var file = File.Create(path);
        Write(file, rgba, width, height);
    }

    /// <summary>
    /// Width and height are big-endian, as PNG requires. The last three bytes stay 0: the standard
    /// compression and filter methods, without interlacing.
    /// </summary>
    private static byte[] Header(int width, int height)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 2; // truecolour, no alpha
        return header;
    }

    private static byte[] Compress(ReadOnlySpan<byte> rgba, int width, int height)
    {
        using var packed = new MemoryStream();
        // The inner block closes the compressor before ToArray, because the end of the zlib data
        // is written only then; leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // One buffer serves every row; pixels start at index 1, so the filter byte keeps its
            // 0. At width 2 the row has 7 bytes and the second pixel fills 4 to 6.
            var row = new byte[1 + width * 3]; // leading 0: no filter
            for (var y = 0; y < height; y++)
            {
                var source = rgba.Slice(y * width * 4, width * 4);
                for (var x = 0; x < width; x++)
                {
                    row[1 + x * 3] = source[x * 4];
                    row[2 + x * 3] = source[x * 4 + 1];
                    row[3 + x * 3] = source[x * 4 + 2];
                }
                zlib.Write(row);
            }
        }
        return packed.ToArray();
    }

    /// <summary>
    /// The type must be four ASCII characters. The length counts the data alone, while the checksum
    /// covers type and data but not the length.
    /// </summary>
    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);

        Span<byte> typeBytes = stackalloc byte[4];
        for (var i = 0; i < 4; i++)
            typeBytes[i] = (byte)type[i];
        output.Write(typeBytes);
        output.Write(data);

        var crc = Crc32.Update(Crc32.Start, typeBytes);
        crc = Crc32.Update(crc, data);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.Finish(crc));
        output.Write(number);
    }
}
