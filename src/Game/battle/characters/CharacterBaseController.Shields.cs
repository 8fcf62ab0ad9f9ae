using System.Collections;
using Engine.Tasks;

namespace Game.Battle.Characters;

// Shields: points that a hit uses up before health, each with an optional end action.
public abstract partial class CharacterBaseController
{
    // PERF: one key buffer per character, reused by every hit and refresh, so shields cost no garbage.
    [NonSerialized] private readonly List<Guid> _shieldKeys = new();

    /// <summary>The shields held now and their remaining points, in the order they were set.</summary>
    public Dictionary<Guid, float> ShieldValue { get; } = new();

    /// <summary>The end action of each shield that has one.</summary>
    public Dictionary<Guid, Action> ShieldDisableAction { get; } = new();

    /// <summary>Adds a shield of <paramref name="value"/> points; after <paramref name="lifeTime"/> seconds (when above 0) it ends with its action.</summary>
    public Guid SetShield(float value, float lifeTime, Action? action)
    {
        var id = Guid.NewGuid();
        StartShield(id, value, lifeTime, action);
        return id;
    }

    /// <summary>Replaces shield <paramref name="id"/> (its action does not run) by a new one, keeping its remaining points when <paramref name="isBonus"/>.</summary>
    public Guid SetShield(float value, Guid id, float lifeTime, bool isBonus, Action? action)
    {
        var newId = Guid.NewGuid();
        bool existed = ShieldValue.TryGetValue(id, out float remaining);
        ShieldValue.Remove(id);
        ShieldDisableAction.Remove(id);
        StartShield(newId, isBonus && existed ? value + remaining : value, lifeTime, action);
        return newId;
    }

    /// <summary>The shield's remaining points; 0 when it is gone.</summary>
    public float GetShieldValue(Guid id) => ShieldValue.TryGetValue(id, out float points) ? points : 0f;

    /// <summary>Ends every shield at 0 points or below, each once, with its action.</summary>
    public void RefreshShield()
    {
        _shieldKeys.Clear();
        foreach (var (id, points) in ShieldValue)
            if (points <= 0f) _shieldKeys.Add(id);
        for (int i = 0; i < _shieldKeys.Count; i++) EndShield(_shieldKeys[i]);
        _shieldKeys.Clear();
    }

    /// <summary>Takes the damage from the shields in order; false when they absorbed all of it.</summary>
    /// <remarks>Every shield the hit used up ends at once with its action, also when a later shield absorbed the rest.</remarks>
    private bool AbsorbByShields(ref float damage)
    {
        _shieldKeys.Clear();
        foreach (var id in ShieldValue.Keys) _shieldKeys.Add(id);
        bool absorbed = false;
        for (int i = 0; i < _shieldKeys.Count; i++)
        {
            var id = _shieldKeys[i];
            damage -= ShieldValue[id];
            if (damage <= 0f)
            {
                ShieldValue[id] = -damage;
                absorbed = true;
                break;
            }
            ShieldValue[id] = 0f;
        }
        RefreshShield();
        return !absorbed;
    }

    private void EndShield(Guid id)
    {
        ShieldValue.Remove(id);
        if (ShieldDisableAction.Remove(id, out var action)) action();
    }

    private void StartShield(Guid id, float value, float lifeTime, Action? action)
    {
        if (action != null) ShieldDisableAction[id] = action;
        ShieldValue[id] = value;
        if (lifeTime > 0f) StartCoroutine(ShieldLifetime(id, lifeTime));
    }

    private IEnumerator ShieldLifetime(Guid id, float lifeTime)
    {
        yield return new WaitForSeconds(lifeTime);
        if (ShieldValue.ContainsKey(id)) EndShield(id);
    }
}
