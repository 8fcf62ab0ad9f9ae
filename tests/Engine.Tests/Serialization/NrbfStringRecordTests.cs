/*
 * Pins the byte layout that NrbfStringRecord writes for a single string and checks that TryRead
 * accepts that shape and nothing else. Write is tested against exact bytes first, and its output
 * then serves as the input for the round trips and as the base for the damaged records.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public sealed class NrbfStringRecordTests
{
    /// <summary>
    /// Holds the 17-byte stream header, the record type 06 and three of the four object id bytes.
    /// Each expected value below therefore begins with 00, the last id byte, before the length.
    /// </summary>
    private const string Header = "0001000000FFFFFFFF010000000000000006010000";

    /// <summary>
    /// The length counts UTF-8 bytes, not characters: "é" is one character but gets length 02 and
    /// the bytes C3 A9.
    /// </summary>
    [Theory]
    [InlineData("abc", Header + "0003616263" + "0B")]
    [InlineData("", Header + "0000" + "0B")]
    [InlineData("é", Header + "0002C3A9" + "0B")]
    public void StringsGetTheExactFormatterBytes(string text, string hex)
    {
        var bytes = NrbfStringRecord.Write(text);

        Assert.Equal(hex, Convert.ToHexString(bytes));
    }

    [Fact]
    public void TheLengthPrefixGrowsSevenBitsAtATime()
    {
        var bytes = NrbfStringRecord.Write(new string('x', 300));

        // 300 = 0b10_0101100: low seven bits with the continuation flag, then the rest.
        Assert.Equal(0xAC, bytes[22]);
        Assert.Equal(0x02, bytes[23]);
        // The sum is 17 for the header, 5 for record type and object id, 2 for the length, 300 for
        // the text and 1 for the end marker, 325 in all.
        Assert.Equal(17 + 5 + 2 + 300 + 1, bytes.Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData("password")]
    [InlineData("mật khẩu ✓")]
    [InlineData("a string long enough to need a two-byte length prefix, repeated: a string long enough to need a two-byte length prefix")]
    public void WrittenRecordsReadBack(string text)
    {
        Assert.True(NrbfStringRecord.TryRead(NrbfStringRecord.Write(text), out var back));
        Assert.Equal(text, back);
    }

    /// <summary>
    /// Slices count hex digits, two per byte, so good[..18] keeps nine bytes and the next pair is
    /// byte 9. Length 04 takes the end marker as text, and 02 leaves a letter where the marker
    /// should be. The overlong form 83 00 still decodes to 3, but is refused because it uses more
    /// bytes than needed.
    /// </summary>
    public static TheoryData<string, string> DamagedRecords()
    {
        string good = Convert.ToHexString(NrbfStringRecord.Write("abc"));
        return new()
        {
            { "empty", "" },
            { "truncated", good[..^4] },
            { "not a header", "01" + good[2..] },
            { "another root id", good[..2] + "02" + good[4..] },
            { "another version", good[..18] + "02" + good[20..] },
            { "not a string record", good[..34] + "05" + good[36..] },
            { "another object id", good[..36] + "02" + good[38..] },
            { "length too long", good.Replace("03616263", "04616263") },
            { "length too short", good.Replace("03616263", "02616263") },
            { "overlong length", good.Replace("03616263", "8300616263") },
            { "no message end", good[..^2] + "0C" },
            { "trailing bytes", good + "00" },
            { "invalid UTF-8", good.Replace("03616263", "03FF6263") },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void AnythingButTheOneStringShapeFailsWithALoggedReason(string damage, string hex)
    {
        using var host = new HeadlessHost();

        // Damage is reported by a false result, a null text and an error in the log, not by an
        // exception.
        bool read = NrbfStringRecord.TryRead(Convert.FromHexString(hex), out var text);

        Assert.False(read, damage);
        Assert.Null(text);
        Assert.True(host.Log.Contains("Cannot read the binary string record", LogLevel.Error));
    }
}
