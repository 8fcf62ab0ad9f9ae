using System.Security.Cryptography;
using System.Text;

namespace Server.Store;

/// <summary>Signs receipts with a key made at the first start in the server's data folder; the key never leaves that folder.</summary>
public sealed class ReceiptSigner
{
    public const string KeyFileName = "receipt-signing.key";
    private readonly byte[] key;

    private ReceiptSigner(byte[] key) => this.key = key;

    public static ReceiptSigner LoadOrCreate(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        string file = Path.Combine(dataDirectory, KeyFileName);
        if (File.Exists(file))
        {
            var stored = File.ReadAllBytes(file);
            if (stored.Length == 32) return new ReceiptSigner(stored);
            throw new InvalidDataException($"{file} is not a signing key; move it away to make a new one (unconsumed receipts then fail).");
        }
        var fresh = RandomNumberGenerator.GetBytes(32);
        try
        {
            var create = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) create.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var stream = new FileStream(file, create);
            stream.Write(fresh);
        }
        catch (IOException) when (File.Exists(file))
        {
            // Another server on the same folder made it first.
            return LoadOrCreate(dataDirectory);
        }
        return new ReceiptSigner(fresh);
    }

    public string Sign(Receipt receipt) =>
        Auth.Secrets.Base64Url(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(receipt.SignedText())));

    public bool Verify(Receipt receipt, string? signature) =>
        signature != null && Auth.Secrets.FixedEquals(Sign(receipt), signature);
}
