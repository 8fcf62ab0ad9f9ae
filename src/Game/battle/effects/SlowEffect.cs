using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Lowers move speed by a fraction for a while. Row: [kind, slow fraction, duration, chance].</summary>
/// <remarks>The end takes off the very modifier the start added, so speed and the modifier list are as before.</remarks>
public sealed class SlowEffect : BaseEffect
{
    private RPGStatModifier? _modifier;

    public SlowEffect(CharacterBaseController holder, IAttackData? attack, float[]? values) : base(holder)
    {
        EffectType = EffectTypes.Slow;
        float r = Resistance;
        if (r >= 1f) return;
        SetDuration(At(values, 2), attack);
        float v = At(values, 1);
        SlowAmount = -MathF.Abs(v - r * v);
        _modifier = StatManager.GenerateStatModifier(RPGStatType.MoveSpeed, StatModTypes.Percent, SlowAmount, null);
        holder.AddStatModifierNow(RPGStatType.MoveSpeed, _modifier);
    }

    /// <summary>The negative fraction of move speed taken off.</summary>
    public float SlowAmount { get; }

    public override void End()
    {
        var holder = Holder!;
        if (_modifier != null)
        {
            holder.RemoveStat(RPGStatType.MoveSpeed, _modifier, true);
            _modifier = null;
        }
        holder.EndHeldEffect(this);
    }
}
