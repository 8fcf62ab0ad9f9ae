using Engine.Objects;

namespace Game.Core.UI;

/// <summary>What the object switchers share.</summary>
internal static class ObjectShowing
{
    /// <summary>Deactivates every object of the list that still exists.</summary>
    public static void HideAll(List<GameObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj != null) obj.SetActive(false);
        }
    }
}
