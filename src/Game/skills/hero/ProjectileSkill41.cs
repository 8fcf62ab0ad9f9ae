using System.Collections;
using Engine.Objects;
using Engine.Tasks;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 41's shot: carries a hit box that pulses on every damage tick, the normal or evolved look, and a sub-skill tick.</summary>
/// <remarks>Given a cooldown by <see cref="InitSubProjectile"/>, it raises <c>OnExplode</c> every cooldown, the first one
/// cooldown after it starts, for as long as it is on. The cooldown stays on the pooled shot for its later enables.</remarks>
public class ProjectileSkill41 : AttackBaseController, Data.Config.Checks.ITickingShot
{
    public ProjectileSkill41_hitbox? _hitBox;
    public GameObject? _normalSkillFx;
    public GameObject? _evolSkillFx;
    public float _subSkillCooldown;

    [NonSerialized] private ReusableWait? _subSkillWait;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        if (_normalSkillFx != null) _normalSkillFx.SetActive(false);
        if (_evolSkillFx != null) _evolSkillFx.SetActive(false);
        _hitBox?.SetSubData(this);
        if (_subSkillCooldown > 0f) StartUnheldCoroutine(ActiveSubSkill());
        bool evolved = SkillController is SkillBaseController { IsEvolActive: true };
        var look = evolved ? _evolSkillFx : _normalSkillFx;
        if (look != null) look.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        base.OnDisable();
    }

    /// <summary>Takes the sub-skill's cooldown and, on an active shot, starts its tick.</summary>
    public void InitSubProjectile(float cooldown)
    {
        _subSkillCooldown = cooldown;
        if (cooldown > 0f && gameObject.activeInHierarchy) StartUnheldCoroutine(ActiveSubSkill());
    }

    /// <summary>For ever while on: wait one cooldown, then raise <c>OnExplode</c>.</summary>
    /// <remarks>A reused <see cref="SubSkillTicks"/> of this shot; each call takes one, so run it once.</remarks>
    public IEnumerator ActiveSubSkill()
    {
        var ticks = _freeSubSkillTicks.Count > 0 ? (SubSkillTicks)_freeSubSkillTicks.Pop() : new SubSkillTicks(this, _freeSubSkillTicks);
        return ticks.Begin();
    }

    [NonSerialized] private readonly Stack<ReusedRoutine> _freeSubSkillTicks = new();

    internal ReusableWait SubSkillWait => _subSkillWait ??= new ReusableWait();

    internal void Explode() => RaiseEvent(EventTypes.OnExplode);
}
