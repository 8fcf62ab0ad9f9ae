/*
 * Builds sound files in memory with headers that state a known length, while the audio data itself
 * stays zero. Wav and Ogg derive the length from seconds or a sample count, and Mp3 from the
 * number of frames. Ogg assembles its stream from several calls to Page, whose order is the order
 * of the pages in the file.
 */
using System.Buffers.Binary;

namespace Engine.Tests.Audio;

/// <summary>Writes tiny but well-formed sound files of known length for the audio tests.</summary>
internal static class SoundFiles
{
    public static byte[] Wav(float seconds, int sampleRate = 22050, int channels = 1)
    {
        // The cast cuts to whole samples before multiplying by channels and two bytes each, so the
        // data never ends inside a sample. For 0.25 s in mono this gives 5512 samples and 11024
        // bytes.
        int dataBytes = (int)(seconds * sampleRate) * channels * 2;
        var bytes = new byte[44 + dataBytes];
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out its own tag and size field, so it is the 44 header bytes minus
        // 8, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        // A 16-byte format chunk with format 1 means plain PCM. The byte rate and block size below
        // must agree with channels and 16-bit samples.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), dataBytes);
        return bytes;
    }

    /// <summary>An Ogg Vorbis stream's first page (identification header) and a last page whose granule gives the length.</summary>
    public static byte[] Ogg(long samples, int sampleRate = 44100)
    {
        var stream = new MemoryStream();
        var identification = new byte[30];
        identification[0] = 1;
        "vorbis"u8.CopyTo(identification.AsSpan(1));
        // Follows the type byte, "vorbis" and four version bytes left zero: the channel count at
        // offset 11, then the sample rate at 12.
        identification[11] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(identification.AsSpan(12), sampleRate);
        Page(stream, 0, identification);
        // A middle page at half the granule makes a reader that stops before the last page report
        // half the length.
        Page(stream, samples / 2, new byte[50]);
        Page(stream, samples, new byte[20]);
        return stream.ToArray();
    }

    /// <summary>
    /// Writes a page with a single segment, whose length must fit one byte and stay below 255,
    /// since 255 means the packet continues. The packets passed here have 30, 50 and 20 bytes.
    /// </summary>
    private static void Page(Stream stream, long granule, byte[] packet)
    {
        var header = new byte[27];
        "OggS"u8.CopyTo(header);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        header[26] = 1;
        stream.Write(header);
        stream.WriteByte((byte)packet.Length);
        stream.Write(packet);
    }

    /// <summary>MPEG-1 layer III frames at 128 kbit/s, 44.1 kHz: 1152 samples each.</summary>
    public static byte[] Mp3(int frames)
    {
        // 144 * 128000 / 44100 is 417.96, cut to 417 for a frame without padding.
        const int frameLength = 417;
        // The 10 extra bytes are an ID3v2 header whose size field stays zero, so the first frame
        // begins right after it at offset 10.
        var bytes = new byte[10 + frames * frameLength];
        "ID3"u8.CopyTo(bytes);
        bytes[3] = 3;
        for (int f = 0; f < frames; f++)
        {
            int at = 10 + f * frameLength;
            bytes[at] = 0xFF;
            bytes[at + 1] = 0xFB;
            bytes[at + 2] = 0x90;
            bytes[at + 3] = 0x44;
        }
        return bytes;
    }
}
