/*
 * Pins the byte layout of a single-string record, the MD5 text made from a string, and the MD5
 * text of a file's contents. NrbfStringRecord writes and reads the record, and the digest expected
 * for a string differs from that of its bare UTF-8 bytes. Rejected records must also leave an
 * error in the host's log.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Serialization;
using Game.Core.Objects;

namespace Game.Tests.Core.Objects;

public sealed class SecuritySystemsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    // Header (root 1, header -1, version 1.0), string record (id 1, length, UTF-8), message end.
    [InlineData("abc", "0001000000FFFFFFFF01000000000000000601000000036162630B", "8C00F354387FFB93E0F0FD30E2274141")]
    [InlineData("", "0001000000FFFFFFFF01000000000000000601000000000B", "0CB38F05A3309D1919EE4F22357C1FE5")]
    [InlineData("é", "0001000000FFFFFFFF0100000000000000060100000002C3A90B", "7462F57584B2AE9A70230A4E34F6D446")]
    public void TheDigestIsOverTheExactStringRecordBytes(string text, string recordHex, string digest)
    {
        // The length counts UTF-8 bytes, not characters: "é" is one character but is written as
        // length 02 followed by C3 A9.
        Assert.Equal(recordHex, Convert.ToHexString(NrbfStringRecord.Write(text)));
        Assert.Equal(digest, SecuritySystems.CreateMD5(text));
    }

    [Fact]
    public void ALongTextGetsAMultiByteLengthPrefix()
    {
        var bytes = NrbfStringRecord.Write(new string('x', 200));

        // The header takes 17 bytes (one, then four times four), so the record starts at index 17.
        // The length holds seven bits per byte, low part first: 200 is 72 + 128, giving 0x48 with
        // the continuation bit set, 0xC8, and then 0x01.
        Assert.Equal([0x06, 0x01, 0x00, 0x00, 0x00, 0xC8, 0x01], bytes[17..24]);
        Assert.True(NrbfStringRecord.TryRead(bytes, out var back));
        Assert.Equal(200, back.Length);
    }

    [Theory]
    // A class record (0x01) where the string record belongs.
    [InlineData("0001000000FFFFFFFF0100000000000000010100000002000000000B")]
    // A library record (0x0C) before the string.
    [InlineData("0001000000FFFFFFFF01000000000000000C02000000016100000B")]
    // Two string records.
    [InlineData("0001000000FFFFFFFF01000000000000000601000000016106020000000162 0B")]
    // The message end missing.
    [InlineData("0001000000FFFFFFFF0100000000000000060100000003616263")]
    public void TheReaderAcceptsOnlyOneStringRecord(string hex)
    {
        // One sample contains a space, which FromHexString would reject.
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));

        Assert.False(NrbfStringRecord.TryRead(bytes, out var text));
        Assert.Null(text);
        Assert.True(host.Log.Contains("binary string record", LogLevel.Error));
    }

    [Fact]
    public void AFileDigestIsLowerCaseAndAnEmptyFileHashesNoBytes()
    {
        using var folder = new TempFolder();
        var path = folder.Sub("digest.bin");
        try
        {
            File.WriteAllBytes(path, []);
            Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", SecuritySystems.GenMD5File(path));

            File.WriteAllText(path, "abc");
            // This handle keeps write access during the hash, so GenMD5File has to open the file
            // with sharing that permits a writer. It closes at the end of the try block, before
            // the delete.
            using var stillOpen = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            Assert.Equal("900150983cd24fb0d6963f7d28e17f72", SecuritySystems.GenMD5File(path));
        }
        finally
        {
            File.Delete(path);
        }
        Assert.Throws<FileNotFoundException>(() => SecuritySystems.GenMD5File(path));
    }
}
