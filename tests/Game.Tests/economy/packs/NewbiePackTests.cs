/*
 * Walks newbie packs through their three-day claim tracks. A purchase opens a pack's track, and
 * one day can then be claimed per UTC day, in order. Tests move the host's clock to reach the next
 * day and check coins, badge and hiding. The Claim helper goes through the same method as the game
 * and reports whether the day ends up claimed.
 */
using Engine.Hosting;
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy.Packs;

/// <summary>The newbie packs' claim tracks on the test's clock: one day per UTC day in order, badges, hiding and saving.</summary>
public sealed class NewbiePackTests
{
    // Packs 1–3; day d of pack p pays p × d × 10 coins.
    private static EconomyHost Host(ISettingsStore? store = null) => new(t =>
    {
        t.Put(CsvAssetDir.NewbiePack, new NewbiePackCollection
        {
            dataGroups = new[] { 1, 2, 3 }.Select(id => new NewbiePackModel { id = id, packName = "n" + id, googleProductId = "newbie_" + id, appleProductId = "newbie_" + id }).ToArray(),
        });
        t.Put(CsvAssetDir.NewbiePackReward, new NewbiePackRewardCollection
        {
            dataGroups = new[] { 1, 2, 3 }.Select(id => new NewbiePackRewardModel
            {
                packId = id,
                days = new[] { 1, 2, 3 }.Select(day => new NewbiePackRewardDetailModel { day = day, rewards = [Reward(MoneyTypes.Coin, id * day * 10)] }).ToArray(),
            }).ToArray(),
        });
    }, store);

    /// <summary>
    /// The callback must run even when the claim is refused. The result says that the day is marked
    /// claimed, not that this call paid it: claiming a taken day again also returns true.
    /// </summary>
    private static bool Claim(int pack, int day)
    {
        bool called = false;
        NewbiePackManager.ClaimReward(pack, day, () => called = true);
        Assert.True(called);
        return NewbiePackManager.IsClaimed(pack, day);
    }

    [Fact]
    public void ANewSaveAnswersFalseEverywhere()
    {
        using var t = Host();

        // Nothing is stored for pack 1 yet, so these questions must cope with a missing track.
        Assert.Equal((false, false, false, false, false),
            (NewbiePackManager.IsPurchase(1), NewbiePackManager.CanClaim(1, 1), NewbiePackManager.HavePackNotif(1), NewbiePackManager.IsHide(), NewbiePackManager.IsClaimed(1, 1)));
        Assert.False(Claim(1, 1));
        Assert.Equal(0, Balance(MoneyTypes.Coin));
    }

    [Fact]
    public void ATrackPaysOneDayPerUtcDayInOrder()
    {
        using var t = Host();
        NewbiePackManager.PurchasePack(2);
        Assert.True(NewbiePackManager.CanClaim(2, 1));
        Assert.False(NewbiePackManager.CanClaim(2, 2));

        Assert.True(Claim(2, 1));
        Assert.Equal(20, Balance(MoneyTypes.Coin));

        // Same UTC day: day 2 waits, day 3 never before day 2, day 1 is not paid twice.
        t.Clock.Set(new DateTime(2026, 3, 10, 23, 59, 59, DateTimeKind.Utc));
        Assert.False(Claim(2, 2));
        Assert.False(Claim(2, 3));
        // Called directly because Claim would return true for a taken day; the unchanged balance
        // is the proof. It also shows that a null callback is accepted.
        NewbiePackManager.ClaimReward(2, 1, null);
        Assert.Equal(20, Balance(MoneyTypes.Coin));

        t.Clock.JumpToNextDay();
        // A new day opens just the next step, so day 3 is still refused while day 2 is open.
        Assert.False(Claim(2, 3));
        Assert.True(Claim(2, 2));
        // 20 for day 1 and 2 × 2 × 10 = 40 for day 2.
        Assert.Equal(60, Balance(MoneyTypes.Coin));
        Assert.False(NewbiePackManager.IsPurchase(1));
    }

    [Fact]
    public void ARefusedClaimStillRefreshesTheBadge()
    {
        using var t = Host();
        int announced = 0;
        EngineContext.Current.Events.Subscribe(NewbiePackManager.NotifEvent, () => announced++);
        NewbiePackManager.PurchasePack(1);
        Assert.True(NewbiePackManager.HaveAnyNotif);
        Claim(1, 1);
        Assert.False(NewbiePackManager.HaveAnyNotif);
        // Drops the events raised by the purchase and the first claim, so the refused claim is
        // counted alone.
        announced = 0;

        Claim(1, 2);

        Assert.Equal(1, announced);
        Assert.False(NewbiePackManager.HaveAnyNotif);
    }

    [Fact]
    public void BuyingAgainKeepsTheTrackAndTheEntryHidesOnlyOnceThreePacksAreDone()
    {
        using var t = Host();
        foreach (int pack in new[] { 1, 2 })
        {
            NewbiePackManager.PurchasePack(pack);
            for (int day = 1; day <= 3; day++)
            {
                Assert.True(Claim(pack, day));
                // Without the jump the next day's claim would be refused, as one UTC day allows
                // one claim.
                t.Clock.JumpToNextDay();
            }
        }
        NewbiePackManager.PurchasePack(1);
        // Day 3 is still marked after the second purchase, so buying again does not restart a
        // finished track.
        Assert.True(NewbiePackManager.IsClaimed(1, 3));
        Assert.False(NewbiePackManager.HavePackNotif(1));
        Assert.False(NewbiePackManager.IsHide());

        NewbiePackManager.PurchasePack(3);
        // The clock moves after each claim, so on leaving the loop day 3 is open but not taken,
        // and the entry must still show.
        for (int day = 1; day <= 2; day++, t.Clock.JumpToNextDay()) Claim(3, day);
        Assert.False(NewbiePackManager.IsHide());
        Claim(3, 3);

        Assert.True(NewbiePackManager.IsHide());
    }

    [Fact]
    public void TracksAreSavedAndReadBack()
    {
        var store = new MemorySettingsStore();
        using (var t = Host(store))
        {
            NewbiePackManager.PurchasePack(3);
            Claim(3, 1);
        }

        using var again = Host(store);

        Assert.True(NewbiePackManager.IsPurchase(3));
        Assert.True(NewbiePackManager.IsClaimed(3, 1));
        // The day of the last claim must be saved too; otherwise day 2 would open right after a
        // restart.
        Assert.False(NewbiePackManager.CanClaim(3, 2));
        // Pack 3, day 1 pays 3 × 1 × 10 = 30, and loading does not pay it again.
        Assert.Equal(30, Balance(MoneyTypes.Coin));
    }
}
