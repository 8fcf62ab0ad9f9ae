using Game.Data.Rewards;

namespace Game.Data.Config.Features.LuckSpin;

/// <summary>One segment of a wheel: its reward and weight.</summary>
public class LuckySpinDetailModel : PackRewards
{
    public float rate;

    public override Resource Clone() => (LuckySpinDetailModel)MemberwiseClone();
}
