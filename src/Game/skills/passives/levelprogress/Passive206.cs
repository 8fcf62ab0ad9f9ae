using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 206: a burn that lands while the default skill hit last charges the ultimate.</summary>
public sealed class Passive206 : PassiveEffectLandChargeController
{
    protected override EffectTypes Effect => EffectTypes.Burn;
}
