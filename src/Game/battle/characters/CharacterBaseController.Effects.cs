using Engine.Objects;
using Game.Battle.Effects;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

// Status effects: what a hit leaves, how each effect starts and ends, and who hears of it.
public abstract partial class CharacterBaseController
{
    public const float FrozenMass = 10000f;
    public const float KnockBackPushSeconds = 0.2f;

    [NonSerialized] private KnockBackPush _knockBack;

    /// <summary>Applies every effect of a hit that the character does not hold yet.</summary>
    /// <remarks>PERF: a hit whose effects are all held walks the row table and allocates nothing.</remarks>
    public virtual void ApplyAttackEffect(IAttackData attack, float finalDamage)
    {
        if (attack?.AttackEffects == null || attack.AttackEffects.Count == 0 || !States.Live) return;
        foreach (var entry in attack.AttackEffects)
            if (!HoldsEffect(entry.Key)) _ = ApplyEffect(attack, entry.Key, finalDamage);
    }

    /// <summary>Applies one effect, from the hit's row or from <paramref name="customValue"/>.</summary>
    /// <remarks>Refused when immune, dead or <see cref="IsBlockEffect"/>; held effects do not refresh or stack.
    /// Complete when it returns: nobody waits on it.</remarks>
    public virtual Task ApplyEffect(IAttackData? attack, EffectTypes eff, float finalDamage = 0, float[]? customValue = null)
    {
        if (ImmunityEffect[eff]) return Task.CompletedTask;
        LastEffectRequest = new EffectRequest(eff, attack, customValue);
        EffectRequestCount++;
        if (SelfEffects == null || !States.Live || IsBlockEffect(eff)) return Task.CompletedTask;
        float[]? values = attack != null && attack.AttackEffects != null && attack.AttackEffects.TryGetValue(eff, out var row) ? row : customValue;
        switch (eff)
        {
            case EffectTypes.KnockBack:
                if (HoldsEffect(eff) || !Utils.IsSuccessWithRate(Value(values, 3))) break;
                bool pushed = KnockBackEffect.Active(this, attack, values);
                SelfEffects[eff] = true;
                RunEventEffectApply(eff);
                // A knock-back that starts no push still lets go of its flag after the usual delay.
                if (!pushed) _knockBack.StartClear(KnockBackDelay());
                break;
            case EffectTypes.Freeze:
                FreezeCharacter(Value(values, 1), attack, Value(values, 2));
                break;
            case EffectTypes.Poison:
                if (!HoldsEffect(eff) && Utils.IsSuccessWithRate(Value(values, 4))) Hold(new PoisonEffect(this, attack, values));
                break;
            case EffectTypes.Bleed:
                if (!HoldsEffect(eff) && Utils.IsSuccessWithRate(Value(values, 4))) Hold(new BleedEffect(this, attack, values));
                break;
            case EffectTypes.Burn:
                if (!HoldsEffect(eff) && Utils.IsSuccessWithRate(Value(values, 4))) Hold(new BurnEffect(this, attack, values));
                break;
            case EffectTypes.Slow:
                if (!HoldsEffect(eff) && Utils.IsSuccessWithRate(Value(values, 3))) Hold(new SlowEffect(this, attack, values));
                break;
            case EffectTypes.Stun:
                if (HoldsEffect(eff) || States.IsSkill || !Utils.IsSuccessWithRate(Value(values, 2))) break;
                var stun = new StunEffect(this, attack, values);
                ShowStunVisual();
                Hold(stun);
                break;
            case EffectTypes.LifeSteal:
                LifeStealEffect.Active(attack?.SourceController, values, finalDamage);
                break;
            case EffectTypes.Dispel:
                Dispel();
                break;
        }
        return Task.CompletedTask;
    }

    /// <summary>The last effect request this character accepted.</summary>
    public EffectRequest LastEffectRequest { get; private set; }

    /// <summary>How many effect requests this character has accepted.</summary>
    public int EffectRequestCount { get; private set; }

    /// <summary>True blocks the effect; the base blocks every effect (enemies let theirs through).</summary>
    public virtual bool IsBlockEffect(EffectTypes eff) => true;

    /// <summary>Freezes for <paramref name="lifeTime"/> seconds (stretched as any effect) when <paramref name="rate"/> succeeds.</summary>
    public virtual void FreezeCharacter(float lifeTime, IAttackData? attack, float rate)
    {
        if (SelfEffects == null || HoldsEffect(EffectTypes.Freeze) || States.IsSkill || !Utils.IsSuccessWithRate(rate)) return;
        RunEventEffectApply(EffectTypes.Freeze);
        var effect = new FreezeEffect(this, attack, new[] { (float)EffectTypes.Freeze, lifeTime, rate });
        _freezeObject?.SetActive(true);
        CanMove = false;
        effect.DisableAction = effect.End;
        AddEffectAction(effect.ActiveAction!);
        SelfEffects[EffectTypes.Freeze] = true;
        if (RigidBody != null) RigidBody.mass = FrozenMass;
    }

    /// <summary>While on, the character refuses every effect of that kind.</summary>
    public void SetImmuneEffect(EffectTypes type, bool value) => ImmunityEffect[type] = value;

    // Subscriptions

    public void RegisterEffectApply(EffectTypes kind, Action callback) => Subscribe(PlayerEffectApply, kind, callback);

    public void RegisterEffectDisable(EffectTypes kind, Action callback) => Subscribe(PlayerEffectDisable, kind, callback);

    public void RegisterEffectOnDieEvent(EffectTypes kind, Action callback) => Subscribe(PlayerEffectOnDieEvents, kind, callback);

    public void RemoveActionWhenOffEffect(EffectTypes kind) => PlayerEffectOnDieEvents[kind] = null;

    public void RunEventEffectApply(EffectTypes kind)
    {
        if (PlayerEffectApply.TryGetValue(kind, out var list)) list?.Invoke();
    }

    public void RunEventEffectDisable(EffectTypes kind)
    {
        if (PlayerEffectDisable.TryGetValue(kind, out var list)) list?.Invoke();
    }

    private static void Subscribe(Dictionary<EffectTypes, Action?> table, EffectTypes kind, Action callback)
    {
        table.TryGetValue(kind, out var list);
        list -= callback;
        list += callback;
        table[kind] = list;
    }

    // Held effects

    /// <summary>The common end of a held effect: its tick off, the flag cleared, the die list emptied, the end list run.</summary>
    public void EndHeldEffect(BaseEffect effect)
    {
        RemoveEffectAction(effect.ActiveAction!);
        if (SelfEffects != null) SelfEffects[effect.EffectType] = false;
        FinishEffectEnd(effect.EffectType);
    }

    /// <summary>The die list emptied and the end list run.</summary>
    public void FinishEffectEnd(EffectTypes kind)
    {
        RemoveActionWhenOffEffect(kind);
        RunEventEffectDisable(kind);
    }

    /// <summary>Adds a modifier now and tells what derives from the stat.</summary>
    public void AddStatModifierNow(RPGStatType type, RPGStatModifier modifier)
    {
        if (CharStats == null) return;
        CharStats.AddStatModifier(type, modifier, true);
        ApplyData(type);
        RunChangeStatEvent(type);
    }

    public void RestoreMass()
    {
        if (RigidBody != null) RigidBody.mass = _originalMass;
    }

    public void HideStunVisual()
    {
        if (StunObject != null) StunObject.SetActive(false);
    }

    private void Hold(BaseEffect effect)
    {
        effect.DisableAction = effect.End;
        AddEffectAction(effect.ActiveAction!);
        SelfEffects![effect.EffectType] = true;
        RunEventEffectApply(effect.EffectType);
    }

    // Dispel ends every held effect with its own end action, so locks, mass and speed come back.
    private void Dispel()
    {
        foreach (var tick in ListTicks()) if (tick.Target is BaseEffect held && held.Holder == this) held.DisableAction?.Invoke();
        ClearEffectAction();
        foreach (var kind in AllEffects) SelfEffects![kind] = false;
        // Immortality is no effect to dispel: it lasts while a source holds it.
        SelfEffects![EffectTypes.Immortal] = ImmortalHolders.Any;
        if (_knockBack.Pushing && States.Live) SetCanMove(true);
        _knockBack = default;
        _freezeObject?.SetActive(false);
        HideStunVisual();
    }

    private Delegate[] ListTicks() => _effectAction?.GetInvocationList() ?? Array.Empty<Delegate>();

    private void ShowStunVisual()
    {
        if (StunPos == null) return;
        // Looked up at each stun, not cached in a static: a template belongs to the host that registered it.
        var template = ResLoader.Load(DataManager.GeneralAssets?.BattleStunFx);
        if (template == null) return;
        var fx = PoolingManager.Instance.Show(template, StunPos.position, StunPos);
        fx.transform.localPosition = System.Numerics.Vector3.Zero;
        fx.transform.localScale = new System.Numerics.Vector3(StunFxScale, StunFxScale, 0f);
        StunObject = fx;
    }

    private static float Value(float[]? values, int index) => values != null && index < values.Length ? values[index] : 0f;

    private static float KnockBackDelay() => DataManager.BattleConfig?.GetData().knockBackDelayTime ?? 0.2f;

    // Knock-back

    /// <summary>Slides the character to <paramref name="to"/> in <see cref="KnockBackPushSeconds"/>, easing out.</summary>
    public void StartKnockBackPush(System.Numerics.Vector3 to) => _knockBack.StartPush(transform.position, to);

    /// <summary>True while a knock-back push is moving the character.</summary>
    public bool IsKnockedBack => _knockBack.Pushing;

    // PERF: the push and the delayed flag clear step on this character's own frame, not a tween or routine per hit.
    private void StepKnockBack()
    {
        float dt = Engine.Timing.Time.deltaTime;
        if (_knockBack.Pushing)
        {
            _knockBack.Elapsed += dt;
            float t = MathF.Min(_knockBack.Elapsed / KnockBackPushSeconds, 1f);
            float eased = 1f - (1f - t) * (1f - t);
            transform.position = System.Numerics.Vector3.Lerp(_knockBack.From, _knockBack.To, eased);
            if (t < 1f) return;
            _knockBack.Pushing = false;
            if (!States.IsSkill && States.Live && !HoldsEffect(EffectTypes.Freeze) && !HoldsEffect(EffectTypes.Stun)) SetCanMove(true);
            // The flag is let go on every path, a skill in use or not, so later knock-backs land again.
            _knockBack.StartClear(KnockBackDelay());
            return;
        }
        if (!_knockBack.Clearing) return;
        _knockBack.ClearIn -= dt;
        if (_knockBack.ClearIn > 0f) return;
        _knockBack.Clearing = false;
        if (SelfEffects != null) SelfEffects[EffectTypes.KnockBack] = false;
    }

    private void ResetEffectState() => _knockBack = default;

    private bool HasKnockBackStep => _knockBack.Pushing || _knockBack.Clearing;
}
