/*
 * Checks which jewel pack is offered for the day, based on the jewels the player owns. A host sets
 * up two trigger groups unless a test passes its own, then Unlocked opens the jewel screen and
 * GrantJewels fills the bag. Today runs the manager's Init and returns the offered pack's id, or
 * null when none is offered.
 */
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Features.UnlockFeature;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Economy.Packs;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy.Packs;

/// <summary>The jewel pack of the day: when one is offered, from which group, and how long a draw holds.</summary>
public sealed class JewelPackTests
{
    // Group 1: a level-1 jewel, 3 of them → packs 1 and 2. Group 2: a level-3 jewel, 3 of them → pack 3. The jewel screen opens after stage 4.
    private static EconomyHost Host(ISettingsStore? store = null, params JewelPackGroupModel[] groups) => new(t =>
    {
        t.Shipped(CsvAssetDir.Items);
        t.Put(CsvAssetDir.UnlockFeature, new UnlockFeatureCollection
        {
            dataGroups = [new UnlockFeatureModel { feature = Features.JewelDetail, unlockType = UnlockFeatureType.Stage, unlockValue = 4 }],
        });
        t.Put(CsvAssetDir.JewelPackGroup, new JewelPackGroupCollection
        {
            dataGroups = groups.Length > 0 ? groups : [Group(1, 1, 3, 1, 2), Group(2, 3, 3, 3)],
        });
        t.Put(CsvAssetDir.JewelPack, new JewelPackCollection { dataGroups = Enumerable.Range(1, 4).Select(id => new JewelPackModel { id = id }).ToArray() });
        DataServices.Economy = new PackageEconomyServices();
    }, store);

    private static JewelPackGroupModel Group(int id, int level, int count, params int[] packs) =>
        new() { groupId = id, levelTrigger = level, numberTrigger = count, packId = packs };

    private static void Unlocked() => PlayerDataManager.BattleData.SetStageHighestId(4, forceSet: true);

    private static void GrantJewels(int level, long count) =>
        RewardsService.ReceiveReward(new ItemJewelResource(ResourceTypes.Item, 100, count) { Level = level }, PurchaseType.Free, "test", "", "", false);

    /// <summary>
    /// Init must run first, since it restores the saved draw of the day or makes a new one.
    /// </summary>
    private static int? Today()
    {
        JewelPackManager.Init();
        return JewelPackManager.PackThisDay?.id;
    }

    [Fact]
    public void NoPackIsOfferedWhileTheJewelScreenIsLocked()
    {
        using var t = Host();
        // These jewels would meet both groups, so the locked screen is the one thing that holds
        // the pack back.
        GrantJewels(3, 5);

        Assert.Null(Today());
    }

    [Fact]
    public void WithoutJewelsNoPackIsOfferedUntilAJewelArrivesTheSameDay()
    {
        using var t = Host();
        Unlocked();
        Assert.Null(Today());

        GrantJewels(1, 3);

        // Read without calling Today, so the offer has to come from the grant itself and not from
        // another Init.
        Assert.Contains(JewelPackManager.PackThisDay?.id, new int?[] { 1, 2 });
    }

    [Theory]
    [InlineData(1, 3, new[] { 1, 2 })]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(2, 4, new[] { 1, 2 })]
    [InlineData(1, 2, new int[0])]
    public void TheLastGroupTheJewelsMeetGivesThePack(int level, long count, int[] packs)
    {
        // Three level-3 jewels meet both groups and the later one wins. Four of level 2 pass group
        // 1's level 1 but miss group 2's level 3. Two of level 1 are one short of the three
        // needed.
        using var t = Host();
        Unlocked();
        GrantJewels(level, count);

        var today = Today();

        if (packs.Length == 0) Assert.Null(today);
        else Assert.Contains(today!.Value, packs);
    }

    [Fact]
    public void ARestartTheSameDayKeepsTheDrawAndANewDayDrawsAgain()
    {
        var store = new MemorySettingsStore();
        int drawn;
        using (var t = Host(store, Group(1, 1, 1, 1)))
        {
            Unlocked();
            GrantJewels(1, 1);
            drawn = Today()!.Value;
        }

        // The group now leads to pack 4, so getting pack 1 again proves that the saved draw is
        // used. Stage and jewels come from the store as well.
        using var again = Host(store, Group(1, 1, 1, 4));
        Assert.Equal(drawn, Today());

        again.Clock.Set(again.Clock.UtcNow.AddDays(1));
        Assert.Equal(4, Today());
    }
}
