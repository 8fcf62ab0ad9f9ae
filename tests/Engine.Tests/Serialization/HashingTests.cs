/*
 * Pins the digests of Hashing to fixed values, so a change in the hashed bytes or in the hex
 * format shows up at once.
 */
using System.Text;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public sealed class HashingTests
{
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    public void Md5IsThirtyTwoUpperCaseHexDigits(string text, string digest)
    {
        Assert.Equal(digest, Hashing.Md5Hex(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// For "abc" the digest differs from the plain MD5 above, so the two methods can't stand in for
    /// each other.
    /// </summary>
    [Theory]
    [InlineData("abc", "8C77C7DE1479E7BDBE34CACF00C2C2E2")]
    [InlineData("", "0C6B983BEA3AC4DAFC9917F0ED320397")]
    public void StringDigestsHashTheBinaryRecordNotTheText(string text, string digest)
    {
        Assert.Equal(digest, Hashing.Md5HexOfStringRecord(text));
    }

    [Fact]
    public void Sha1MatchesTheStandardVector()
    {
        var abc = Encoding.ASCII.GetBytes("abc");

        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", Hashing.Sha1Hex(abc));
        // Sha1 returns the 20 raw bytes; Sha1Hex writes two digits for each, 40 in all.
        Assert.Equal(20, Hashing.Sha1(abc).Length);
    }
}
