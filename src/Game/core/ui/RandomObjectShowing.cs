using Engine.Objects;
using GameRandom = Engine.Randomness.Random;

namespace Game.Core.UI;

/// <summary>Shows one object of its list, picked at random, each time it is enabled; hides them all when disabled.</summary>
public class RandomObjectShowing : Behaviour
{
    /// <summary>Index of the object shown last.</summary>
    public int current;

    public List<GameObject> objects = new();

    protected override void OnEnable()
    {
        if (objects.Count == 0) return;
        // Looks only: the cosmetic generator, so game draws are not shifted by it.
        current = GameRandom.Cosmetic.Range(0, objects.Count);
        var shown = objects[current];
        if (shown != null) shown.SetActive(true);
    }

    protected override void OnDisable() => ObjectShowing.HideAll(objects);
}
