using System.Security.Cryptography;
using System.Text;

namespace Server.Auth;

/// <summary>Random tokens and ids, token digests and salted password hashes.</summary>
public static class Secrets
{
    private const string IdLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public const int PasswordIterations = 100_000;

    /// <summary>A new sign-in token: 32 random bytes as URL-safe text.</summary>
    public static string NewToken() => Base64Url(RandomNumberGenerator.GetBytes(32));

    /// <summary>What is stored of a token: its SHA-256, so a copy of the database signs nobody in.</summary>
    public static string TokenHash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>A server-made id of <paramref name="length"/> letters and digits.</summary>
    public static string NewId(int length) => RandomNumberGenerator.GetString(IdLetters, length);

    public static string NewSalt() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));

    public static string HashPassword(string password, string salt, int iterations) =>
        Convert.ToBase64String(Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), Convert.FromBase64String(salt), iterations,
            HashAlgorithmName.SHA256, 32));

    /// <summary>A stored password as "iterations.salt.hash".</summary>
    public static string StorePassword(string password)
    {
        string salt = NewSalt();
        return $"{PasswordIterations}.{salt}.{HashPassword(password, salt, PasswordIterations)}";
    }

    public static bool CheckPassword(string password, string stored)
    {
        var parts = stored.Split('.');
        if (parts.Length != 3 || !int.TryParse(parts[0], out int iterations)) return false;
        return FixedEquals(HashPassword(password, parts[1], iterations), parts[2]);
    }

    public static bool FixedEquals(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    public static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
