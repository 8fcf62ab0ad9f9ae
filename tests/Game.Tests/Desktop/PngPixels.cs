/*
 * Turns a PNG file into RGBA bytes for tests to inspect. Read walks the chunks, takes the size and
 * channel count from IHDR, joins the IDAT data, inflates it and passes it to Unfilter, which
 * rebuilds the rows from the top because a filter may refer to the row above. Chunk checksums are
 * stepped over, not verified.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Game.Tests.Desktop;

/// <summary>Decodes the pixels of a plain PNG (8-bit RGB or RGBA, not interlaced) so window tests can look at a screenshot.</summary>
/// <remarks>Kept apart from the engine's own image code on purpose: the test checks the file the window wrote, not the engine's reading of it.</remarks>
public sealed class PngPixels
{
    private PngPixels(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes per pixel, rows top to bottom.</summary>
    public byte[] Rgba { get; }

    /// <summary>The pixel at (x, y) as 0xRRGGBB (alpha left out).</summary>
    public int RgbAt(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Rgba[i] << 16 | Rgba[i + 1] << 8 | Rgba[i + 2];
    }

    public static PngPixels Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        Assert.True(bytes.AsSpan().StartsWith(signature), "not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // Starts after the 8-byte signature. A chunk takes 12 bytes besides its data: length, type
        // and checksum, 4 each.
        for (int at = 8; at + 12 <= bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                Assert.True(data[8] == 8 && data[12] == 0, "only 8-bit, non-interlaced PNGs are read here");
                // Type 2 is RGB and 6 is RGBA; others, such as palette or grey, become 0 and fail
                // the assertion below.
                channels = data[9] switch { 2 => 3, 6 => 4, _ => 0 };
                Assert.True(channels > 0, $"PNG colour type {data[9]} is not read here");
            }
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
            at += 12 + length;
        }
        // The IDAT chunks together hold one zlib stream, so inflating waits until all are
        // gathered, and must start from the beginning.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngPixels(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>Undoes the per-row filters and widens the pixels to RGBA.</summary>
    private static byte[] Unfilter(byte[] data, int width, int height, int channels)
    {
        int stride = width * channels;
        // Each row has a filter byte before its pixels: 540 RGB pixels take 1 + 1620 bytes.
        Assert.True(data.Length >= height * (stride + 1), "the PNG's image data is cut short");
        // Starts as zeros, which the filters expect above the first row; the two buffers swap
        // after each row.
        var previous = new byte[stride];
        var row = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            int filter = data[y * (stride + 1)];
            Array.Copy(data, y * (stride + 1) + 1, row, 0, stride);
            for (int i = 0; i < stride; i++)
            {
                // Left means the same channel one pixel back, already rebuilt, and counts as 0 for
                // the first pixel.
                int left = i >= channels ? row[i - channels] : 0, up = previous[i], upLeft = i >= channels ? previous[i - channels] : 0;
                // The cast keeps the sum modulo 256, as the filters require: 200 + 100 gives 44.
                row[i] = (byte)(row[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown PNG row filter {filter}"),
                });
            }
            for (int x = 0; x < width; x++)
            {
                int o = (y * width + x) * 4;
                rgba[o] = row[x * channels];
                rgba[o + 1] = row[x * channels + 1];
                rgba[o + 2] = row[x * channels + 2];
                rgba[o + 3] = channels == 4 ? row[x * channels + 3] : (byte)255;
            }
            (previous, row) = (row, previous);
        }
        return rgba;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b. For 10, 20 and 15 the
        // estimate is 15, so c wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
