using Engine.Logging;
using Engine.Objects;

namespace Game.Data.Stats;

/// <summary>An entity with a level track, found on its own object when none is assigned.</summary>
public class RPGEntity : Behaviour
{
    private RPGEntityLevel? _entityLevel;

    public RPGEntityLevel? EntityLevel
    {
        get => _entityLevel;
        set => _entityLevel = value;
    }

    protected override void Awake()
    {
        if (IsAliveRef(_entityLevel)) return;
        _entityLevel = GetComponent<RPGEntityLevel>();
        if (!IsAliveRef(_entityLevel)) Debug.LogWarning("No RPGEntityLevel assigned to RPGEntity");
    }
}
