using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Tasks;
using Engine.Transforms;
using Game.Battle.Characters;
using Game.Battle.Effects;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Framework;

// Contacts, damage-over-time ticks and area scans, and what each hit does to the projectile.
public partial class AttackBaseController
{
    private const string HeroTag = nameof(GameTags.MainHero);
    private const string EnemyTag = nameof(GameTags.Enemy);
    private const string NotTargetTag = nameof(GameTags.NotTarget);
    private const string ItemDropExpTag = nameof(GameTags.ItemDropExp);
    private const float DotGapSeconds = 0.01f;
    private const int AreaScanTargets = 10;

    [NonSerialized] private readonly List<CharacterBaseController> _areaTargets = new(AreaScanTargets);
    [NonSerialized] private string[]? _skipTags;
    [NonSerialized] private WaitForSeconds? _dotWait;
    [NonSerialized] private float _dotWaitSeconds = -1f;
    [NonSerialized] private WaitForSeconds? _dotGap;

    public void OnTriggerEnter2D(Collider2D other) => OnContact(other.gameObject);

    public void OnCollisionEnter2D(Collision2D collision) => OnContact(collision.gameObject);

    /// <summary>A contact hit: tag and layer rules, the hit sounds, the damage step, then the skill's <c>OnHitTarget</c>.</summary>
    protected virtual void OnContact(GameObject other)
    {
        if (!IsHittable(other)) return;
        if (SoundsController != null) SoundsController.PlaySound(SoundsController.HitedSounds, this);
        CalculatorDamageToTarget(other);
        SkillController?.ExecuteEventTrigger(SkillBaseController.EventTypes.OnHitTarget);
    }

    /// <summary>Hero or enemy, not of this projectile's own tag, on another layer.</summary>
    protected bool IsHittable(GameObject other)
    {
        if (!other.CompareTag(EnemyTag) && !other.CompareTag(HeroTag)) return false;
        if (other.CompareTag(gameObject.tag)) return false;
        return other.layer != gameObject.layer;
    }

    public virtual void CalculatorDamageToTarget(GameObject other)
    {
        var character = other.GetComponent<CharacterBaseController>();
        if (character == null || AttackData == null) return;
        AfterHit(other, character);
        AttackData.TargetController = character;
        if (AllowDealDamage)
        {
            ModifyAttackData();
            PushDamageToTarget(character);
        }
        else if (_dealOnlyEffect && !character.HoldsEffect(EffectTypes.Immune))
            character.ApplyAttackEffect(AttackData, 0f);
    }

    public virtual void PushDamageToTarget(CharacterBaseController character) => character.TakeDamage(AttackData);

    /// <summary>Empty hook: change the record (usually a clone) just before the damage push.</summary>
    public virtual void ModifyAttackData() { }

    /// <summary>What a hit does to the projectile: ends it without pierce, impact, ricochet, hit limit.</summary>
    public virtual void AfterHit(GameObject other, CharacterBaseController character)
    {
        if (AttackData == null)
        {
            SetActive(false);
            return;
        }
        var effects = AttackData.AttackEffects;
        if (effects == null || !effects.ContainsKey(EffectTypes.Pierce)) SetActive(false);
        if (HitedVfx != null && Utils.IsSuccessWithRate(ShowHitedFxRate)) ShowImpactFx(other);
        if (RicochetControl != null && effects != null && effects.ContainsKey(EffectTypes.Ricochet)) RicochetControl.Active(this, character);
        if (IsLimitHit)
        {
            HittedCount++;
            if (HittedCount >= NumberHitLimit && NumberHitLimit > 0)
            {
                if (StopWhenLimitHit) IsLockMove = true;
                if (HideImgObjectWhenLimitedHit && ImageObject != null) ImageObject.SetActive(false);
                SetActive(false);
            }
        }
        IsHited = true;
    }

    public virtual void ShowImpactFx(GameObject other)
    {
        if (HitedVfx == null) return;
        var rotation = Quaternion.Identity;
        if (_hitedVfxRotateFollowProjectile)
            rotation = transform.rotation * Engine.Transforms.EulerAngles.ToQuaternion(0f, 0f, _hitedVfxRotateBonusAngle);
        PoolingManager.Instance.Show(HitedVfx, other.transform.position, rotation);
    }

    /// <summary>Empty hook for subclasses.</summary>
    public virtual void ApplyEffect(GameObject other) { }

    /// <summary>Sets an effect row on the shared record, so every projectile of the skill carries it until the skill rebuilds its effects.</summary>
    public void AddEffect(EffectTypes type, float[] row)
    {
        if (AttackData == null) return;
        (AttackData.AttackEffects ??= new Dictionary<EffectTypes, float[]>())[type] = row;
    }

    // One ricochet state per projectile, reset on every enable.
    private void InitRicochet()
    {
        if (AttackData?.AttackEffects == null || !AttackData.AttackEffects.TryGetValue(EffectTypes.Ricochet, out var row))
        {
            RicochetControl?.Reset();
            return;
        }
        RicochetControl ??= new RicochetEffect();
        RicochetControl.Init(this, row);
    }

    /// <summary>The damage-over-time ticks: the collider on for a tick, off for a moment, so everyone inside is touched again.</summary>
    /// <remarks>A reused <see cref="DotTicks"/> of this shot; each call takes one, so run it once.</remarks>
    public virtual IEnumerator DOTActive()
    {
        var ticks = _freeDotTicks.Count > 0 ? (DotTicks)_freeDotTicks.Pop() : new DotTicks(this, _freeDotTicks);
        return ticks.Begin();
    }

    [NonSerialized] private readonly Stack<ReusedRoutine> _freeDotTicks = new();

    // The tick's wait, remade when the tick time changed, and the short gap after it.
    internal void PrepareDotWaits()
    {
        _dotGap ??= new WaitForSeconds(DotGapSeconds);
        if (_dotWait != null && _dotWaitSeconds == DOTDelayTime) return;
        _dotWaitSeconds = DOTDelayTime;
        _dotWait = new WaitForSeconds(DOTDelayTime);
    }

    internal WaitForSeconds? DotWait => _dotWait;

    internal WaitForSeconds? DotGap => _dotGap;

    /// <summary>Empty hook when a tick window opens (true) and closes (false).</summary>
    public virtual void DOTActiveFunction(bool isActive) { }

    /// <summary>The area scan: every few hundredths of a second, a damage pass over the enemies in <c>AttackRange</c>.</summary>
    public virtual IEnumerator OnTriggerCustom()
    {
        var wait = new WaitForSeconds(GameRandom.Range(0.01f, 0.03f));
        while (enabled)
        {
            yield return wait;
            if (AttackData == null) continue;
            bool damaged = false;
            int count = GetTarges(AttackData.SkillStats[RPGStatType.AttackRange]);
            for (int i = 0; i < count; i++)
            {
                var target = _areaTargets[i];
                if (target == null || !IsHittable(target.gameObject)) continue;
                CalculatorDamageToTarget(target.gameObject);
                damaged = true;
            }
            if (DisableAfterDamaged && damaged) yield break;
        }
    }

    /// <summary>Up to ten enemy characters within <paramref name="range"/>, in the order physics reports them; read them from <see cref="AreaTargets"/>.</summary>
    public virtual int GetTarges(float range) =>
        TargetQueries.FindNearTargetInCircle(transform, AreaScanTargets, range, CharacterLayer, HitCollider2Ds, EnemyTag, null, _areaTargets);

    /// <summary>The targets of the last <see cref="GetTarges"/>.</summary>
    public IReadOnlyList<CharacterBaseController> AreaTargets => _areaTargets;

    /// <summary>The nearest character around the projectile, skipping <paramref name="skip"/> and this projectile's own tag; it becomes <see cref="Target"/>.</summary>
    public Transform? GetNearestTarget(float range, Transform? skip)
    {
        Target = TargetQueries.GetNearestTarget(transform, range, CharacterLayer, HitCollider2Ds, SkipTags, skip);
        if (Target != null) TargetPos = Target.position;
        return Target;
    }

    public virtual bool TargetToNearestEnemy(float range, Transform? skip, bool isRotateToTarget)
    {
        var found = GetNearestTarget(range, skip);
        if (found == null) return false;
        if (isRotateToTarget) RotateToTarget(transform.position, found.position);
        return true;
    }

    private string[] SkipTags
    {
        get
        {
            var own = gameObject.tag;
            if (_skipTags != null && _skipTags[0] == own) return _skipTags;
            _skipTags = own == HeroTag ? new[] { own, NotTargetTag } : new[] { own, NotTargetTag, ItemDropExpTag };
            return _skipTags;
        }
    }
}
