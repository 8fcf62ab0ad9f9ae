using System.Text.Json;

namespace Server.Social;

/// <summary>The shipped chat tables the server applies to every message: the banned words and the colour ids.</summary>
public sealed class ChatTables
{
    private readonly List<string> bannedWords = new();
    private readonly HashSet<int> colorIds = new();

    public IReadOnlyList<string> BannedWords => bannedWords;

    /// <summary>Reads "Collection/Features/ChatBox" of <paramref name="assetsDirectory"/>; a missing table leaves its list empty.</summary>
    public static ChatTables Load(string assetsDirectory)
    {
        var tables = new ChatTables();
        string folder = Path.Combine(assetsDirectory, "Collection", "Features", "ChatBox");
        foreach (var row in Rows(Path.Combine(folder, "ChatBoxBannedWord.json")))
            if (row.TryGetProperty("word", out var word) && word.GetString() is { Length: > 0 } text) tables.bannedWords.Add(text);
        foreach (var row in Rows(Path.Combine(folder, "ChatboxColor.json")))
            if (row.TryGetProperty("id", out var id) && id.TryGetInt32(out int value)) tables.colorIds.Add(value);
        return tables;
    }

    private static List<JsonElement> Rows(string file)
    {
        if (!File.Exists(file)) return new List<JsonElement>();
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        if (!document.RootElement.TryGetProperty("dataGroups", out var rows) || rows.ValueKind != JsonValueKind.Array) return new List<JsonElement>();
        return rows.EnumerateArray().Where(r => r.ValueKind == JsonValueKind.Object).Select(r => r.Clone()).ToList();
    }

    /// <summary>0 (no colour) or an id of the colour table.</summary>
    public bool IsColor(int id) => id == 0 || colorIds.Contains(id);

    /// <summary>Every banned word, in any letter case and inside longer words, replaced by as many "*" as it has characters.</summary>
    public string Censor(string text)
    {
        foreach (var word in bannedWords) text = text.Replace(word, new string('*', word.Length), StringComparison.OrdinalIgnoreCase);
        return text;
    }
}
