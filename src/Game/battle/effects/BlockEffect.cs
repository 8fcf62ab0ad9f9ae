using Game.Battle.Characters;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>Holds <c>Block</c> for [1] seconds stretched by the holder's <c>StatusEffectDuration</c>, resistance aside.</summary>
/// <remarks>Nothing in the battle makes one yet; the damage step already reads the flag.</remarks>
public sealed class BlockEffect : BaseEffect
{
    public BlockEffect(CharacterBaseController holder, float[]? values) : base(holder)
    {
        EffectType = EffectTypes.Block;
        DurationType = DurationTypes.time;
        float d = At(values, 1);
        EndDuration = d + d * holder.GetStat(RPGStatType.StatusEffectDuration);
    }

    public override void End() => Holder!.EndHeldEffect(this);
}
