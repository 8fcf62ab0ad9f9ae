using Game.Core.Objects;

namespace Game.Economy.Growth;

/// <summary>The one logic object of each fund, kept for the running host.</summary>
public sealed class GrowthFundLogics : CacheFactoryGeneric<GrowthFundTypes, GrowthFundLogicBase>
{
}
