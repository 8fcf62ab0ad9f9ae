/*
 * Collects names from the object up to its root, then joins them in reverse so the root comes
 * first.
 */
using System.Text;

namespace Engine.Objects;

/// <summary>Readable "Root/Child/Leaf" paths of objects, for log lines.</summary>
public static class GameObjectPath
{
    public static string Of(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.transform; t != null; t = t.parent) names.Add(t.gameObject.name);
        var sb = new StringBuilder();
        for (int i = names.Count - 1; i >= 0; i--)
        {
            sb.Append(names[i]);
            // Index 0 is the object itself, so no slash trails it.
            if (i > 0) sb.Append('/');
        }
        return sb.ToString();
    }
}
