using Game.Core.Util;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckySpin;

/// <summary>Draws a spin's prizes from a wheel by their weights, independently (a slot may come up again), and grants them at once.</summary>
public static class LuckySpinDraw
{
    /// <summary>Draws <paramref name="draws"/> prizes and grants the whole list without the popup; throws when the grant is refused, so a paid spin is undone.</summary>
    public static LuckySpinResult DrawAndGrant(IReadOnlyList<LuckySpinDetailModel> prizes, int draws)
    {
        var rates = new float[prizes.Count];
        for (int i = 0; i < rates.Length; i++) rates[i] = prizes[i].rate;
        var drawn = new Resource[draws];
        int last = 0;
        for (int d = 0; d < draws; d++)
        {
            last = Utils.GetIndexInRate(rates);
            drawn[d] = RewardsService.GetFinalRewardsBonus(prizes[last]);
        }
        var granted = RewardsService.ReceiveRewards(drawn, PurchaseType.Free, "", "", "", false, null, true)
            ?? throw new InvalidOperationException("the spin's prizes were not granted");
        return new LuckySpinResult(granted, last);
    }
}
