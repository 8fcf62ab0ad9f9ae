using Game.Data.Config.Features.ChatBox;

namespace Game.Data.Config.Checks;

/// <summary>Every banned word has letters.</summary>
/// <remarks>An empty word would be found everywhere by the censor, which would refuse every name and every message.</remarks>
public sealed class BannedWordCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ChatBoxBannedWordCollection>() is not { } words) return;
        for (int row = 0; row < words.dataGroups.Length; row++)
        {
            if (string.IsNullOrWhiteSpace(words.dataGroups[row].word))
                report.Problem($"ChatBoxBannedWord row {row + 1} has no word; every row names the word the chat censors.");
        }
    }
}
