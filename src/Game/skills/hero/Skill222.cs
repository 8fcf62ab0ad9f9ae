using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A companion laying pulsing areas while fewer than its cap (<c>custom_values_2</c>) are live; <c>custom_values_1</c> of its main skill's damage.</summary>
/// <remarks>It looks up no default skill: it has a main skill only when the forge hands it one, and keeps its own damage otherwise.</remarks>
public class Skill222 : SkillBaseController
{
    public int _limitProjectile;
    public float _dmgPercent;

    private Action? _readLimit;

    protected override void Awake()
    {
        base.Awake();
        _readLimit = ReadLimit;
        RegisterEventTrigger(EventTypes.OnLevelChange, _readLimit);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>Fires while fewer than <see cref="_limitProjectile"/> of its areas are on; no target is needed.</summary>
    public override bool CheckCondition()
    {
        int live = 0;
        var cache = ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].GObject is { activeSelf: true }) live++;
        return live < _limitProjectile;
    }

    private void ReadLimit() => _limitProjectile = (int)GetCustomValueOrZero(MechanicTypes.custom_values_2);
}
