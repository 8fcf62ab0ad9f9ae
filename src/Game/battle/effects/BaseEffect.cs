using System.Numerics;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>A status effect held for a while: its per-frame tick, its end action and its timing.</summary>
/// <remarks>The tick is made once with the effect, so holding it allocates nothing per frame.</remarks>
public abstract class BaseEffect
{
    public Action? ActiveAction;
    public Action? DisableAction;
    public DurationTypes DurationType = DurationTypes.time;
    public EffectTypes EffectType;
    public Vector2 StartMove;
    public float SpacingCount;
    public float SpacingValue;
    public float CurrentAtkCount;
    public float CurrentDmgCount;
    public float StartTime;
    public float EndDuration;
    public float CountTime;
    public float DelayTime;
    public float DmgValue;

    protected BaseEffect() { }

    protected BaseEffect(CharacterBaseController holder)
    {
        Holder = holder;
        ActiveAction = Tick;
    }

    /// <summary>The character holding the effect; none for projectile-side effects.</summary>
    public CharacterBaseController? Holder { get; }

    /// <summary>min(<c>EffectResistance</c>, 1) of the holder.</summary>
    protected float Resistance => Holder == null ? 0f : MathF.Min(Holder.GetStat(Data.Stats.RPGStatType.EffectResistance), 1f);

    /// <summary>Whether the holder still holds this kind.</summary>
    public virtual bool CheckCondition(CharacterBaseController holder) => holder.HoldsEffect(EffectType);

    /// <summary>The timed end: counts the frame and runs the end action once the duration is used up or the flag is gone.</summary>
    public virtual void ValidEffect(CharacterBaseController holder)
    {
        if (DurationType != DurationTypes.time) return;
        StartTime += holder.EffectFrameTime;
        if (EndDuration <= StartTime || !CheckCondition(holder)) DisableAction?.Invoke();
    }

    /// <summary>The hit's physical damage times <paramref name="bonusPercent"/>; 0 for a fraction of 0 or no hit.</summary>
    public static float GetDamageByPercent(ICharacterBase controller, IAttackData? attack, float bonusPercent)
    {
        if (bonusPercent == 0f || attack == null) return 0f;
        return controller.PhysicDamageCalculator(attack) * bonusPercent;
    }

    /// <summary>Sets the duration: d stretched by the hit's <c>StatusEffectDuration</c> (or doubled without a hit), less resistance.</summary>
    protected void SetDuration(float duration, IAttackData? attack)
    {
        float r = Resistance;
        DurationType = DurationTypes.time;
        float f = attack == null ? 1f : attack.SkillStats.TryGetValue(Data.Stats.RPGStatType.StatusEffectDuration, out var v) ? v : 0f;
        EndDuration = duration + duration * f;
        EndDuration -= r * EndDuration;
    }

    /// <summary>Read a value of the row, 0 past its end.</summary>
    protected static float At(float[]? values, int index) => values != null && index < values.Length ? values[index] : 0f;

    private void Tick()
    {
        var holder = Holder!;
        if (!holder.States.Live) return;
        ValidEffect(holder);
        CountTime += holder.EffectFrameTime;
        if (DelayTime <= CountTime)
        {
            OnInterval(holder);
            CountTime = 0f;
        }
    }

    /// <summary>What the effect does each time its interval passes.</summary>
    protected virtual void OnInterval(CharacterBaseController holder) { }

    /// <summary>The end action of the effect's kind, set by whoever started it.</summary>
    public virtual void End() { }
}
