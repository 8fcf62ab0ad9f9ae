/*
 * Carries a hit from the attack record to lost health and its consequences. TakeDamage filters the
 * hit, DamageCalculator works out the amount, and HealthChange applies it and calls OnDie at zero;
 * EndHit then leaves the hit's status effects. The last attack and its source stay in
 * _targetAttackData and TargetAttackMe, so a death from a later HealthChange without an attack is
 * still credited to that attacker. GetHurtEffect starts the red flash, which StepHurtColour counts
 * down.
 */
using Engine.Maths;
using Game.Battle.Effects;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

// The damage step: from a hit record to health, thorns, the attacker's bookkeeping, death and revival.
public abstract partial class CharacterBaseController
{
    private const float HurtFlashSeconds = 0.1f;

    // PERF: the held-effect bonus walks these fixed pairs; nothing is built per hit.
    private static readonly (EffectTypes Effect, RPGStatType Bonus)[] HeldEffectBonuses =
    {
        (EffectTypes.Burn, RPGStatType.BonusDmgToBurning),
        (EffectTypes.Freeze, RPGStatType.BonusDmgToFreezing),
        (EffectTypes.Slow, RPGStatType.BonusDmgToSlow),
        (EffectTypes.Poison, RPGStatType.BonusDmgToPoison),
        (EffectTypes.Bleed, RPGStatType.BonusDmgToBleeding),
        (EffectTypes.Stun, RPGStatType.BonusDmgToStun),
    };

    /// <summary>
    /// Seconds of red flash left; a BodyRenderer starts at 0.2 and a skeleton at 0.1.
    /// </summary>
    [NonSerialized] private float hurtTimeLeft;

    /// <summary>The entry of every hit: ignored unless the character is alive, not immortal and does not dodge.</summary>
    public virtual void TakeDamage(IAttackData? attack)
    {
        if (SelfEffects == null || !States.Live || HoldsEffect(EffectTypes.Immortal) || !States.Live || ImmortalState) return;
        if (EvasionCalculator()) return;
        DamageCalculator(attack, true);
    }

    /// <summary>The attack's <c>Damage</c> times its <c>DamageRatio</c>; reads nothing of this character.</summary>
    public float PhysicDamageCalculator(IAttackData attack) => attack.SkillStats[RPGStatType.Damage] * attack.DamageRatio;

    /// <summary>True dodges the hit: the chance is e / (e + 100) of the <c>Evasion</c> stat.</summary>
    public virtual bool EvasionCalculator()
    {
        // An Evasion of 25 dodges one hit in five and 100 one in two; the chance never reaches 1,
        // and zero or less never dodges.
        float e = GetStat(RPGStatType.Evasion);
        return e > 0f && Utils.IsSuccessWithRate(e / (e + 100f));
    }

    /// <summary>The fraction of damage removed: d / (d + 100) of the <c>Defense</c> stat.</summary>
    public virtual float DefenseCalculator()
    {
        // A Defense of 100 halves the damage and 300 leaves a quarter, so more defense helps less
        // and less.
        float d = GetStat(RPGStatType.Defense);
        return d / (d + 100f);
    }

    /// <summary>
    /// Hook for subclasses, run after crit, defense and weakness but before held-effect bonuses and
    /// shields; instant kills pass through it too.
    /// </summary>
    public virtual float DamageModify(float dmg, IAttackData attack) => dmg;

    public virtual bool IsAllowInstantKill() => true;

    /// <summary>The last step of every hit that passed <see cref="TakeDamage"/>'s checks.</summary>
    public virtual void AfterTakeDamage(IAttackData attack) { }

    protected void DamageCalculator(IAttackData? attack, bool isShowDmgText)
    {
        _targetAttackData = attack;
        if (attack == null) return;
        TargetAttackMe = attack.SourceController;

        float damage;
        bool isInstantKill = false, isCritical = false;
        if (HoldsEffect(EffectTypes.Block))
        {
            // A block stops the damage only: the hit's effects are still applied, with a final
            // damage of 0.
            EndHit(attack, 0f);
            return;
        }

        // The table must hold each stat read below, because the dictionary indexer throws on a
        // missing key.
        var stats = attack.SkillStats;
        float instantKill = stats[RPGStatType.InstantKill];
        if (instantKill > 0f && IsAllowInstantKill() && Utils.IsSuccessWithRate(instantKill))
        {
            // Skips crit, defense, vulnerability and weakness, but not the steps after this
            // branch, so a shield can still keep the character alive.
            damage = CurrentHealth;
            isInstantKill = true;
        }
        else
        {
            damage = PhysicDamageCalculator(attack);
            if (Utils.IsSuccessWithRate(stats[RPGStatType.CritRate]))
            {
                isCritical = true;
                damage *= stats[RPGStatType.CritDamage];
            }
            damage *= 1f - DefenseCalculator();
            // The count covers earlier hits: 100 damage with a Vulnerability of 0.05 and a count
            // of 4 becomes 120.
            damage += damage * stats[RPGStatType.Vulnerability] * TakeDamageCountForVulnerabilityStat;
            int attackerCount = attack.SourceController?.TakeDamageCountForWeaknessStat ?? 0;
            // A Weakness of 0.1 and an attacker count of 3 take off 30%, turning 120 into 84; the
            // cap of 0.8 leaves at least a fifth.
            damage -= damage * MathF.Min(GetStat(RPGStatType.Weakness) * attackerCount, 0.8f);
        }

        if (damage <= 0f)
        {
            EndHit(attack, damage);
            return;
        }

        damage = DamageModify(damage, attack);
        damage *= 1f + HeldEffectBonus(stats);
        // Shields may lower the damage; on false the hit ends here, with no counters, thorns,
        // attacker actions or EndHit.
        if (ShieldValue.Count > 0 && !AbsorbByShields(ref damage)) return;

        // Raised after the damage is worked out, so this hit strengthens only later ones; the caps
        // are 10 here and 5 for the attacker's count.
        TakeDamageCountForVulnerabilityStat = Math.Min(TakeDamageCountForVulnerabilityStat + 1, 10);
        if (attack.SourceController != null)
            attack.SourceController.TakeDamageCountForWeaknessStat = Math.Min(attack.SourceController.TakeDamageCountForWeaknessStat + 1, 5);

        var type = isInstantKill ? HealChangeTypes.InstantKill : isCritical ? HealChangeTypes.CritDamage : HealChangeTypes.Normal;
        HealthChange(-damage, isShowDmgText, type);

        // 50 damage with a ThornDamage of 0.2 costs the attacker 10. It goes straight to
        // HealthChange, so it cannot be dodged or reflected back in turn.
        float thorns = GetStat(RPGStatType.ThornDamage);
        if (thorns > 0f) attack.SourceController?.HealthChange(-damage * thorns, true, HealChangeTypes.Normal);

        // After a killing hit OnDie has already run, so the attacker's OnKill comes before its
        // OnHitTarget.
        if (TargetAttackMe != null)
        {
            TargetAttackMe.SetTargetAttacking(this);
            TargetAttackMe.SetTargetHitedSkill(_targetAttackData!.SkillId, damage);
            TargetAttackMe.RunPlayerAction(PlayerActionTypes.OnHitTarget);
            if (isCritical) TargetAttackMe.RunPlayerAction(PlayerActionTypes.OnHitCriticalTarget);
        }
        EndHit(attack, damage);
    }

    private void EndHit(IAttackData attack, float finalDamage)
    {
        if (!HoldsEffect(EffectTypes.Immune)) ApplyAttackEffect(attack, finalDamage);
        AfterTakeDamage(attack);
    }

    private float HeldEffectBonus(Dictionary<RPGStatType, float> stats)
    {
        float bonus = 0f;
        for (int i = 0; i < HeldEffectBonuses.Length; i++)
        {
            // Bonuses of effects held together are added, not multiplied: 0.2 for Burn and 0.1 for
            // Stun give 1.3 times the damage.
            var (effect, stat) = HeldEffectBonuses[i];
            if (HoldsEffect(effect)) bonus += stats[stat];
        }
        return bonus;
    }

    /// <summary>Changes health: negative for damage, positive for healing; healing stops at <see cref="MaxHealth"/>.</summary>
    /// <remarks>A dead character takes no further damage, so a reflected hit cannot kill it twice.</remarks>
    public virtual void HealthChange(float value, bool isShowDmgText, HealChangeTypes type)
    {
        if (value == 0f) return;
        if (value < 0f && !States.Live) return;
        // Records the amount asked for, not the amount gained: healing 50 at 90 of 100 stores 50.
        LastHealthChange = value;
        CurrentHealth = MathF.Min(CurrentHealth + value, MaxHealth);
        ShowDamage(value, isShowDmgText, type);
        if (CurrentHealth <= 0f)
        {
            CurrentHealth = 0f;
            OnDie();
        }
        if (value < 0f)
        {
            GetHurtEffect(false);
            RunPlayerAction(PlayerActionTypes.OnTakeDamage);
        }
        UpdateBonusDamageByLostHP();
        DrawHealthBar();
        RunPlayerAction(PlayerActionTypes.OnHealthChange);
    }

    public virtual void ShowDamage(float value, bool isShowDmgText, HealChangeTypes type)
    {
        if (value == 0f || !isShowDmgText) return;
        BattleManager.ShowDamage(value, transform.position, value > 0f ? HealChangeTypes.Regend : type);
    }

    /// <summary>Flashes the body red for a moment.</summary>
    public virtual void GetHurtEffect(bool isNormal)
    {
        if (!States.Live || CurrentHealth <= 0f) return;
        if (BodyRenderer != null)
        {
            BodyRenderer.color = Color.red;
            hurtTimeLeft = 2f * HurtFlashSeconds;
        }
        else if (SkeletonAnim != null && SkeletonAnim.valid)
        {
            SkeletonAnim.Skeleton.color = Color.red;
            // A skeleton does not fade: it stays red until the timer ends. With isNormal the timer
            // is left as it was.
            if (!isNormal) hurtTimeLeft = HurtFlashSeconds;
        }
    }

    // PERF: the flash runs on this character's own per-frame step instead of a routine or tween per hit.
    private void StepHurtColour()
    {
        hurtTimeLeft -= Engine.Timing.Time.deltaTime;
        if (hurtTimeLeft > 0f)
        {
            // Full red for the first 0.1 seconds, then a fade to white; with 0.05 left the colour
            // is halfway.
            if (BodyRenderer != null && hurtTimeLeft < HurtFlashSeconds)
                BodyRenderer.color = Color.Lerp(Color.white, Color.red, hurtTimeLeft / HurtFlashSeconds);
            return;
        }
        EndHurtColour();
    }

    private void EndHurtColour()
    {
        hurtTimeLeft = 0f;
        if (BodyRenderer != null) BodyRenderer.color = Color.white;
        else if (SkeletonAnim != null && SkeletonAnim.valid) SkeletonAnim.Skeleton.color = Color.white;
    }

    public virtual void OnDie()
    {
        _freezeObject?.SetActive(false);
        if (HoldsEffect(EffectTypes.Stun) && StunObject != null) StunObject.SetActive(false);
        if (DieFx != null) PoolingManager.Instance.Show(DieFx, transform.position);
        // Cleared before the callbacks run, so damage they cause to this character is refused by
        // HealthChange.
        States.Live = false;
        RunPlayerAction(PlayerActionTypes.OnDie);
        if (TargetAttackMe != null)
        {
            TargetAttackMe.SetTargetKilled(transform);
            TargetAttackMe.SetTargetKilledBySkill(_targetAttackData);
            TargetAttackMe.RunPlayerAction(PlayerActionTypes.OnKill);
        }
        // Needs the held flags still set to know which subscriptions to run. The ticks are then
        // dropped without calling the effects' own end actions.
        RunEventEffectOnDie();
        _effectAction = null;
        SetActive(false);
    }

    /// <summary>Runs, at death, the die subscriptions of every effect held.</summary>
    protected void RunEventEffectOnDie()
    {
        if (SelfEffects == null) return;
        foreach (var kind in AllEffects)
            if (HoldsEffect(kind)) PlayerEffectOnDieEvents[kind]?.Invoke();
    }

    public virtual void Revival(float healthPercent)
    {
        CurrentHealth = MaxHealth * healthPercent;
        DrawHealthBar();
        // Must come before ChangeAnim and ApplyEffect, which both ignore a dead character.
        States.Live = true;
        ChangeAnim(Anims.Idle, false, 1f);
        BattleManager.BattleEnded = false;
        _ = ApplyEffect(null, EffectTypes.Dispel);
        // Follows the dispel, which resets the Immortal flag to whether a source still holds it.
        ImmortalEffect.Active(this, 3f);
        if (_levelUpImmotalFx != null)
        {
            var fx = Engine.Objects.EngineObject.Instantiate(_levelUpImmotalFx, transform);
            StartCoroutine(HideAfter(fx, 3f));
        }
        UpdateBonusDamageByLostHP();
        RunPlayerAction(PlayerActionTypes.OnRevive);
    }

    private static System.Collections.IEnumerator HideAfter(Engine.Objects.GameObject target, float seconds)
    {
        yield return new Engine.Tasks.WaitForSeconds(seconds);
        // The effect may have been destroyed during the wait.
        if (target != null) target.SetActive(false);
    }

    public float GetMaxHealth() => MaxHealth;
    public float GetCurrentHealth() => CurrentHealth;
    public float GetLastHealthChange() => LastHealthChange;

    /// <summary>Full health again.</summary>
    public virtual void ResetData() => CurrentHealth = MaxHealth;

    /// <summary>Full health again; the bar takes the maximum without being redrawn.</summary>
    public void ResetCurrentHealth()
    {
        CurrentHealth = MaxHealth;
        _hpController?.SetMaxValue(MaxHealth, false);
    }
}
