using System.Security.Cryptography;

namespace Engine.Serialization;

/// <summary>Digests as hexadecimal text: MD5 and SHA-1. These identify and compare data; they protect nothing.</summary>
public static class Hashing
{
    /// <summary>MD5 of the bytes as 32 upper-case hexadecimal digits.</summary>
    public static string Md5Hex(ReadOnlySpan<byte> data) => Convert.ToHexString(MD5.HashData(data));

    /// <summary>
    /// MD5 of a string's binary-formatter record (<see cref="NrbfStringRecord"/>) as 32 upper-case digits:
    /// the digest the backend expects for a staff password.
    /// </summary>
    public static string Md5HexOfStringRecord(string text) => Md5Hex(NrbfStringRecord.Write(text));

    /// <summary>SHA-1 of the bytes (20 bytes).</summary>
    public static byte[] Sha1(ReadOnlySpan<byte> data) => SHA1.HashData(data);

    /// <summary>SHA-1 of the bytes as 40 upper-case hexadecimal digits.</summary>
    public static string Sha1Hex(ReadOnlySpan<byte> data) => Convert.ToHexString(SHA1.HashData(data));
}
