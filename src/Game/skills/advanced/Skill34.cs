using System.Numerics;
using Game.Battle.Characters;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// Fires a volley from where each shot of the hero's default skill explodes, <c>custom_values_1</c> seconds later,
/// every projectile starting and aiming at that shot's place at the end of the delay. It has no loop of its own.
/// </summary>
/// <remarks>Hooked to the default skill found when its character is set; without one it never fires. A shot that
/// explodes twice gives two delayed volleys.</remarks>
public class Skill34 : SkillBaseController, IFollowUpSkill
{
    private Action? _validSpawnProjectile;

    protected override void Awake()
    {
        base.Awake();
        _validSpawnProjectile = ValidSpawnProjectile;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnAfterSpawnProjectile, _validSpawnProjectile!);
    }

    /// <summary>Never loops: the main skill's explosions fire it.</summary>
    public override void ActiveSkill() { }

    /// <summary>Keeps the targets the explosion set.</summary>
    public override void InitTarget() { }

    /// <summary>After each volley of the main skill: hooks its shots that nothing hooked yet.</summary>
    public void ValidSpawnProjectile() => FollowUpListener.HookShots(HeroSkillDefault, this);

    public bool PrepareShot(IAttackModel shot) => true;

    public void OnShotExploded(FollowUpListener listener)
    {
        listener.Delayed ??= () => FireFrom(listener.Shot);
        float delay = SkillDataValues != null && SkillDataValues.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? row[0] : 0f;
        Utils.DelayMethod(this, delay, listener.Delayed);
    }

    private void FireFrom(IAttackModel shot)
    {
        if (this == null || !gameObject.activeInHierarchy) return;
        Vector3 at = shot.GetTransform().position;
        TargetFromPos = at;
        TargetToPos = at;
        StartUnheldCoroutine(SpawnProjectile());
    }
}
