using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>An amount of a currency, as the exchange expansion of a grant produces it.</summary>
public class MoneyResouces : Resource
{
    public MoneyResouces()
    {
    }

    public MoneyResouces(ResourceTypes resType, int resId, long resNumber) : base(resType, resId, resNumber)
    {
    }

    /// <summary><see cref="Resource.resId"/> read as a currency.</summary>
    public MoneyTypes MoneyType => (MoneyTypes)resId;

    public override Resource Clone() => (MoneyResouces)MemberwiseClone();
}
