using System.Security.Cryptography;
using System.Text;
using Engine.Logging;

namespace Game.Core.Objects;

/// <summary>String ciphers over the configured pass phrase (<see cref="CipherSettings"/>).</summary>
/// <remarks>
/// Kept for texts encrypted this way; nothing in the game calls it today. <see cref="Encrypt2"/> is AES-256-CBC
/// with a key derived from the pass phrase and salt; <see cref="Encrypt"/> is TripleDES-ECB under the MD5 of the
/// pass phrase, which hides text from casual reading and no more: do not use it for anything new.
/// </remarks>
public static class Md5Hash
{
    private const int PasswordIterations = 7;
    private const int KeySizeBytes = 32;

    /// <summary>AES cipher text of <paramref name="data"/> in URL-safe Base64 ("=" → "~", "+" → "-", "/" → "_").</summary>
    /// <exception cref="InvalidOperationException">The cipher settings are missing or malformed.</exception>
    public static string Encrypt2(string data)
    {
        var settings = CipherSettings.FromHost();
        using var aes = Aes.Create();
        aes.Key = DeriveKey(settings);
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(data), Encoding.ASCII.GetBytes(settings.InitVector), PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher).Replace('=', '~').Replace('+', '-').Replace('/', '_');
    }

    /// <summary>The text of <see cref="Encrypt2"/> decrypted.</summary>
    /// <exception cref="FormatException">The text is not the URL-safe Base64 of a cipher text.</exception>
    /// <exception cref="CryptographicException">The cipher text does not decrypt under the configured key.</exception>
    public static string Decrypt2(string data)
    {
        var settings = CipherSettings.FromHost();
        var cipher = Convert.FromBase64String(data.Replace('~', '=').Replace('-', '+').Replace('_', '/'));
        using var aes = Aes.Create();
        aes.Key = DeriveKey(settings);
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipher, Encoding.ASCII.GetBytes(settings.InitVector), PaddingMode.PKCS7));
    }

    /// <summary>TripleDES cipher text of <paramref name="strEnCrypt"/> in standard Base64; empty (logged) on any error.</summary>
    public static string Encrypt(string strEnCrypt)
    {
        try
        {
            using var des = CreateTripleDes();
            return Convert.ToBase64String(des.EncryptEcb(Encoding.UTF8.GetBytes(strEnCrypt), PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or InvalidOperationException or ArgumentException)
        {
            Debug.LogError($"Cannot encrypt the text: {e.Message}");
            return "";
        }
    }

    /// <summary>The text of <see cref="Encrypt"/> decrypted; empty (logged) on any error.</summary>
    public static string Decrypt(string strDecypt)
    {
        try
        {
            using var des = CreateTripleDes();
            return Encoding.UTF8.GetString(des.DecryptEcb(Convert.FromBase64String(strDecypt), PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or FormatException or InvalidOperationException or ArgumentException)
        {
            Debug.LogError($"Cannot decrypt the text: {e.Message}");
            return "";
        }
    }

    private static TripleDES CreateTripleDes()
    {
        var settings = CipherSettings.FromHost();
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(settings.PassPhrase));
        // Two-key TripleDES: the 16-byte digest gives keys one and two, key three repeats key one. Spelled
        // out as 24 bytes because some crypto libraries refuse the 16-byte form.
        var key = new byte[24];
        digest.CopyTo(key, 0);
        digest.AsSpan(0, 8).CopyTo(key.AsSpan(16));
        var des = TripleDES.Create();
        des.Key = key;
        return des;
    }

    // The password-derive-bytes scheme these texts were made with: PBKDF1 over SHA-1 for the first 20 bytes,
    // extended by hashing a counter digit before the last base hash.
    private static byte[] DeriveKey(CipherSettings settings)
    {
        var passPhrase = Encoding.UTF8.GetBytes(settings.PassPhrase);
        var salt = Encoding.ASCII.GetBytes(settings.Salt);
        var seed = new byte[passPhrase.Length + salt.Length];
        passPhrase.CopyTo(seed, 0);
        salt.CopyTo(seed, passPhrase.Length);

        var baseHash = SHA1.HashData(seed);
        for (int i = 2; i < PasswordIterations; i++) baseHash = SHA1.HashData(baseHash);

        var key = new byte[KeySizeBytes];
        SHA1.HashData(baseHash).CopyTo(key, 0);
        var extension = new byte[1 + baseHash.Length];
        extension[0] = (byte)'1';
        baseHash.CopyTo(extension, 1);
        SHA1.HashData(extension).AsSpan(0, KeySizeBytes - 20).CopyTo(key.AsSpan(20));
        return key;
    }
}
