/*
 * Checks the talent rules without any screen, each test on a fresh TalentHost with tables cut down
 * to the case at hand. A typical test sets levels and coins, calls TalentManager for a roll, a
 * spin or a pick, and then reads back levels, balance, cache and recorded services. Restarts are
 * played by disposing one host and building another on the same settings store. TalentManager is
 * reached through static members, so the host must exist before any call and tests set the reroll
 * number or the view themselves where it matters.
 */
using Engine.Hosting;
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Features.Talent;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Heroes;
using Game.Heroes.Talents;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Heroes.Talents.TalentHost;

namespace Game.Tests.Heroes.Talents;

/// <summary>The talent rules: prices and the end of the feature, the draw of a spin, the roll cache, the pick and the battle stats.</summary>
public sealed class TalentRulesTests
{
    // The feature level (levels of talents 1 and 2), the band's formula, and the price.
    [Theory]
    [InlineData(0, 0, "a+b*c", 100)] // a new account: the band of level 1 with c = 0
    [InlineData(3, 2, "a+b*c", 150)]
    [InlineData(0, 0, "", 100)]     // an empty formula: upgradeFirstValue
    [InlineData(5, 5, "a+b*c", 0)]  // the top of the last band: the end of the feature
    public void TheRollPriceFollowsTheBandOfTheNextLevelAndIsZeroAtTheTop(int first, int second, string formula, long price)
    {
        // The band ends at 10 here. Levels 3 and 2 give c = 5, so 100 + 10 x 5 = 150; levels 5 and
        // 5 give 10, whose next level 11 lies outside the band, so the price is 0.
        using var t = new TalentHost(h => h.Config(new TalentConfigUpgradeModel { levelRange = [1, 10], upgradeFirstValue = 100, upgradeBonusValue = 10, formula = formula }));
        Levels((1, first), (2, second));
        // Enough coins for any price in the band, so the notification depends on the price being
        // nonzero and not on the balance.
        Coins(1_000_000);

        TalentManager.RefreshNotif();

        Assert.Equal(price, TalentManager.GetCostValue());
        Assert.Equal(price != 0, TalentManager.HaveNotif);
        Assert.Equal(price == 0, TalentManager.IsMaxLevel());
    }

    [Fact]
    public void ARollIsChargedBeforeItsCallbackAndAShortBalanceChargesNothing()
    {
        using var t = new TalentHost();
        // The first roll costs 100, so this is one coin short.
        Coins(99);
        int opened = 0;

        Assert.False(TalentManager.Rolling(() => opened++));
        Assert.Equal((0, 99L), (opened, Balance));
        Assert.Contains(PlayerResource.NotEnoughResourceKey, t.Toasts.Shown);

        Coins(100);
        // The callback adds 1 if the coins are already gone and 100 if not, so a total of 1 proves
        // both that the charge came first and that the callback ran once.
        Assert.True(TalentManager.Rolling(() => opened += Balance == 0 ? 1 : 100));
        Assert.Equal((1, 0L), (opened, Balance));
    }

    [Fact]
    public void ARollWithEveryTalentMaxedIsRefusedBeforeAnyChargeAndFreeRollsStayAtZero()
    {
        // The price band runs past the sum of the max levels: the table is short of talents below the top.
        using var t = new TalentHost(h => h.Talents(Group(ItemRarities.Common, Stat(1, RPGStatType.Damage, 0.02f, max: 2))));
        // The only talent is now at its max of 2, yet the band still gives a price of 100 + 10 x 2
        // = 120. The coins cover that, so the refusal can only come from having nothing left to
        // draw.
        Levels((1, 2));
        Coins(10_000);
        Module.dataBase.FreeRoll = 0;

        Assert.False(TalentManager.CanRoll());
        // A callback that throws makes the test fail if the roll opens after all.
        Assert.False(TalentManager.Rolling(() => throw new InvalidOperationException("opened")));
        Assert.False(TalentManager.TakeFreeRoll());
        Assert.Equal((10_000L, 0), (Balance, Module.dataBase.FreeRoll));
        TalentManager.RefreshNotif();
        Assert.False(TalentManager.HaveNotif);
    }

    [Fact]
    public void AGuaranteeOfOneMakesTheFirstSlotOfEverySpinThatRarity()
    {
        // Rare is next to impossible by rate and Epic has none, so a Rare in the first slot comes
        // from the guarantee. The other two slots are drawn with both flags off and stay Common.
        using var t = new TalentHost(h => h.Rates(Rate(ItemRarities.Common, 1f), Rate(ItemRarities.Rare, 0.0001f, guarantee: 1), Rate(ItemRarities.Epic, 0f)));
        var table = DataManager.Get<TalentCollection>()!;

        for (int spin = 0; spin < 20; spin++)
        {
            // Runs through 0 to 3, so the guarantee is checked on the first draw and on the three
            // refreshes.
            TalentManager.RerollNumber = spin % 4;
            var ids = Spin();
            Assert.Equal(ItemRarities.Rare, table.GetRarity(ids[0]));
            Assert.Equal(ItemRarities.Common, table.GetRarity(ids[1]));
            Assert.Equal(ItemRarities.Common, table.GetRarity(ids[2]));
        }
    }

    [Fact]
    public void ThreeCandidatesOfARarityNeverRepeatInASpin()
    {
        // Only Common has a rate, and it holds exactly three talents, so a spin without repeats
        // must show all of them.
        using var t = new TalentHost(h => h.Rates(Rate(ItemRarities.Common, 1f)));
        for (int spin = 0; spin < 30; spin++)
            Assert.Equal(3, Spin().Distinct().Count());
    }

    [Fact]
    public void TwoCandidatesShowAtMostTwiceAndTheRefreshButtonsGoOffOnceBothAppeared()
    {
        // Two talents for three slots force one repeat, so a valid spin shows one talent twice and
        // the other once. Rare and Epic keep their rates but have no talents to draw.
        using var t = new TalentHost(h => h.Talents(
            Group(ItemRarities.Common, Stat(1, RPGStatType.Damage, 0.02f), Stat(2, RPGStatType.Health, 0.02f))));
        for (int spin = 0; spin < 20; spin++)
        {
            // A new counter for each spin shows that every spin turns the buttons off, not just
            // the first. It has to be in place before the draw.
            var buttons = new RefreshButtons();
            TalentManager.RollingController = buttons;
            var ids = Spin();
            Assert.All(ids.GroupBy(id => id), group => Assert.InRange(group.Count(), 1, 2));
            Assert.Equal(2, ids.Distinct().Count());
            Assert.True(buttons.Disabled > 0);
        }
    }

    // Only Rare is left, talent 4 weighing nothing in the pick: a fixed id that is maxed or already drawn falls back to it.
    [Theory]
    [InlineData(5, new[] { 4, 4, 4 })]      // fixed id 5 is maxed
    [InlineData(4, new[] { 4, 5, 5 })]      // fixed id 4 shows once, then the pick (never 4) decides
    public void AFixedIdThatIsMaxedOrDrawnFallsBackToTheWeightedPick(int fixedId, int[] expected)
    {
        using var t = new TalentHost(h =>
        {
            // The with expression copies talent 4 with a weight of 0, so the weighted pick takes 5
            // as long as 5 can still be drawn.
            h.Talents(Group(ItemRarities.Common, Stat(1, RPGStatType.Damage, 0.02f)),
                Group(ItemRarities.Rare, Stat(4, RPGStatType.Health, 0.05f) with { talentRate = 0f }, Stat(5, RPGStatType.CritRate, 0.01f)));
            h.Rates(Rate(ItemRarities.Rare, 1f, fixedId: fixedId));
        });
        // Maxing talent 1 empties Common. With 5 maxed as well, talent 4 is the sole candidate and
        // fills all three slots in spite of its zero weight.
        Levels((1, 5));
        if (fixedId == 5) Levels((5, 5));

        Assert.Equal(expected, Spin());
    }

    [Fact]
    public void TheRarityBonusOfTheRarestGroupLeftTakesTheLastEntryPastTheRowsEnd()
    {
        using var t = new TalentHost();
        TalentManager.RerollNumber = 0;
        TalentManager.GetRarityBonus();
        Assert.Equal(1.5f, TalentManager.RarityBonus![ItemRarities.Epic]);

        // The Epic row has two entries, so 7 is past its end and the last one, 2, is used.
        TalentManager.RerollNumber = 7;
        TalentManager.GetRarityBonus();
        Assert.Equal(2f, TalentManager.RarityBonus![ItemRarities.Epic]);

        // Talent 6 is the only Epic, so its max level removes the whole group from the draw.
        Levels((6, 5));
        TalentManager.GetRarityBonus();
        Assert.Null(TalentManager.RarityBonus); // Rare is now the rarest left and has no bonus row
    }

    [Fact]
    public void APaidRollNotPickedShowsTheSameTalentsAfterARestartAndAPickDropsThem()
    {
        // Shared by all three hosts, so whatever survives between them was saved in it.
        var store = new MemorySettingsStore();
        int[] offered;
        using (var t = new TalentHost(store: store))
        {
            Coins(100);
            Assert.True(TalentManager.Rolling(null));
            TalentManager.RerollNumber = 0;
            offered = Spin();
        }

        // Another seed means the same three talents must come from the saved roll and not from a
        // repeated random sequence.
        using (var t = new TalentHost(store: store, seed: 99))
        {
            TalentManager.RerollNumber = 0;
            Assert.Equal(offered, TalentManager.CachedSpin());
            TalentManager.UpgradeTalent(offered[1]);
            Assert.Null(TalentManager.CachedSpin());
        }

        // The third host shows that the dropped cache and the new level were saved, not only
        // changed in memory.
        using var again = new TalentHost(store: store);
        Assert.Null(TalentManager.GetRollingCached());
        Assert.Equal(1, TalentManager.GetTalentLevel(offered[1]));
    }

    [Fact]
    public void TheTutorialSpinsShowOneTwoFourThenTwoFourOneThenARareAnEpicAndTheThirdId()
    {
        using var t = new TalentHost();
        var spins = new List<int[]>();
        for (int step = 0; step < 3; step++)
        {
            // The forced ids must be set before the spin that uses them. In the third step the
            // only Epic is talent 6, which is also the third id in the tutorial table, so it
            // appears twice.
            TalentManager.TalentRollingFixed = TalentManager.TutorialFixedIds(step);
            spins.Add(Spin());
        }

        Assert.Equal([[1, 2, 4], [2, 4, 1], [4, 6, 6]], spins);
        Assert.Null(TalentManager.TutorialFixedIds(3));
        Assert.Null(TalentManager.GetRollingCached()); // forced spins are not cached
    }

    [Fact]
    public void BattleStatsHoldOnlyOwnedStatTalentsAsTalentModifiers()
    {
        using var t = new TalentHost();
        Levels((1, 3), (3, 4), (6, 2));

        var stats = TalentManager.GetBattleStats()!;

        var damage = stats.GetStatModifiers(RPGStatType.Damage);
        Assert.All(damage, mod => Assert.Equal("Talent", mod.Name));
        Assert.Equal(2, damage.Count); // talent 1 (percent) and talent 6 (number); custom 3 adds nothing
        // 3 levels of 0.02 need a tolerance because 0.02 is not exact in a float; 2 levels of 5
        // are exact, so the next check compares directly.
        Assert.Contains(damage, mod => mod is RPGStatModTotalPercent && Math.Abs(mod.Value - 0.06f) < 1e-6f);
        Assert.Contains(damage, mod => mod is RPGStatModTotalAdd && mod.Value == 10f);
        Assert.Empty(stats.GetStatModifiers(RPGStatType.Health)); // talents 2 and 4 are not owned
    }

    [Fact]
    public void ThePickRaisesTheLevelThenAnnouncesCountsSavesBothModulesAndTracks()
    {
        var store = new MemorySettingsStore();
        using (var t = new TalentHost(store: store))
        {
            // The roll takes 100 and leaves the 50 that the last check expects after the restart.
            Coins(150);
            Assert.True(TalentManager.Rolling(null));
            // Fills the roll cache, so that the handler finding it empty proves that the pick
            // cleared it.
            Spin();
            var seen = new List<string>();
            // Takes a snapshot while the event is being raised. "4:1:True:0" means that the level
            // was already raised and the cache dropped, but the quest not yet counted.
            EngineContext.Current.Events.Subscribe(TalentManager.TalentUpgradeSuccessEvent, (object? id) =>
                seen.Add($"{id}:{TalentManager.GetTalentLevel(4)}:{TalentManager.GetRollingCached() == null}:{t.Quests.Reports.Count}"));

            TalentManager.UpgradeTalent(4);

            Assert.Equal(["4:1:True:0"], seen);
            Assert.Equal((QuestTypes.UpgradeTalent, 1L), (t.Quests.Reports[0].Type, t.Quests.Reports[0].Amount));
            var earn = Assert.Single(t.Analytics.Events, e => e.Name == "earn_resource");
            Assert.Equal(("Talent", "Pick talent", "Pick talent", "Talent 4", 1, 1, 4),
                ((string)earn.Fields["source"], (string)earn.Fields["source_detail"], (string)earn.Fields["placement"], (string)earn.Fields["item_earn"],
                    (int)earn.Fields["item_value"], (int)earn.Fields["remaining_value"], (int)earn.Fields["item_id"]));

            // Levels changes memory only and the ignored pick saves nothing, which is why the
            // restarted host expects level 1 and not 5.
            Levels((4, 5));
            TalentManager.UpgradeTalent(4); // at its max: ignored
            Assert.Single(seen);
        }

        using var again = new TalentHost(store: store);
        Assert.Equal((1, 50L), (TalentManager.GetTalentLevel(4), Balance));
    }

    [Fact]
    public void TheCheatHooksChangeNothingWhileCheatsAreOff()
    {
        using var t = new TalentHost();
        // Level 2 lies between 0 and the max of 5, so there is room for a change in either
        // direction to show.
        Levels((1, 2));

        TalentManager.UpgradeMax(1);
        TalentManager.DowngradeTalent(1);

        Assert.Equal(2, TalentManager.GetTalentLevel(1));
    }

    /// <summary>
    /// Counts the calls that TalentManager makes through RollingController, standing in for the
    /// popup.
    /// </summary>
    private sealed class RefreshButtons : ITalentRollingView
    {
        public int Disabled { get; private set; }

        public void DisableRefreshButton() => Disabled++;
    }
}
