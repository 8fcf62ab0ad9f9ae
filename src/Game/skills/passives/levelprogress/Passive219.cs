using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 219: a knock-back that lands while the default skill hit last charges the ultimate.</summary>
public sealed class Passive219 : PassiveEffectLandChargeController
{
    protected override EffectTypes Effect => EffectTypes.KnockBack;
}
