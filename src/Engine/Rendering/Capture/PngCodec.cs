/*
 * Converts between an RgbaImage and PNG bytes. Writing emits the signature, then a header chunk,
 * one chunk holding the zlib-compressed rows, and an empty end chunk, each framed and checksummed
 * by the same helper. Reading walks the chunks, gathers the compressed data, inflates it, then
 * undoes the per-row filters and expands RGB to RGBA. Rows are written unfiltered, but reading
 * handles filter types 0 to 4. The CRC table is the only computed state shared between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Rendering.Capture;

/// <summary>Just enough PNG for screenshots: writes 8-bit RGBA, reads 8-bit RGB/RGBA without interlacing.</summary>
internal static class PngCodec
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// Expects Pixels to hold at least Width * 4 * Height bytes, row after row. The output stream
    /// is left open for the caller.
    /// </summary>
    public static void Write(RgbaImage image, Stream output)
    {
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // RGBA
        WriteChunk(output, "IHDR", header);

        using var compressed = new MemoryStream();
        // The inner using ends before ToArray runs, because disposing the zlib stream flushes its
        // last block and checksum into the buffer.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            int stride = image.Width * 4;
            for (int y = 0; y < image.Height; y++)
            {
                z.WriteByte(0); // no filter
                z.Write(image.Pixels, y * stride, stride);
            }
        }
        WriteChunk(output, "IDAT", compressed.ToArray());
        WriteChunk(output, "IEND", []);
    }

    /// <summary>
    /// Returns null with a reason in the error parameter when the data is refused, or an image with
    /// a null error.
    /// </summary>
    public static RgbaImage? TryRead(byte[] data, out string? error)
    {
        error = null;
        // 33 bytes is the 8-byte signature plus a complete header chunk: 12 bytes of framing and a
        // 13-byte body.
        if (data.Length < 33 || !data.AsSpan(0, 8).SequenceEqual(Signature))
        {
            error = "not a PNG file";
            return null;
        }
        int width = 0, height = 0, channels = 0;
        // Image data may be split over several IDAT chunks that form one zlib stream, so their
        // bodies are joined before inflating.
        using var idat = new MemoryStream();
        int at = 8;
        // A chunk is a 4-byte length, a 4-byte type, the body and a 4-byte CRC, so even an empty
        // one takes 12 bytes.
        while (at + 12 <= data.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
            if (length < 0 || at + 12 + length > data.Length)
            {
                error = "a chunk runs past the end of the file";
                return null;
            }
            var type = System.Text.Encoding.ASCII.GetString(data, at + 4, 4);
            var body = data.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[12] != 0 || (body[9] != 6 && body[9] != 2))
                {
                    error = "only 8-bit, non-interlaced RGB or RGBA images are read";
                    return null;
                }
                channels = body[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            at += 12 + length;
        }
        if (width <= 0 || height <= 0 || channels == 0)
        {
            error = "the image header is missing";
            return null;
        }
        idat.Position = 0;
        int stride = width * channels;
        // Each row is preceded by its filter byte: a 2 × 2 RGB image has a stride of 6 and
        // inflates to 14 bytes.
        var raw = new byte[(stride + 1) * height];
        try
        {
            using var z = new ZLibStream(idat, CompressionMode.Decompress);
            // Read may return fewer bytes than requested, so it repeats until the buffer is full
            // or 0 marks the end.
            int read = 0, n;
            while (read < raw.Length && (n = z.Read(raw, read, raw.Length - read)) > 0) read += n;
            if (read < raw.Length)
            {
                error = "the image data is shorter than its size";
                return null;
            }
        }
        catch (InvalidDataException e)
        {
            error = "the image data is corrupt: " + e.Message;
            return null;
        }
        var pixels = Unfilter(raw, width, height, channels);
        if (pixels == null)
        {
            error = "a row uses an unknown filter";
            return null;
        }
        return new RgbaImage(width, height, pixels);
    }

    private static byte[]? Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        // Starts as zeros, which is what the filters expect above the first row.
        var previous = new byte[stride];
        var row = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            int start = y * (stride + 1);
            byte filter = raw[start];
            for (int i = 0; i < stride; i++)
            {
                int x = raw[start + 1 + i];
                // Left means the same channel one pixel back, not the neighbouring byte; it is 0
                // for the first pixel.
                int left = i >= channels ? row[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                // The cast wraps modulo 256, as PNG filtering requires: 200 + 100 becomes 44.
                row[i] = (byte)(filter switch
                {
                    0 => x,
                    1 => x + left,
                    2 => x + up,
                    3 => x + (left + up) / 2,
                    4 => x + Paeth(left, up, upLeft),
                    _ => -1,
                });
                if (filter > 4) return null;
            }
            for (int px = 0; px < width; px++)
            {
                int o = (y * width + px) * 4;
                rgba[o] = row[px * channels];
                rgba[o + 1] = row[px * channels + 1];
                rgba[o + 2] = row[px * channels + 2];
                rgba[o + 3] = channels == 4 ? row[px * channels + 3] : (byte)255;
            }
            (previous, row) = (row, previous);
        }
        return rgba;
    }

    /// <summary>
    /// Picks whichever neighbour is closest to a + b - c, ties going to a, then b. For 10, 20 and
    /// 15 the estimate is 15, so c wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream output, string type, byte[] body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        output.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(body);
        // The checksum covers type and body but not the length.
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), body) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static readonly uint[] CrcTable = BuildCrcTable();

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Runs one byte value through eight steps of the reflected CRC-32 polynomial, so Crc
            // needs a single lookup per byte.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    /// <summary>
    /// Leaves the initial and final inversion to the caller, so calls can be chained over several
    /// spans; an empty span returns the value unchanged.
    /// </summary>
    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
