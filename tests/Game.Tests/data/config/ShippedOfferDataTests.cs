/*
 * Pins facts about the tables loaded from the project's real assets folder. Each test opens its
 * own ConfigTestHost over ShippedData.Assets and then reads the tables through the static
 * DataManager, so the host has to exist before the first read and live until the last. Most
 * expected values are exact ordered lists, so adding, removing or reordering a row can fail a test
 * just as a wrong value does. Some loops instead tie two tables together, or an enum to a table,
 * and so cover new entries without an edit here.
 */
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Economy.Growth;
using Game.Economy.Packs;
using Game.Modes.Travel;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The shipped item, offer, chance, pet and event rows hold what their features need to be visible.</summary>
public sealed class ShippedOfferDataTests
{
    [Fact]
    public void TheShippedItemsAreNumberedAsTheCheatPanelGrantsThem()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var items = DataManager.Items;
        // Sequence equality covers order and length. Range takes a start and a count, so the
        // equipment ids must be 1 to 18, ascending and without a gap.
        Assert.Equal(Enumerable.Range(1, 18), items.GetByType(ItemTypes.Equipment).Select(i => i.itemId));
        Assert.Equal(new[] { 100, 101, 102, 103, 104 }, items.GetByType(ItemTypes.Jewel).Select(i => i.itemId));
        Assert.Equal(new[] { 213, 214, 215 }, items.GetByType(ItemTypes.Booster).Select(i => i.itemId));

        var equipment = DataManager.ItemEquipment;
        // Only the first twelve rows are pinned, as six types in ascending order with two rows
        // each; rows after those are free to hold other types.
        Assert.Equal(new[] { 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6 }, equipment.GetAll().Take(12).Select(e => (int)e.equipmentType));
        Assert.Equal(EquipmentTypes.Armor, equipment.GetTypeById(3));
        // Six rarities numbered 1 to 6 must stand in ascending order in the details of each piece,
        // so a skipped or swapped rarity fails.
        Assert.All(equipment.GetAll(), e => Assert.Equal(Enumerable.Range(1, 6), e.detail!.Select(d => (int)d.rarity)));
        Assert.Equal(new[] { 101, 104 }, DataManager.ItemJewel.GetAll().Where(j => j.jewelType == 1).Select(j => j.itemId));
        Assert.NotEmpty(DataManager.ItemEquipmentUpgrade.GetResToUpgrade(EquipmentTypes.Ring, 100));
        // Both bounds are exclusive, so None and Divine are never looked up. Exactly five of the
        // rarities between them must have an active exchange row.
        Assert.Equal(5, Enum.GetValues<ItemRarities>().Count(r => r is > ItemRarities.None and < ItemRarities.Divine && DataManager.ItemEquipmentExchange.GetByRarity(r).isActive));
        Assert.Equal((2, 100L, 5), (DataManager.LoadoutConfig.GetData().freeDefault, DataManager.LoadoutConfig.GetData().gemPerSlot, DataManager.LoadoutConfig.GetData().limitSlot));
    }

    [Fact]
    public void TheShippedOffersLoginsAndChancesAreComplete()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        Assert.Equal(7, DataManager.DailyLogin.GetData().numberDay);
        // Looping over the enum means that a newly added pack type fails here until it has packs
        // and a reward row with milestones 1, 2 and 3.
        foreach (var period in Enum.GetValues<PackTypes>())
        {
            Assert.NotEmpty(DataManager.DailyWeeklyMonthlyPack.GetByPackType(period));
            Assert.Equal(new[] { 1, 2, 3 }, DataManager.DailyWeeklyMonthlyReward.GetByPackType(period)!.rewardDetails!.Select(d => d.mileStone));
        }
        var durations = DataManager.DurationPack;
        Assert.Equal(Enumerable.Range(1, 7), durations.dataGroups.Select(p => p.id));
        Assert.Equal(2, durations.GetById(2)!.customValues!.Length);
        // The comparison is strict: a comeback delay equal to the offer's duration fails too.
        Assert.True(DataManager.RemoveAdsOffer.GetPack().delayComeback > DataManager.RemoveAdsOffer.GetPack().duration);
        for (int pack = 1; pack <= 3; pack++)
            Assert.Equal(new[] { 1, 2, 3 }, DataManager.NewbiePackReward.GetByPackId(pack)!.days!.Select(d => d.day));

        Assert.Equal(new[] { 0, 1 }, DataManager.LuckySpin.dataGroups.Select(w => w.groupId));
        // The count is exact, so a wheel with seven or nine slices fails as well as an empty one.
        Assert.All(DataManager.LuckySpin.dataGroups, w => Assert.Equal(8, w.details!.Length));
        Assert.Equal(2, DataManager.LuckySpinPack.GetPacks().Length);
        var draw = DataManager.LuckyDraw;
        Assert.Equal(10, draw.GetByTemplateId(1).rewards!.Length);
        Assert.Equal(10, draw.dataGroups.price!.Length);
        Assert.Equal(new[] { (ItemRarities.Epic, 10), (ItemRarities.Legend, 30) },
            DataManager.PortalGacha.GetGuaranteeList().Select(g => (g.guaranteeRarity, g.guaranteeNumber)));
        // Ties two tables together: a currency that prices a hero star rank must also have a money
        // rate in the portal gacha. The enum is cast because priceId is a plain number.
        foreach (var star in DataManager.HeroStarRank.dataGroups)
            Assert.Contains(DataManager.PortalGacha.GetMoneyRate(), r => (int)r.moneyType == star.priceId);
    }

    [Fact]
    public void TheShippedFundsPetsAndEventsHoldTheirInvariants()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        // The cast gives the array literal a common type, GrowthFundModel[], to which the other
        // four results convert.
        var tracks = new[]
        {
            DataManager.GrowthChapter.GetAll().Cast<Game.Data.Config.Features.GrowthFund.GrowthFundModel>().ToArray(),
            DataManager.GrowthChapter2.GetAll(), DataManager.GrowthAdventure.GetAll(), DataManager.GrowthArena.GetAll(), DataManager.GrowthDungeon.GetAll(),
        };
        foreach (var fund in tracks)
        {
            // Demands exactly two tracks, free before premium. The next check relies on that order
            // when it takes fund[0] and fund[1].
            Assert.Equal(new[] { GrowthFundRewardTypes.Free, GrowthFundRewardTypes.Premium }, fund.Select(t => t.type));
            // Both tracks must list the same milestones in the same order, so a milestone added to
            // one needs its twin in the other.
            Assert.Equal(fund[0].details!.Select(d => d.milestone), fund[1].details!.Select(d => d.milestone));
        }
        foreach (var type in Enum.GetValues<GrowthFundTypes>()) Assert.NotNull(DataManager.GrowthFundPack.GetPack(type));

        var pets = DataManager.Pet.GetAll();
        Assert.Equal(PurchaseType.Currency, DataManager.Pet.GetByPetId(1).purchaseType);
        // Compares by row order, so the table must hold exactly five pets and moving one fails
        // even if its own data is unchanged.
        Assert.Equal(new[] { PurchaseType.Currency, PurchaseType.Ads, PurchaseType.IAP, PurchaseType.Event, PurchaseType.Currency }, pets.Select(p => p.purchaseType));
        Assert.All(pets, p => Assert.True(DataManager.PetSkeleton.SkeletonDataAssets.ContainsKey(p.id)));
        Assert.Equal(5, DataManager.ChatBoxBannedWord.dataGroups.Count(w => !string.IsNullOrEmpty(w.word)));
        Assert.Equal(5, DataManager.ChatboxColor.GetData().Length);
        foreach (var enemy in DataManager.EnemyDetail.GetAll())
        {
            // The enemy kind is stored in two tables, and a change to one must be repeated in the
            // other.
            Assert.Equal(DataManager.Enemies.GetById(enemy.id).type, enemy.types);
            Assert.Equal(new[] { 10, 50, 100 }, enemy.detail!.Select(q => q.enemyMustKill));
        }

        Assert.Equal(new[] { 1, 2, 3 }, DataManager.TravelEvent.GetByType(TravelEvents.Npc)!.details!.Select(d => d.id));
        Assert.Equal(new[] { 1, 2 }, DataManager.TravelEvent.GetByType(TravelEvents.Gacha)!.details!.Select(d => d.id));
        Assert.NotNull(DataManager.TravelEvent.GetByType(TravelEvents.Spin));
        Assert.Contains(DataManager.XmasGacha.GetAll(), g => g.isLimited);
        Assert.Contains(DataManager.XmasGacha.GetAll(), g => !g.isLimited);
        Assert.True(DataManager.XmasReward.GetAll().Length >= 3);
        // The result is dropped on purpose of the check: the line passes as long as GetCondition
        // does not throw for the quest's id.
        foreach (var quest in DataManager.XmasQuest.GetAll()) DataManager.XmasQuest.GetCondition(quest.id);
        var days = DataManager.SevenDayLogin.GetAll();
        Assert.Equal(Enumerable.Range(1, 7), days.Select(d => d.day));
        Assert.Equal(ResourceTypes.Hero, DataManager.SevenDayLogin.GetByDay(7).rewards![0].resType);
    }
}
