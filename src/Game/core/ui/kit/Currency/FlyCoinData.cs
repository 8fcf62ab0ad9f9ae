using System.Numerics;
using Game.Core.Util;

namespace Game.Core.UI.Kit.Currency;

/// <summary>One coin flight, the payload of the "coin_flyer" event.</summary>
public sealed class FlyCoinData
{
    public EnumBase.MoneyTypes moneyType;
    public Vector3 collectedCoinPosition;
    /// <summary>Where the coins fly; zero means the currency's counter.</summary>
    public Vector3 targetPos;
    public int amount;
    public PosType posType;
    public EnumBase.ResourceTypes resourceType;
}
