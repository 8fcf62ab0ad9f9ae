using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Engine.Logging;

namespace Engine.Serialization;

/// <summary>
/// The exact bytes the platform's binary formatter (format MS-NRBF) gives for one string, written and read
/// by hand: the serialization header, one string record and the message end. No other record is accepted.
/// </summary>
/// <remarks>
/// Backend digests are made over these bytes, so they must match byte for byte. Only this one shape is
/// read; there is no general binary deserializer behind it, so bytes from outside can never create objects.
/// "abc" is 00 01000000 FFFFFFFF 01000000 00000000 | 06 01000000 03 616263 | 0B.
/// </remarks>
public static class NrbfStringRecord
{
    private const byte SerializedStreamHeader = 0x00;
    private const byte BinaryObjectString = 0x06;
    private const byte MessageEnd = 0x0B;
    private const int RootId = 1;
    private const int HeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int ObjectId = 1;
    private const int HeaderLength = 17;

    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The record bytes of <paramref name="text"/>.</summary>
    public static byte[] Write(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        int byteCount = Encoding.UTF8.GetByteCount(text);
        int prefixLength = LengthPrefixSize(byteCount);
        var bytes = new byte[HeaderLength + 1 + 4 + prefixLength + byteCount + 1];
        var span = bytes.AsSpan();

        span[0] = SerializedStreamHeader;
        BinaryPrimitives.WriteInt32LittleEndian(span[1..], RootId);
        BinaryPrimitives.WriteInt32LittleEndian(span[5..], HeaderId);
        BinaryPrimitives.WriteInt32LittleEndian(span[9..], MajorVersion);
        BinaryPrimitives.WriteInt32LittleEndian(span[13..], MinorVersion);

        int at = HeaderLength;
        span[at++] = BinaryObjectString;
        BinaryPrimitives.WriteInt32LittleEndian(span[at..], ObjectId);
        at += 4;
        uint length = (uint)byteCount;
        while (length >= 0x80)
        {
            span[at++] = (byte)(length | 0x80);
            length >>= 7;
        }
        span[at++] = (byte)length;
        at += Encoding.UTF8.GetBytes(text, span[at..]);
        span[at] = MessageEnd;
        return bytes;
    }

    /// <summary>Reads bytes made by <see cref="Write"/>; anything else fails with a logged error naming what is wrong.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out string? text)
    {
        var problem = TryParse(bytes, out text);
        if (problem == null && text != null) return true;
        Debug.LogError($"Cannot read the binary string record: {problem}.");
        return false;
    }

    private static string? TryParse(ReadOnlySpan<byte> bytes, out string? text)
    {
        text = null;
        if (bytes.Length < HeaderLength + 1 + 4 + 1 + 1) return $"{bytes.Length} bytes are too few";
        if (bytes[0] != SerializedStreamHeader) return $"it starts with record 0x{bytes[0]:X2}, not the serialization header";
        if (BinaryPrimitives.ReadInt32LittleEndian(bytes[1..]) != RootId ||
            BinaryPrimitives.ReadInt32LittleEndian(bytes[5..]) != HeaderId)
            return "the header's root or header id is not the one of a single string";
        if (BinaryPrimitives.ReadInt32LittleEndian(bytes[9..]) != MajorVersion ||
            BinaryPrimitives.ReadInt32LittleEndian(bytes[13..]) != MinorVersion)
            return "the header's format version is not 1.0";

        int at = HeaderLength;
        if (bytes[at] != BinaryObjectString) return $"record 0x{bytes[at]:X2} follows the header, not a string record";
        at++;
        if (BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]) != ObjectId) return "the string record's object id is not 1";
        at += 4;

        if (!TryReadLength(bytes, ref at, out int length)) return "the string length is malformed";
        if (length != bytes.Length - at - 1) return "the string length does not match the bytes that follow";
        if (bytes[^1] != MessageEnd) return "the message end record is missing";

        try
        {
            text = strictUtf8.GetString(bytes.Slice(at, length));
        }
        catch (DecoderFallbackException)
        {
            return "the string is not valid UTF-8";
        }
        return null;
    }

    // 7 bits per byte, low bits first, high bit set on every byte but the last; at most five bytes,
    // and only the shortest form, which is the one the writer produces.
    private static bool TryReadLength(ReadOnlySpan<byte> bytes, ref int at, out int length)
    {
        length = 0;
        uint value = 0;
        for (int shift = 0, count = 0; count < 5; shift += 7, count++)
        {
            if (at >= bytes.Length) return false;
            byte b = bytes[at++];
            if (count == 4 && b > 0x07) return false;
            value |= (uint)(b & 0x7F) << shift;
            if ((b & 0x80) == 0)
            {
                if (count > 0 && b == 0) return false;
                length = (int)value;
                return true;
            }
        }
        return false;
    }

    private static int LengthPrefixSize(int byteCount)
    {
        int size = 1;
        for (uint v = (uint)byteCount; v >= 0x80; v >>= 7) size++;
        return size;
    }
}
