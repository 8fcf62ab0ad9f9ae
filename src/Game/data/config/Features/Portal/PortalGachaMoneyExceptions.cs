using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Portal;

/// <summary>A plain currency of the portal: given as an amount without a rarity, never as a hero's shards.</summary>
public struct PortalGachaMoneyExceptions
{
    public MoneyTypes moneyException;
}
