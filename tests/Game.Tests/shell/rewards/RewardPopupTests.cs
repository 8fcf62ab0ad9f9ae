/*
 * Checks how the reward popup fills itself, both when opened directly with data and when a grant
 * opens it. Each test shows the popup through RewardScreenHost, steps a frame, then compares the
 * list of items shown with the cells under the preview object. The host's recording audio backend
 * reveals which sounds were started.
 */
using Game.Data.Rewards;
using Game.Shell.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Rewards;

public sealed class RewardPopupTests : IDisposable
{
    private const string RewardClaim = "Sounds/Sfx/reward_claim";

    private readonly RewardScreenHost t = new();

    public void Dispose() => t.Dispose();

    private static Resource Coins(long amount) => new(ResourceTypes.Money, (int)MoneyTypes.Coin, amount);

    /// <summary>
    /// Counts only cells that are switched on, so a hidden cell left under the preview does not
    /// raise the number.
    /// </summary>
    private static int ActiveCells(RewardPopupController popup)
    {
        var items = popup._itemPreview!.transform;
        int count = 0;
        for (int i = 0; i < items.childCount; i++)
            if (items.GetChild(i).gameObject.activeSelf) count++;
        return count;
    }

    [Fact]
    public void OneRewardShowsOneItemAndTheClaimSoundPlaysOnEnable()
    {
        var popup = RewardScreenHost.OpenPopup(Coins(100))!;
        t.Host.Step();

        Assert.Single(popup.ItemsShown);
        Assert.Equal(1, ActiveCells(popup));
        Assert.Equal(new[] { RewardClaim }, t.Audio.Started);
    }

    [Fact]
    public void ShownAgainWhileOpenItShowsOnlyTheNewRewards()
    {
        var popup = RewardScreenHost.OpenPopup(new List<Resource> { Coins(1), new(ResourceTypes.Money, (int)MoneyTypes.Gem, 2) })!;
        t.Host.Step();

        var again = RewardScreenHost.OpenPopup(new List<Resource> { Coins(5), Coins(6), Coins(7) })!;
        // Counted before the next frame: the two cells of the first showing must already be
        // inactive or reused, or this would give five.
        Assert.Equal(3, ActiveCells(popup));
        t.Host.Step();

        Assert.Same(popup, again);
        Assert.Equal(3, popup.ItemsShown.Count);
        // After a frame the child count, hidden cells included, is three as well, so nothing from
        // the first showing lingers.
        Assert.Equal(3, popup._itemPreview!.transform.childCount);
    }

    [Fact]
    public void AGrantOpensThePopupWithItsDisplayList()
    {
        RewardsService.ReceiveRewards(new[] { Coins(100), Coins(50), new ItemResource(ResourceTypes.Item, 213, 1) });
        t.Host.Step();

        var popup = RewardScreenHost.FindPopup()!;
        // The two coin rewards are merged for display, 100 + 50 = 150, which leaves one coin entry
        // and one item entry.
        Assert.Equal(2, popup.ItemsShown.Count);
        Assert.Equal(150, Game.Data.Saves.PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
    }
}
