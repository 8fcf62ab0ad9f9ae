/*
 * Runs BannedWordCheck and the chat censor over the same two-row table, one row sound and one
 * empty, to show that a bad row is reported without stopping the good one from working.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.ChatBox;
using Game.Online;

namespace Game.Tests.Data.Config;

/// <summary>An empty banned word would censor everything: the check names it and the censor passes over it.</summary>
public sealed class BannedWordCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnEmptyWordIsNamedAndTheOthersStillCensorInAnyCase()
    {
        host.Put("Collection/Features/ChatBox/ChatBoxBannedWord", new ChatBoxBannedWordCollection
        {
            dataGroups = [new ChatBoxBannedWordModel { word = "noob" }, new ChatBoxBannedWordModel { word = "" }],
        });
        var report = new DataCheckReport();
        new BannedWordCheck().Run(report);

        // Rows are counted from 1 in the message, so the entry at index 1 is row 2.
        Assert.Equal("ChatBoxBannedWord row 2 has no word; every row names the word the chat censors.", Assert.Single(report.Problems));
        Assert.Equal("big **** here", ChatBoxManager.CensorBadWords("big NoOb here"));
    }
}
