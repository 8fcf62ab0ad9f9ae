using System.Security.Cryptography;
using Engine.Serialization;

namespace Game.Core.Objects;

/// <summary>MD5 digests as hexadecimal text, for identifying files and for the digests the backend compares.</summary>
/// <remarks>MD5 identifies and compares; it protects nothing.</remarks>
public static class SecuritySystems
{
    /// <summary>MD5 of the file's content as 32 lower-case hexadecimal digits.</summary>
    /// <remarks>The file may be open elsewhere for reading or writing. A missing or unreadable file throws.</remarks>
    public static string GenMD5File(string filePath)
    {
        using var stream = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Convert.ToHexStringLower(MD5.HashData(stream));
    }

    /// <summary>
    /// MD5 of the text's binary string record (<see cref="NrbfStringRecord"/>) as 32 upper-case hexadecimal digits:
    /// the form in which staff passwords reach the backend. The backend compares these bytes exactly.
    /// </summary>
    public static string CreateMD5(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        return Hashing.Md5HexOfStringRecord(input);
    }
}
