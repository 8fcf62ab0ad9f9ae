using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Portal;

/// <summary>The weight of a currency and its base amount.</summary>
public struct PortalGachaMoneyRate
{
    public MoneyTypes moneyType;
    public float moneyRate;
    public long moneyValue;
}
