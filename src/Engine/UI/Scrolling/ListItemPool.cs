/*
 * Keeps returned list items in one stack per template name, so scrolling can reuse them. Take pops
 * a live item of that name or copies the matching template, and Return hides an item and pushes it
 * back. The ItemName set in Take is the key Return files it under, so it must not change in
 * between.
 */
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Scrolling;

/// <summary>Hidden items of a recycling view, by template name; makes new ones from the templates when empty.</summary>
internal sealed class ListItemPool
{
    private readonly Dictionary<string, Stack<LoopListItem>> free = new(StringComparer.Ordinal);
    /// <summary>
    /// Names already reported as missing, so a builder that keeps asking logs one warning per name.
    /// </summary>
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);

    /// <summary>Items made so far (not counting reuse).</summary>
    public int CreatedCount { get; private set; }

    public LoopListItem? Take(string templateName, List<GameObject> templates, RectTransform parent, Behaviour owner)
    {
        if (free.TryGetValue(templateName, out var stack))
        {
            while (stack.Count > 0)
            {
                var pooled = stack.Pop();
                // An item may have been destroyed while it lay in the stack; it is dropped and the
                // next one tried.
                if (!EngineObject.IsAliveRef(pooled)) continue;
                pooled.gameObject.SetActive(true);
                return pooled;
            }
        }
        GameObject? template = null;
        foreach (var t in templates)
            if (EngineObject.IsAliveRef(t) && t.name == templateName) { template = t; break; }
        if (template == null)
        {
            if (warned.Add(templateName)) Debug.LogWarning($"The list '{owner.name}' has no item template named '{templateName}'.");
            return null;
        }
        var go = EngineObject.Instantiate(template, parent);
        go.name = templateName;
        CreatedCount++;
        var item = go.GetComponent<LoopListItem>() ?? go.AddComponent<LoopListItem>();
        item.ItemName = templateName;
        item.Owner = owner;
        // The copy can start inactive, since the grid switches its templates off.
        go.SetActive(true);
        return item;
    }

    public void Return(LoopListItem item)
    {
        if (!EngineObject.IsAliveRef(item)) return;
        item.gameObject.SetActive(false);
        if (!free.TryGetValue(item.ItemName, out var stack)) free[item.ItemName] = stack = new Stack<LoopListItem>();
        // A second return of the same item must not push it twice, or two indices would share one
        // object.
        if (!stack.Contains(item)) stack.Push(item);
    }

    public bool HasTemplate(string templateName, List<GameObject> templates)
    {
        foreach (var t in templates)
            if (EngineObject.IsAliveRef(t) && t.name == templateName) return true;
        return false;
    }
}
