using Engine.Hosting;
using Engine.Logging;
using Engine.Maths;
using Engine.Formats;
using Newtonsoft.Json.Linq;

namespace Engine.Rendering.Skeletal;

/// <summary>
/// Skeleton data by id ("hero_17", "pet_3", "enemy_1001"). Ids a table does not list get a stand-in of
/// their own (colour from the id, default animations), so every character can be shown before its data exists.
/// </summary>
public sealed class SkeletonDataLibrary
{
    /// <summary>
    /// Ids are case-sensitive, so "Hero_1" and "hero_1" are two entries, unlike the animation names
    /// inside SkeletonData, which ignore case.
    /// </summary>
    private readonly Dictionary<string, SkeletonData> byId = new(StringComparer.Ordinal);

    /// <summary>The library of the host on this thread.</summary>
    public static SkeletonDataLibrary Current => EngineContext.Current.Services.GetOrAdd(() => new SkeletonDataLibrary());

    /// <summary>
    /// A repeated id replaces the earlier data without a report; in a table the last such row wins,
    /// and each of them adds to LoadTable's count.
    /// </summary>
    public void Register(SkeletonData data) => byId[data.id] = data;

    public bool Contains(string id) => byId.ContainsKey(id);

    /// <summary>The data of an id; a fresh stand-in for an id no table lists.</summary>
    public SkeletonData Get(string id)
    {
        if (byId.TryGetValue(id, out var data)) return data;
        data = new SkeletonData(id);
        // Stored so that later calls share one instance, along with the default animations
        // FindAnimation adds to it.
        byId[id] = data;
        return data;
    }

    /// <summary>Reads a skeleton table (JSON) and registers its rows; bad rows are reported and skipped.</summary>
    /// <remarks>
    /// Shape: <c>{"skeletons":[{"id":"hero_1","color":"#4080FF","scale":1,"skins":["default"],
    /// "animations":[{"name":"Attack","duration":0.8,"events":[{"time":0.4,"name":"hit","int":0}]}]}]}</c>
    /// </remarks>
    /// <returns>How many rows were registered.</returns>
    public int LoadTable(string json, string sourceName)
    {
        JObject root;
        try
        {
            // Valid JSON whose root is not an object, such as a bare array, throws here too and is
            // reported the same way.
            root = JObject.Parse(json);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Debug.LogError($"{sourceName}: the skeleton table is not valid JSON ({e.Message}); no skeletons were loaded from it.");
            return 0;
        }
        if (root["skeletons"] is not JArray rows)
        {
            Debug.LogError($"{sourceName}: the skeleton table has no \"skeletons\" list.");
            return 0;
        }
        int loaded = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            // A row that is not an object becomes null here, which ReadRow reports as a missing
            // id.
            var data = ReadRow(rows[i] as JObject, $"{sourceName}, row {i}");
            if (data == null) continue;
            Register(data);
            loaded++;
        }
        return loaded;
    }

    private static SkeletonData? ReadRow(JObject? row, string where)
    {
        if (row == null || row["id"]?.Type != JTokenType.String || string.IsNullOrEmpty((string?)row["id"]))
        {
            Debug.LogError($"{where}: field \"id\" is missing or not text; the row is skipped.");
            return null;
        }
        string id = (string)row["id"]!;
        Color? color = null;
        if (row["color"] is { } colorToken)
        {
            // On failure the colour stays null and SkeletonData derives one from the id. An absent
            // field skips this silently, but an explicit JSON null is still a token and is
            // reported.
            if (colorToken.Type == JTokenType.String && HtmlColor.TryParseHtmlString((string)colorToken!, out var parsed)) color = parsed;
            else Debug.LogError($"{where} ({id}): field \"color\" is not an HTML colour; the stand-in colour is used.");
        }
        float scale = 1f;
        if (row["scale"] is { } scaleToken)
        {
            // The type is tested first because converting text to a float could throw and stop the
            // whole table.
            if (scaleToken.Type is JTokenType.Float or JTokenType.Integer && (float)scaleToken > 0) scale = (float)scaleToken;
            else Debug.LogError($"{where} ({id}): field \"scale\" is not a positive number; 1 is used.");
        }
        var skins = new List<string>();
        if (row["skins"] is JArray skinArray)
            foreach (var s in skinArray)
                if (s.Type == JTokenType.String) skins.Add((string)s!);
        // Covers an absent list, an empty one and one with no text entries.
        if (skins.Count == 0) skins.Add("default");
        var animations = new List<SkeletonAnimationInfo>();
        if (row["animations"] is JArray animationArray)
            for (int a = 0; a < animationArray.Count; a++)
            {
                var info = ReadAnimation(animationArray[a] as JObject, $"{where} ({id}), animation {a}");
                if (info != null) animations.Add(info);
            }
        return new SkeletonData(id, color, scale, skins, animations);
    }

    private static SkeletonAnimationInfo? ReadAnimation(JObject? row, string where)
    {
        if (row?["name"]?.Type != JTokenType.String)
        {
            Debug.LogError($"{where}: field \"name\" is missing; the animation is skipped.");
            return null;
        }
        string name = (string)row["name"]!;
        // A duration of 0 is accepted; AnimationState completes such an entry on its first update.
        if (row["duration"] is not { Type: JTokenType.Float or JTokenType.Integer } durationToken || (float)durationToken < 0)
        {
            Debug.LogError($"{where} ({name}): field \"duration\" is missing or negative; the animation is skipped.");
            return null;
        }
        var events = new List<SkeletonEventData>();
        if (row["events"] is JArray eventArray)
            foreach (var e in eventArray)
            {
                // The time is required, but a missing name becomes empty text and an "int" that is
                // not an integer becomes 0.
                if (e is JObject ev && ev["time"] is { Type: JTokenType.Float or JTokenType.Integer } time)
                    events.Add(new SkeletonEventData((float)time, (string?)ev["name"] ?? "", ev["int"]?.Type == JTokenType.Integer ? (int)ev["int"]! : 0));
                else Debug.LogError($"{where} ({name}): an event has no \"time\"; it is skipped.");
            }
        // The constructor sorts the events by time, so the table may list them in any order.
        return new SkeletonAnimationInfo(name, (float)durationToken, events);
    }
}
