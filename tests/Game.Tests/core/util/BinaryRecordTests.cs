/*
 * Checks that a text survives the trip to bytes and back, the empty text and non-Latin scripts
 * included, and that null, a number or malformed bytes give null rather than an exception, with
 * the texts-only rule reported in the host's log.
 */
using Engine.Hosting;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

public sealed class BinaryRecordTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"PlayerResource\":\"…\"}")]
    [InlineData("Tiếng Việt ไทย 中文")]
    public void TextsRoundTripThroughTheBinaryRecord(string text)
    {
        Assert.Equal(text, Utils.ByteArrayToObject<string>(Utils.ObjectToByteArray(text)));
    }

    [Fact]
    public void OtherObjectsAndBrokenBytesGiveNothing()
    {
        Assert.Null(Utils.ObjectToByteArray(null));
        Assert.Null(Utils.ObjectToByteArray(42));
        Assert.Null(Utils.ByteArrayToObject<string>(new byte[] { 0, 1, 2 }));
        Assert.True(host.Log.Contains("Only texts are stored as binary records"));
    }
}
