/*
 * Checks the two text ciphers of Md5Hash: AES in Encrypt2 and Decrypt2, triple DES in Encrypt and
 * Decrypt. Both depend on cipher settings in the engine options, which the constructor fills
 * before it creates the host. They fail differently: the AES pair throws, while the triple DES
 * pair catches the error and returns a value.
 */
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Objects;

namespace Game.Tests.Core.Objects;

public sealed class Md5HashTests : IDisposable
{
    private readonly HeadlessHost host;

    public Md5HashTests()
    {
        var options = new EngineOptions();
        options.Settings["cipher.passPhrase"] = "Passphrase1";
        options.Settings["cipher.salt"] = "SaltSalt9";
        // AES works on 16-byte blocks, so the initialisation vector has to be 16 characters long.
        options.Settings["cipher.initVector"] = "InitVector012345";
        host = new HeadlessHost(options);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheAesFormMatchesTheKnownCipherTextAndReadsBack()
    {
        // Made with the platform's password-derive-bytes class (SHA-1, 7 iterations, 32 bytes) and AES-CBC.
        Assert.Equal("_WEQO9f2-ENYFKLEitBsqA~~", Md5Hash.Encrypt2("hello, wörld"));
        // Fixed cipher text catches a change in key derivation. A round trip alone would miss it,
        // because both directions would change together.
        Assert.Equal("hello, wörld", Md5Hash.Decrypt2("_WEQO9f2-ENYFKLEitBsqA~~"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a longer text of several blocks, with ÿ and 漢字 in it ????>>>>")]
    public void TheAesFormIsUrlSafeAndRoundTrips(string text)
    {
        var cipher = Md5Hash.Encrypt2(text);

        Assert.DoesNotContain('+', cipher);
        Assert.DoesNotContain('/', cipher);
        Assert.DoesNotContain('=', cipher);
        Assert.Equal(text, Md5Hash.Decrypt2(cipher));
    }

    [Fact]
    public void TheTripleDesFormMatchesTheKnownCipherTextAndFailsQuietly()
    {
        // Unlike the AES form, this one keeps ordinary Base64, including the = padding.
        Assert.Equal("oEKENBBtkNJh4Hg8ttj3Fg==", Md5Hash.Encrypt("hello, wörld"));
        Assert.Equal("hello, wörld", Md5Hash.Decrypt("oEKENBBtkNJh4Hg8ttj3Fg=="));

        Assert.Equal("", Md5Hash.Decrypt("not base64!"));
        Assert.True(host.Log.Contains("Cannot decrypt", LogLevel.Error));
        Assert.Throws<FormatException>(() => Md5Hash.Decrypt2("not base64!"));
    }

    [Fact]
    public void WithoutConfiguredKeysTheCipherRefusesAndNamesNoSecret()
    {
        host.Context.Options.Settings.Remove("cipher.salt");
        host.Context.Options.Settings["cipher.initVector"] = "short";

        var error = Assert.Throws<InvalidOperationException>(() => Md5Hash.Encrypt2("x"));
        Assert.Contains("cipher.salt", error.Message);
        Assert.Equal("", Md5Hash.Encrypt("x"));
        // The pass phrase is still configured here, so this proves that the failures above did not
        // write it to the log.
        Assert.False(host.Log.Contains("Passphrase1"));
    }
}
