/*
 * Turns the raw bytes of a sound into its playing time, sample rate and channel count, which
 * AudioClips uses to build a clip. The path overload loads the whole file and hands it to the span
 * overload, which picks one parser by extension. WAV divides data bytes by byte rate, Ogg divides
 * a late page's sample position by the sample rate, and MP3 adds up its frames one by one. Failure
 * is a null result with a message in error.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>Length and format of a sound file read from its headers (WAV, Ogg Vorbis, MP3), without decoding it or needing a device.</summary>
public readonly record struct AudioFileInfo(float LengthSeconds, int SampleRate, int Channels)
{
    /// <summary>Reads a file's length; null (and <paramref name="error"/>) when the file is not a sound it understands.</summary>
    public static AudioFileInfo? TryRead(string fullPath, out string? error)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing or locked file ends here as an ordinary null result; other exception types
            // pass to the caller.
            error = e.Message;
            return null;
        }
        return TryRead(data, Path.GetExtension(fullPath), out error);
    }

    /// <summary>Reads a sound's length from its bytes; <paramref name="extension"/> (".wav", ".ogg", ".mp3") picks the format.</summary>
    public static AudioFileInfo? TryRead(ReadOnlySpan<byte> data, string extension, out string? error)
    {
        error = null;
        try
        {
            return extension.ToLowerInvariant() switch
            {
                ".wav" => ReadWav(data, out error),
                ".ogg" => ReadOgg(data, out error),
                ".mp3" => ReadMp3(data, out error),
                _ => Fail($"sounds of type '{extension}' are not supported", out error),
            };
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or OverflowException)
        {
            // The parsers slice without checking every offset, so a header cut short, such as a
            // fmt chunk ending before its byte rate, surfaces as a range exception and becomes
            // this message.
            error = "the file is truncated";
            return null;
        }
    }

    private static AudioFileInfo? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }

    private static AudioFileInfo? ReadWav(ReadOnlySpan<byte> d, out string? error)
    {
        error = null;
        if (d.Length < 12 || !d[..4].SequenceEqual("RIFF"u8) || !d.Slice(8, 4).SequenceEqual("WAVE"u8))
            return Fail("not a RIFF/WAVE file", out error);
        int channels = 0, sampleRate = 0, byteRate = 0;
        long dataBytes = -1;
        int at = 12;
        while (at + 8 <= d.Length)
        {
            var id = d.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(d.Slice(at + 4, 4));
            if (id.SequenceEqual("fmt "u8))
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(d.Slice(at + 10, 2));
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(d.Slice(at + 12, 4));
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(d.Slice(at + 16, 4));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // A streamed writer may leave the size unset; the bytes present are what plays.
                dataBytes = Math.Min(size, d.Length - (at + 8));
                // Stopping here means the fmt chunk counts only when it precedes the data;
                // otherwise byteRate is still 0 and the file is refused.
                break;
            }
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            // The cap keeps the cast and the sum within int.
            at += 8 + (int)Math.Min(size + (size & 1), int.MaxValue - at - 8);
        }
        if (byteRate <= 0 || sampleRate <= 0 || channels <= 0) return Fail("the format chunk is missing or invalid", out error);
        if (dataBytes < 0) return Fail("the data chunk is missing", out error);
        return new AudioFileInfo(dataBytes / (float)byteRate, sampleRate, channels);
    }

    private static AudioFileInfo? ReadOgg(ReadOnlySpan<byte> d, out string? error)
    {
        error = null;
        if (d.Length < 28 || !d[..4].SequenceEqual("OggS"u8)) return Fail("not an Ogg file", out error);
        int segments = d[26];
        // The page header is 27 bytes plus one byte per segment, so with one segment the first
        // packet begins at 28.
        int packet = 27 + segments;
        if (packet + 16 > d.Length || d[packet] != 1 || !d.Slice(packet + 1, 6).SequenceEqual("vorbis"u8))
            return Fail("not an Ogg Vorbis stream", out error);
        int channels = d[packet + 11];
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(d.Slice(packet + 12, 4));
        if (sampleRate <= 0 || channels <= 0) return Fail("the Vorbis header is invalid", out error);
        // The last page's granule position is the stream's length in samples.
        for (int at = d.Length - 14; at >= 0; at--)
        {
            if (d[at] != (byte)'O' || !d.Slice(at, 4).SequenceEqual("OggS"u8)) continue;
            long granule = BinaryPrimitives.ReadInt64LittleEndian(d.Slice(at + 6, 8));
            // A granule of -1 marks a page on which no packet ends, so the search goes on to an
            // earlier page.
            if (granule < 0) continue;
            return new AudioFileInfo(granule / (float)sampleRate, sampleRate, channels);
        }
        return Fail("no page gives the stream's length", out error);
    }

    /// <summary>
    /// Kilobits per second by the header's four-bit index; ReadMp3 refuses indexes 0 and 15, so
    /// their zeros are never used.
    /// </summary>
    private static readonly int[] Mpeg1Layer3Rates = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    private static readonly int[] Mpeg2Layer3Rates = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];
    private static readonly int[] SampleRates = [44100, 48000, 32000, 0];

    private static AudioFileInfo? ReadMp3(ReadOnlySpan<byte> d, out string? error)
    {
        error = null;
        int at = 0;
        // The tag size holds seven bits per byte: 0, 0, 2, 1 means 257, so frames are sought from
        // byte 267.
        if (d.Length >= 10 && d[..3].SequenceEqual("ID3"u8))
            at = 10 + (d[6] << 21 | d[7] << 14 | d[8] << 7 | d[9]);
        double seconds = 0;
        int frames = 0, sampleRate = 0, channels = 0;
        while (at + 4 <= d.Length)
        {
            // A frame starts with eleven set bits; anything else is stepped over byte by byte
            // until the next match.
            if (d[at] != 0xFF || (d[at + 1] & 0xE0) != 0xE0)
            {
                at++;
                continue;
            }
            int version = d[at + 1] >> 3 & 3;       // 3 = MPEG1, 2 = MPEG2, 0 = MPEG2.5
            int layer = d[at + 1] >> 1 & 3;         // 1 = layer III
            int bitrateIndex = d[at + 2] >> 4, rateIndex = d[at + 2] >> 2 & 3, padding = d[at + 2] >> 1 & 1;
            if (version == 1 || layer != 1 || rateIndex == 3 || bitrateIndex is 0 or 15)
            {
                at++;
                continue;
            }
            bool mpeg1 = version == 3;
            // The table holds MPEG1 rates; MPEG2 halves them and MPEG2.5 quarters them, so 44100
            // becomes 22050 or 11025.
            int rate = SampleRates[rateIndex] >> (mpeg1 ? 0 : version == 2 ? 1 : 2);
            int bitrate = (mpeg1 ? Mpeg1Layer3Rates : Mpeg2Layer3Rates)[bitrateIndex] * 1000;
            int samples = mpeg1 ? 1152 : 576;
            // Integer division drops the fraction: 144 * 128000 / 44100 gives 417 bytes, or 418
            // with padding.
            int length = samples / 8 * bitrate / rate + padding;
            if (length < 4) break;
            sampleRate = rate;
            channels = (d[at + 3] >> 6) == 3 ? 1 : 2;
            // Summing per frame keeps variable bitrate files right, while the reported rate and
            // channels are those of the last frame.
            seconds += samples / (double)rate;
            frames++;
            at += length;
        }
        if (frames == 0) return Fail("no MPEG layer III frames were found", out error);
        return new AudioFileInfo((float)seconds, sampleRate, channels);
    }
}
