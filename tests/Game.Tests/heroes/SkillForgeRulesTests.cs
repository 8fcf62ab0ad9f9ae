/*
 * Exercises buying, switching, loading and applying forge nodes through SkillDetailManager, on
 * real saves kept in a store that outlives the host. Most tests set balances with Hold, and some
 * also write bought nodes with Unlock; they then act through Buy or Switch and compare the node
 * list, the balances and the toasts. A purchase that needs stones stops at a confirm box and
 * finishes only after Accept. The node list is ordered and holds one node per floor, so the
 * assertions compare sequence as well as content. Restart, or a new host over the same store,
 * shows what was really saved.
 */
using Engine.Hosting;
using Game.Battle;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Heroes;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes;

/// <summary>
/// The forge rules over the shipped forges, with the overlay up so the confirm boxes can be accepted. Skill 6 (the knives,
/// hero 1's first skill) is paid in Edged Fang: floors at 10, 20, 40, 80, 160; floor 1 holds nodes 601 (base damage) and
/// 602 (crit for both), floor 2 the hero-wide health node 603, floor 3 a bonus skill 604 and passive 605, floor 4 606 (evolution
/// damage) and the text node 607. Skill 101 has four floors, skill 2 an inactive forge.
/// </summary>
public sealed class SkillForgeRulesTests : IDisposable
{
    private const MoneyTypes Fang = MoneyTypes.EdgedFang;
    private const MoneyTypes Stones = MoneyTypes.EnlightenedStones;

    private readonly CountingSettingsStore store = new();
    /// <summary>
    /// Not readonly, because a restart replaces the host while the store stays the same.
    /// </summary>
    private ScreenTestHost t;
    private readonly RecordingToasts toasts = new();

    public SkillForgeRulesTests()
    {
        t = new ScreenTestHost(store: store, withSaves: true, withOverlay: true);
        DataServices.Toasts = toasts;
        // Skill 6 has to be discovered first, or its purchases are refused with SkillNotUnlockKey,
        // as skill 101 shows below.
        CollectionService.SetDiscovery(ItemCollectionType.HeroWeapon, 6);
    }

    public void Dispose() => t.Dispose();

    private static SkillForgeModel Forge(int skillId) => DataManager.Get<SkillForgeCollection>()!.GetBySkillId(skillId);

    /// <summary>
    /// Floors are numbered from 1 in these tests but indexed from 0 in the config, so floor 1 is
    /// floors[0].
    /// </summary>
    private static SkillForgeFloorModel Floor(int skillId, int floor) => Forge(skillId).floors![floor - 1];

    /// <summary>
    /// Single makes a wrong id fail here, at the lookup, so Buy and Switch can only pair a node
    /// with its own floor.
    /// </summary>
    private static SkillForgeDetailModel Node(int skillId, int floor, int forgeId) => Floor(skillId, floor).details!.Single(n => n.forgeId == forgeId);

    private static void Buy(int skillId, int floor, int forgeId, Action? callback = null) =>
        SkillDetailManager.UnlockSkillForge(Forge(skillId), Floor(skillId, floor), Node(skillId, floor, forgeId), callback);

    private static void Switch(int skillId, int floor, int forgeId) =>
        SkillDetailManager.ActiveSkillForge(Forge(skillId), Floor(skillId, floor), Node(skillId, floor, forgeId), null);

    private static void Hold(long fang, long stones)
    {
        PlayerDataManager.PlayerResource.SetCurrency(Fang, fang);
        PlayerDataManager.PlayerResource.SetCurrency(Stones, stones);
    }

    private static (long Fang, long Stones) Balances() => (PlayerResource.GetCurrencyValue(Fang), PlayerResource.GetCurrencyValue(Stones));

    /// <summary>
    /// Folds a missing list into an empty one. Tests that must tell that no list was ever created
    /// call GetSkillForgeUnlocked directly.
    /// </summary>
    private static List<int> Unlocked(int skillId) => SkillDetailManager.GetSkillForgeUnlocked(skillId) ?? [];

    /// <summary>
    /// Writes the list straight into the module's data, replacing what was there: no charge, no
    /// floor check and no toast. The order given is the order kept.
    /// </summary>
    private static void Unlock(int skillId, params int[] ids) => SkillDetailManager.Module!.dataBase.SkillForgeUnlocked[skillId] = ids.ToList();

    /// <summary>
    /// The old host is disposed before the new one opens the same store. The new host has no
    /// overlay, so use this for reading back and not for purchases that ask.
    /// </summary>
    private void Restart()
    {
        t.Dispose();
        t = new ScreenTestHost(store: store, withSaves: true);
    }

    /// <summary>
    /// Presses accept, then runs half a second so that the work behind the box can finish before
    /// the caller asserts.
    /// </summary>
    private void Accept()
    {
        t.Overlay.OnAccept();
        t.Seconds(0.5f);
    }

    // Floor 1 costs 10 Fang. Held Fang and stones, then whether a box asks (and with the price line), and the balances after accepting.
    [Theory]
    [InlineData(10, 0, false, false, 0, 0)] // exactly the price: all of it, no stones
    [InlineData(15, 30, false, false, 5, 30)]
    [InlineData(0, 30, true, true, 0, 20)] // none held: the whole price in stones, with the price line
    [InlineData(4, 30, true, false, 0, 24)] // some held: the shortfall in stones and all that is held
    public void AFloorIsPaidInItsCurrencyWithStonesCoveringAShortfallAfterAsking(long fang, long stones, bool asks, bool priceLine, long fangAfter, long stonesAfter)
    {
        Hold(fang, stones);
        int callbacks = 0;

        Buy(6, 1, 601, () => callbacks++);

        Assert.Equal((asks, asks && priceLine), (t.Overlay.IsMessageBoxShown, t.Overlay.IsPriceLineShown));
        if (asks)
        {
            // While the box is open nothing has been bought yet; the node appears only after the
            // accept.
            Assert.Empty(Unlocked(6));
            Accept();
        }
        Assert.Equal((fangAfter, stonesAfter), Balances());
        Assert.Equal([601], Unlocked(6));
        // The callback runs once per purchase, whether it went straight through or waited for the
        // box.
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void TheSecondBoxNamesTheStonesToPayAndTheCurrencyHeld()
    {
        // The price is 10 and 4 Fang are held, so the text must ask for 10 - 4 = 6 stones plus
        // those 4 Fang.
        Hold(4, 30);
        Buy(6, 1, 601);

        Assert.Equal("Forge this floor for 6 Enlightened Stone and 4 Edged Fang?", t.Overlay._textContent!.text);
    }

    [Fact]
    public void WithNeitherCurrencyEnoughNothingIsAskedOrCharged()
    {
        // 4 Fang leave a shortfall of 6, one more than the 5 stones held, so the purchase ends
        // before any box.
        Hold(4, 5);

        Buy(6, 1, 601);

        Assert.False(t.Overlay.IsMessageBoxShown);
        Assert.Equal((4L, 5L), Balances());
        Assert.Null(SkillDetailManager.GetSkillForgeUnlocked(6));
    }

    [Fact]
    public void AChargeThatFailsAfterTheBoxLeavesTheListButStillWritesTheModule()
    {
        Hold(4, 30);
        Buy(6, 1, 601);
        // The box was opened when 30 stones covered the shortfall of 6. Dropping to 2 while it is
        // open makes the charge itself fail, and the 4 Fang must then stay too, not be taken in
        // part.
        PlayerDataManager.PlayerResource.SetCurrency(Stones, 2);
        // Counted just before the accept, so the later comparison sees only writes made from then
        // on.
        int writes = store.WritesOf(SaveKeys.SkillDetailManager);

        Accept();

        Assert.Equal((4L, 2L), Balances());
        Assert.Empty(Unlocked(6));
        Assert.True(store.WritesOf(SaveKeys.SkillDetailManager) > writes);
    }

    [Fact]
    public void TheBoughtNodeAndTheChargeAreStoredTogetherAndReadBackByTheNextStart()
    {
        // Exactly the price is held, so no box opens and the purchase is complete before the
        // restart.
        Hold(10, 0);
        Buy(6, 1, 602);

        Restart();
        Assert.Equal([602], Unlocked(6));
        Assert.Equal(0L, PlayerResource.GetCurrencyValue(Fang));
        Assert.Contains(SavePayloadNames.PlayerSkillForgeData, store.GetString(SaveKeys.SkillDetailManager));
    }

    // Each refused purchase, made with plenty of both currencies: the skill, floor and node asked for, what is bought before, the toast.
    [Theory]
    [InlineData(6, 2, 603, new int[0], SkillDetailManager.PurchasePreviousKey)] // the floor below is not bought
    [InlineData(6, 1, 602, new[] { 601 }, null)] // bought already: a switch, never a second charge
    [InlineData(2, 1, 201, new int[0], null)] // an inactive forge
    public void OnlyTheNextFloorOfAnActiveForgeIsEverCharged(int skillId, int floor, int forgeId, int[] before, string? toast)
    {
        CollectionService.SetDiscovery(ItemCollectionType.HeroWeapon, skillId);
        // Ample balances, with the skill discovered above, leave the forge rules as the only
        // ground for refusal. In the 602 row the list must stay at 601: buying on a bought floor
        // does not swap the node, which only Switch does.
        Hold(1000, 1000);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Slash, 1000);
        if (before.Length > 0) Unlock(skillId, before);

        Buy(skillId, floor, forgeId);

        Assert.Equal(before, Unlocked(skillId));
        Assert.Equal((1000L, 1000L, 1000L), (Balances().Fang, Balances().Stones, PlayerResource.GetCurrencyValue(MoneyTypes.Slash)));
        Assert.Equal(toast == null ? [] : [toast], toasts.Shown);
    }

    [Fact]
    public void ANodeOfAnotherFloorOrOfAnUndiscoveredSkillIsNotBought()
    {
        Hold(1000, 1000);
        var floor1 = Floor(6, 1);
        // Calls the manager directly because Buy would look the node up on its own floor; here
        // floor 2's node 603 is passed with floor 1. The single toast expected at the end belongs
        // to skill 101, so this refusal is silent.
        SkillDetailManager.UnlockSkillForge(Forge(6), floor1, Node(6, 2, 603), null);
        Assert.Null(SkillDetailManager.GetSkillForgeUnlocked(6));

        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.MagicArrow, 1000);
        Buy(101, 1, 1011);

        Assert.Null(SkillDetailManager.GetSkillForgeUnlocked(101));
        Assert.Equal([SkillDetailManager.SkillNotUnlockKey], toasts.Shown);
        Assert.Equal((1000L, 1000L), Balances());
    }

    [Fact]
    public void ASwitchIsFreeAndMovesTheNodeToTheEndWhileAnUnboughtFloorIsNotSwitched()
    {
        Hold(0, 0);
        Unlock(6, 601, 603);

        // Node 602 replaces 601, its neighbour on floor 1, and goes to the end, so [601, 603]
        // becomes [603, 602]. Repeating the switch changes nothing, and floor 3 has no bought node
        // to switch from.
        Switch(6, 1, 602);
        Assert.Equal([603, 602], Unlocked(6));
        Switch(6, 1, 602);
        Assert.Equal([603, 602], Unlocked(6));
        Switch(6, 3, 604);

        Assert.Equal([603, 602], Unlocked(6));
        Assert.Equal((0L, 0L), Balances());
    }

    [Theory]
    [InlineData(6, 800)]
    [InlineData(101, 0)] // not a hero's first skill
    public void FloorFourOfAHerosFirstSkillRecordsItsEvolution(int skillId, int evolution)
    {
        CollectionService.SetDiscovery(ItemCollectionType.HeroWeapon, skillId);
        var money = (MoneyTypes)Forge(skillId).moneyUnlockId;
        PlayerDataManager.PlayerResource.SetCurrency(money, 1000);
        int emitted = 0;
        // Subscribed before the purchases, so an event raised during any of the four floors is
        // counted.
        EngineContext.Current.Events.Subscribe(SkillDetailManager.ClaimRewardDiscoveryEvent, _ => emitted++);
        var floors = Forge(skillId).floors!;
        // Floors are bought from the bottom up because each needs the one below it. The first node
        // of each floor is enough, as any one node counts the floor as bought.
        for (int f = 1; f <= 4; f++) Buy(skillId, f, floors[f - 1].details![0].forgeId);

        Assert.Equal(4, Unlocked(skillId).Count);
        Assert.Equal(evolution != 0, CollectionService.IsDiscovery(ItemCollectionType.HeroWeaponEvolution, 800));
        Assert.Equal(evolution != 0 ? 1 : 0, emitted);
    }

    [Fact]
    public void ActiveNodesGiveTheSkillItsStatsAndBonusesByTypeAndTheHeroItsOwn()
    {
        Assert.Null(SkillDetailManager.GetSkillForgeBonus(6));
        Assert.Null(SkillDetailManager.GetSkillForgeAllBonus());
        // One node from each kind of effect: 602 lands in BaseEvoStat, 606 in EvoStat, 605 in the
        // normal passives, and 603 only in the hero-wide bonus. The text node 607 must add
        // nothing.
        Unlock(6, 602, 603, 605, 607, 606);
        Unlock(101, 1011);

        var bonus = SkillDetailManager.GetSkillForgeBonus(6)!;

        Assert.Null(bonus.BaseStat);
        // The skill id in the modifier name is padded to three characters, hence two spaces before
        // 6 and one before 101.
        Assert.Equal([(RPGStatType.CritRate, "Forge skill  6")], Modifiers(bonus.BaseEvoStat));
        Assert.Equal([(RPGStatType.Damage, "Forge skill  6")], Modifiers(bonus.EvoStat));
        Assert.Equal([225], bonus.PassivesNormalBonus);
        Assert.Empty(bonus.SkillsNormalBonus.Concat(bonus.SkillsEvolBonus).Concat(bonus.SkillsBothBonus).Concat(bonus.PassivesEvolBonus).Concat(bonus.PassivesBothBonus));
        Assert.Equal([(RPGStatType.Damage, "Forge skill 101")], Modifiers(SkillDetailManager.GetSkillForgeBonus(101)!.BaseStat));
        Assert.Equal([(RPGStatType.Health, "Forge all skill")], Modifiers(SkillDetailManager.GetSkillForgeAllBonus()));
        // AllSkillBonus holds the result of the latest GetSkillForgeAllBonus call. Once 603 is
        // gone, the next call must reset it to null and not leave the old bonus behind.
        Assert.Same(SkillDetailManager.GetSkillForgeAllBonus(), SkillDetailManager.AllSkillBonus);

        Unlock(6, 602);
        Assert.Null(SkillDetailManager.GetSkillForgeAllBonus());
        Assert.Null(SkillDetailManager.AllSkillBonus);
    }

    [Theory]
    [InlineData(3, BattleModes.Campaign, false)]
    [InlineData(4, BattleModes.Campaign, true)]
    [InlineData(0, BattleModes.Trial, true)]
    public void ASkillEvolvesWithFourBoughtFloorsOrInATrial(int floors, BattleModes mode, bool evolves)
    {
        // Take(3) stops at floor 3 and must not evolve, while Take(4) adds 606 and does. With
        // Take(0) an empty list is stored, and the trial mode alone decides.
        Unlock(6, new[] { 601, 603, 604, 606 }.Take(floors).ToArray());
        BattleManager.SetMode(mode);

        Assert.Equal(evolves, SkillDetailManager.IsUnlockEvolHeroSkill(6));
    }

    [Fact]
    public void ALoadedListKeepsOnlyItsForgesNodesOnePerFloorTheLatest()
    {
        string junk = DataPlayerBase.JsonConvertSettings.Serialize(new Game.Heroes.SkillForge.PlayerSkillForgeData
        {
            SkillForgeUnlocked = { [6] = [601, 999, 0, 603, 602, 1011], [2] = null!, [77] = [5], [101] = [1013, 1011] },
        });
        // The old host goes before the junk is stored, so nothing it writes can replace the junk;
        // the next host then cleans the list as it loads.
        t.Dispose();
        store.SetString(SaveKeys.SkillDetailManager, junk);

        t = new ScreenTestHost(store: store, withSaves: true);

        // 601 and 602 share floor 1 and the later one wins; 999 and 0 are no nodes of this forge,
        // and 1011 belongs to skill 101. The survivors keep their order. The null list of skill 2
        // and the entry for 77 go entirely.
        Assert.Equal([603, 602], Unlocked(6));
        Assert.Equal([1013, 1011], Unlocked(101));
        Assert.Equal([6, 101], SkillDetailManager.PlayerData.SkillForgeUnlocked.Keys.Order());
        Assert.Contains(t.Host.Log.Entries, e => e.Message.Contains("drops the ids 601, 999, 0, 1011"));
    }

    /// <summary>
    /// Flattens a collection into type and name pairs so that one comparison covers both; null
    /// gives an empty list, and a modifier without a name gives an empty string.
    /// </summary>
    private static List<(RPGStatType, string)> Modifiers(RPGStatCollection? stats) => stats == null
        ? []
        : stats.StatDict.Keys.SelectMany(type => stats.GetStatModifiers(type).Select(mod => (type, mod.Name ?? ""))).ToList();
}
