using Game.Core.Objects;

namespace Game.Economy.Gacha;

/// <summary>The chests by key: a new chest object of the chest's class on every <c>Get</c>.</summary>
public sealed class GachaFactory : FactoryGeneric<ChestType, GachaBase>
{
}
