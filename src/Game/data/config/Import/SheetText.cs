using System.Text;

namespace Game.Data.Config.Import;

/// <summary>Reads a sheet file as UTF-8 text.</summary>
/// <remarks>
/// Bytes that are not UTF-8 become U+FFFD, which the strict read refuses at their row and column, so a binary
/// or mis-encoded file fails where it breaks instead of importing as empty cells. A leading byte order mark is dropped.
/// </remarks>
public static class SheetText
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    public static string Read(string file) => Decode(File.ReadAllBytes(file));

    public static string Decode(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(Utf8.Preamble)) span = span[Utf8.Preamble.Length..];
        return Utf8.GetString(span);
    }
}
