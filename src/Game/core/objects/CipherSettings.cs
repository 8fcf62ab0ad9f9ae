using System.Text;
using Engine.Hosting;

namespace Game.Core.Objects;

/// <summary>The string cipher's pass phrase, salt and initialisation vector, read from the host's settings.</summary>
/// <remarks>
/// These are keys, so they are configuration, never code: set "cipher.passPhrase" (11 ASCII characters),
/// "cipher.salt" (9) and "cipher.initVector" (16) in the engine options' settings. There is no built-in
/// default; without them the cipher refuses to run.
/// </remarks>
internal sealed record CipherSettings(string PassPhrase, string Salt, string InitVector)
{
    public const string PassPhraseKey = "cipher.passPhrase";
    public const string SaltKey = "cipher.salt";
    public const string InitVectorKey = "cipher.initVector";

    /// <summary>The settings of the running host.</summary>
    /// <exception cref="InvalidOperationException">A value is missing or has the wrong length or characters; its value is never shown.</exception>
    public static CipherSettings FromHost()
    {
        var settings = EngineContext.Current.Options.Settings;
        return new CipherSettings(Read(settings, PassPhraseKey, 11), Read(settings, SaltKey, 9), Read(settings, InitVectorKey, 16));
    }

    private static string Read(IReadOnlyDictionary<string, string> settings, string key, int length)
    {
        if (!settings.TryGetValue(key, out var value) || value.Length != length || !Ascii.IsValid(value))
            throw new InvalidOperationException($"The cipher setting \"{key}\" must hold {length} ASCII characters.");
        return value;
    }
}
