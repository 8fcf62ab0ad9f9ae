using Engine.Assets;
using Newtonsoft.Json;

namespace Game.Data.Config.Checks;

/// <summary>Why the asset file at a path does not load: the JSON reader's own cause, with the file, the path inside the JSON and the line.</summary>
/// <remarks>
/// The game's loader logs such a file and gives nothing, which looks like a missing asset; the data check reads the
/// file again the same way to name the cause instead.
/// </remarks>
public static class AssetFileProblem
{
    /// <summary>The cause; null when there is no such file or it reads as a <paramref name="type"/>.</summary>
    public static string? Of(string assetPath, Type type)
    {
        var database = Resources.Database;
        string? file = database.FindFile(assetPath, ".json");
        if (file == null) return null;
        string name = Path.GetRelativePath(database.RootDirectory, file).Replace('\\', '/');
        try
        {
            var value = JsonConvert.DeserializeObject(File.ReadAllText(file), type, database.JsonSettings);
            return value == null ? $"the file \"{name}\" holds no {type.Name}: it is empty or null." : null;
        }
        catch (JsonReaderException e)
        {
            return Malformed(name, type, e.Message, e.Path, e.LineNumber, e.LinePosition);
        }
        catch (JsonSerializationException e)
        {
            return Malformed(name, type, e.Message, e.Path, e.LineNumber, e.LinePosition);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or ArgumentException or InvalidCastException or FormatException)
        {
            return $"the file \"{name}\" cannot be read as {type.Name}: {e.Message}";
        }
    }

    // The reader's messages end with "Path 'x', line n, position m." where it knows them; the place is added where it does not.
    private static string Malformed(string name, Type type, string message, string? path, int line, int position)
    {
        string place = message.Contains(", line ", StringComparison.Ordinal) || line == 0
            ? ""
            : $" (path '{path}', line {line}, position {position})";
        return $"the file \"{name}\" is malformed, so it was not loaded as {type.Name}: {message}{place}";
    }
}
