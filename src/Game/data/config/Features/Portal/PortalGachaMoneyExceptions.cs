using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Portal;

/// <summary>A currency the portal never gives.</summary>
public struct PortalGachaMoneyExceptions
{
    public MoneyTypes moneyException;
}
