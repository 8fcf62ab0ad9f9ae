using System.Collections;
using Engine.Tasks;
using Game.Core.Util;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 270: once per battle, the first hit that leaves the hero below a share of its health makes it
/// immortal and half see-through for a while, healing it ten times over that while.
/// </summary>
/// <remarks>
/// A killing hit, or any hit on a dead hero, sets off nothing and leaves the passive armed; the heals stop when the hero
/// dies. The immortality is held as this passive's own, so a shorter source's end does not cut it short.
/// </remarks>
public sealed class Passive270 : PassiveHeroLevelProgressController
{
    public const int HealSteps = 10;
    public const float SeeThroughDelaySeconds = 0.15f;
    public const float SeeThroughAlpha = 0.5f;

    private readonly Action _onValidTrigger, _turnSeeThrough, _end;

    public Passive270()
    {
        _onValidTrigger = OnValidTrigger;
        _turnSeeThrough = () =>
        {
            if (CharacterController != null) GuardLook.SetAlpha(CharacterController, SeeThroughAlpha);
        };
        _end = End;
    }

    /// <summary>The health share below which a hit sets the passive off.</summary>
    public float _hpBellow { get; private set; }

    /// <summary>The share of maximum health healed in all.</summary>
    public float _hpRegen { get; private set; }

    /// <summary>Seconds of immortality, over which the heals are spread.</summary>
    public float _activeTime { get; private set; }

    /// <summary>Whether the passive has been set off this battle.</summary>
    public bool _isTrigger { get; private set; }

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _hpBellow = First(MechanicTypes.custom_values_1);
        _hpRegen = First(MechanicTypes.custom_values_2);
        _activeTime = First(MechanicTypes.custom_values_3);
    }

    public override void Active()
    {
        base.Active();
        CharacterController?.RegisterActionEvent(PlayerActionTypes.OnTakeDamage, _onValidTrigger);
    }

    public void OnValidTrigger()
    {
        var hero = CharacterController;
        if (_isTrigger || hero == null || !hero.States.Live || hero.MaxHealth <= 0f) return;
        if (!(_hpBellow > hero.CurrentHealth / hero.MaxHealth)) return;
        hero.HoldImmortal(this);
        Utils.DelayMethod(hero, SeeThroughDelaySeconds, _turnSeeThrough);
        _isTrigger = true;
        hero.StartCoroutine(RegenHealth());
        Utils.DelayMethod(hero, _activeTime, _end);
    }

    /// <summary>Ten equal heals, the first at once, one every tenth of <see cref="_activeTime"/>; none once the hero is dead.</summary>
    public IEnumerator RegenHealth()
    {
        var hero = CharacterController!;
        float heal = _hpRegen * hero.MaxHealth / HealSteps;
        var interval = new WaitForSeconds(_activeTime / HealSteps);
        for (int i = 0; i < HealSteps; i++)
        {
            if (!hero.States.Live) yield break;
            hero.HealthChange(heal, true, HealChangeTypes.Normal);
            yield return interval;
        }
    }

    private void End()
    {
        var hero = CharacterController;
        if (hero == null) return;
        hero.ReleaseImmortal(this);
        GuardLook.SetAlpha(hero, 1f);
    }

    private float First(MechanicTypes kind) => FirstValues(CurrentDataLevel, kind) is { Length: > 0 } values ? values[0] : 0f;
}
