using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.ChatBox;

namespace Game.Online;

/// <summary>Global chat; not available without the document store. Its censor serves every text a player types for others.</summary>
public static class ChatBoxManager
{
    public static void StartListenGlobalMessage() => Debug.Log("ChatBoxManager.StartListenGlobalMessage: no chat in this build.");

    /// <summary>Every banned word, in any letter case, replaced by as many "*" as it has characters.</summary>
    public static string CensorBadWords(string text)
    {
        var words = DataManager.Get<ChatBoxBannedWordCollection>()?.dataGroups;
        if (words == null) return text;
        foreach (var row in words)
        {
            // An empty word would match everywhere; the data check refuses one.
            if (string.IsNullOrEmpty(row.word)) continue;
            text = text.Replace(row.word, new string('*', row.word.Length), StringComparison.OrdinalIgnoreCase);
        }
        return text;
    }
}
