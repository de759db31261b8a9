/*
 * Checks the PNG writer by taking its output apart without the writer's help. ReadChunks walks the
 * chunks and verifies each checksum with ReferenceCrc, then the test inflates the image data and
 * compares raw rows. A second test covers buffers and sizes the writer must refuse.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Brinewick.Desktop.Rendering;

namespace Brinewick.Desktop.Tests;

public class PngWriterTests
{
    [Fact]
    public void Writes_a_png_whose_chunks_check_out_and_whose_pixels_read_back()
    {
        // Alpha differs between pixels, so blending would show: green at alpha 128 must come back
        // as a full 255.
        byte[] rgba =
        [
            255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 255, 0,
            10, 20, 30, 255, 40, 50, 60, 255, 70, 80, 90, 255,
        ];
        using var file = new MemoryStream();

        PngWriter.Write(file, rgba, 3, 2);

        var chunks = ReadChunks(file.ToArray());
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        var header = chunks[0].Data;
        // The header holds width and height as big-endian integers, then bit depth 8 and colour
        // type 2, which is RGB without alpha.
        Assert.Equal((3, 2, 8, 2), (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)), (int)header[8], (int)header[9]));

        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress))
            zlib.CopyTo(inflated);
        // Each row: filter byte 0, then RGB; alpha is dropped.
        Assert.Equal(new byte[]
        {
            0, 255, 0, 0, 0, 255, 0, 0, 0, 255,
            0, 10, 20, 30, 40, 50, 60, 70, 80, 90,
        }, inflated.ToArray());
    }

    /// <summary>
    /// A 2 by 2 picture needs 16 bytes, so 15 is one short; with width 0 the empty buffer matches,
    /// and the size itself is refused.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 15)]
    [InlineData(0, 4, 0)]
    public void Refuses_a_buffer_that_does_not_match_the_size(int width, int height, int bytes)
    {
        Assert.Throws<ArgumentException>(() => PngWriter.Write(new MemoryStream(), new byte[bytes], width, height));
    }

    private static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var chunks = new List<(string, byte[])>();
        var at = 8;
        while (at < png.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length).ToArray();
            var crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(ReferenceCrc(png.AsSpan(at + 4, 4 + length)), crc);
            chunks.Add((type, data));
            // Length, type and checksum take 12 bytes around the data: a 13-byte header chunk at 8
            // puts the next one at 33.
            at += 12 + length;
        }
        return chunks;
    }

    // Bit by bit, independent of the writer's table.
    private static uint ReferenceCrc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
