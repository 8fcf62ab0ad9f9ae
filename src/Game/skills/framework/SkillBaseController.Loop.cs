using System.Collections;
using Engine.Tasks;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Framework;

// The firing loop: condition, execution, cooldown, again until deactivated.
public partial class SkillBaseController
{
    /// <summary>The cooldown that stands for "none": the loop fires once and then waits for ever.</summary>
    public const float NoCooldown = float.MaxValue;


    /// <summary>Seconds between two condition checks in this activation (0.3 to 0.5, drawn once per activation).</summary>
    public float RetrySeconds { get; protected set; }

    /// <summary>Starts the firing loop on the skill object; a condition that holds fires within this call.</summary>
    public virtual void ActiveSkill()
    {
        IsActive = true;
        if (gameObject.activeInHierarchy) StartCoroutine(ActiveSkillAction());
        ExecuteEventTrigger(EventTypes.OnActive);
    }

    /// <summary>Stops every routine of the skill (loop, execution, spawn, timed bonuses) and hides every projectile it has shown.</summary>
    public virtual void DeActiveSkill()
    {
        IsSkillActivating = false;
        StopAllCoroutines();
        RemoveTimedBonuses();
        ExecuteEventTrigger(EventTypes.OnDeActive);
        for (int i = 0; i < _projectileCache.Count; i++)
        {
            var shot = _projectileCache[i].GObject;
            if (shot != null && shot.activeSelf) shot.SetActive(false);
        }
        HidePlaceholderBolts();
        IsActive = false;
    }

    /// <summary>The loop: wait for the condition, fire, wait for the cooldown; a wait of 0 or less ends it after that execution.</summary>
    public virtual IEnumerator ActiveSkillAction()
    {
        RetrySeconds = GameRandom.Range(0.3f, 0.5f);
        // Both waits are made once per activation and reused by every cycle.
        var retryWait = new WaitForSeconds(RetrySeconds);
        var cooldownWait = new ReusableWait();
        HideOldProjectile();
        while (true)
        {
            IsInitTarget = false;
            if (!CheckCondition())
            {
                yield return retryWait;
                continue;
            }
            float c = GetCooldownTime();
            while (IsSequense && IsSkillActivating) yield return retryWait;
            ExecuteSkill(false);
            while (!WaitToStartCooldown()) yield return retryWait;
            yield return cooldownWait.For(c);
            if (!(c > 0f)) yield break;
        }
    }

    /// <summary>Empty hook at the start of every activation.</summary>
    public virtual void HideOldProjectile() { }

    /// <summary>Whether the skill may fire now: not while a sequenced skill's character is busy; with <c>detect_range</c> only with a target.</summary>
    public virtual bool CheckCondition()
    {
        if (IsSequense && CharacterController != null && CharacterController.States.IsSkill) return false;
        if (ProjectileObject == null) return FindLiveTarget() != null;
        if (SkillDataValues == null || !SkillDataValues.ContainsKey(MechanicTypes.detect_range)) return true;
        InitTarget();
        return !IsNoTarget(TargetToPos);
    }

    /// <summary>Alive and neither stunned nor frozen; subclasses add it to their condition.</summary>
    public virtual bool CheckNoControlEffect()
    {
        var owner = CharacterController;
        return owner != null && owner.States.Live && !owner.HoldsEffect(EffectTypes.Stun) && !owner.HoldsEffect(EffectTypes.Freeze);
    }

    /// <summary>The wait after an execution: the cooldown, the <c>Cooldown</c> stat once more, a little jitter, the volley and the duration when the table asks.</summary>
    /// <remarks>The stat acts on top of <see cref="CooldownTime"/>, which already holds it when the skill is scaled by cooldown.</remarks>
    public virtual float GetCooldownTime()
    {
        if (ProjectileObject == null) return CooldownTime >= NoCooldown ? DefaultCooldownSeconds : CooldownTime;
        float s = StatValue(RPGStatType.Cooldown);
        float w = CooldownTime + s * CooldownTime + GameRandom.Range(0.01f, 0.05f);
        var table = SkillDataValues;
        if (table != null && table.ContainsKey(MechanicTypes.cooldown_after_projectile) && AttackSpeed != 0f)
            w += GetProjectileNumberModify() / AttackSpeed;
        if ((table != null && table.ContainsKey(MechanicTypes.cooldown_after_duration)) || CooldownAfterEndDuration) w += Duration;
        return w;
    }

    /// <summary>False while the last execution still has effect; the loop polls it before the cooldown.</summary>
    public virtual bool WaitToStartCooldown() => true;

    /// <summary>One execution: hooks, the fire-rate fit, the spawn routine; within this call the double-shot roll, the count and the first projectile happen.</summary>
    public virtual void ExecuteSkill(bool requiredTarget)
    {
        IsSkillActivating = true;
        BeforeExecuteSkill();
        FitVolleyInCooldown();
        StartUnheldCoroutine(ExecuteSkillAction());
        AfterExecuteSkill();
    }

    public virtual void BeforeExecuteSkill()
    {
        IsDoubleShoot = false;
        ExecuteEventTrigger(EventTypes.OnBeforeSpawnProjectile);
    }

    public virtual void AfterExecuteSkill() => IsDoubleShoot = false;

    /// <summary>The execution routine: the double-shot roll and the fire sound, <see cref="SpawnProjectile"/> as a nested routine, then <see cref="EndSkillAction"/>.</summary>
    /// <remarks>A reused <see cref="SkillCast"/> of this skill; each call takes one, so run it once.</remarks>
    public virtual IEnumerator ExecuteSkillAction() => RentCast(execution: true);

    public virtual void EndSkillAction() => IsSkillActivating = false;

    /// <summary>The base never calls it.</summary>
    public virtual bool CheckTargetToPos() => true;

    // A volley that would outlast the cooldown is sped up to fit it, until the next data update.
    private void FitVolleyInCooldown()
    {
        if (GetProjectileNumberModify() < 2 || AttackSpeed == 0f) return;
        if (CooldownTime > GetProjectileNumberModify() / AttackSpeed) return;
        AttackSpeed = GetProjectileNumberModify() / CooldownTime;
        AttackSpeedWaiting = new WaitForSeconds(CooldownTime / GetProjectileNumberModify());
    }

    private void UpdateFireRate(Dictionary<MechanicTypes, float[]> table)
    {
        if (First(table, MechanicTypes.fire_rate) is { } f && f != 0f)
        {
            AttackSpeed = f + f * StatValue(RPGStatType.AttackSpeed);
            AttackSpeedWaiting = new WaitForSeconds(1f / AttackSpeed);
            AttackShotWaiting = new WaitForSeconds(0.3f);
        }
        else AttackSpeedWaiting = new WaitForSeconds(0f);
    }

    /// <summary><see cref="CooldownTime"/> from the <c>cooldown</c> row and the <c>Cooldown</c> stat; no row or 0 means no cooldown.</summary>
    protected void UpdateCooldownTime()
    {
        float c0 = SkillDataValues != null && First(SkillDataValues, MechanicTypes.cooldown) is { } c && c != 0f ? c : NoCooldown;
        CooldownTime = SkillAffect?.cooldown != false && c0 < NoCooldown ? c0 + c0 * StatValue(RPGStatType.Cooldown) : c0;
    }
}
