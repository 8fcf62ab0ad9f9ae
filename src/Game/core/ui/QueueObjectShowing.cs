using Engine.Objects;

namespace Game.Core.UI;

/// <summary>Shows the next object of its list each time it is enabled, in turn, and hides them all when disabled.</summary>
public class QueueObjectShowing : Behaviour
{
    /// <summary>Index of the object the next enable shows.</summary>
    public int current;

    public List<GameObject> objects = new();

    protected override void OnEnable()
    {
        int count = objects.Count;
        if (count == 0) return;
        // A template's index past the list starts the turn again rather than failing.
        if (current < 0 || current >= count) current = 0;
        var shown = objects[current];
        if (shown != null) shown.SetActive(true);
        current = (current + 1) % count;
    }

    protected override void OnDisable() => ObjectShowing.HideAll(objects);
}
