/*
 * Checks how SkillUpgradeManager reads, raises and refuses a hero's skill slot levels, and when
 * its badge lights. The tests create a HeroRulesHost first, because Own, Rank, Money and the
 * static manager take no host and work on the state it sets up. They then give the hero a level, a
 * star and fragments, and compare stored levels and balance after the call. Some write the saved
 * slot map directly to start from a chosen level.
 */
using Engine.Storage;
using Game.Data.Config.Features.SkillUpgrade;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using Game.Heroes.SkillUpgrade;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Heroes.HeroRulesHost;

namespace Game.Tests.Heroes;

/// <summary>The three skill slots of a hero: their stored levels, what an upgrade charges, and the badge.</summary>
public sealed class SkillUpgradeTests
{
    private const MoneyTypes Fragment = MoneyTypes.HeroFragment1;

    [Fact]
    public void ASlotStartsAtOneAndItsFirstUpgradeStoresTwoAfterCharging()
    {
        using var t = new HeroRulesHost();
        // Level 20 is the lowest that opens slot 1; the refusal cases below use 19.
        Own(1, 20);
        Money(Fragment, 100);
        int callbacks = 0;

        Assert.Equal(1, SkillUpgradeManager.GetSkillLevel(1, 1));
        Assert.True(SkillUpgradeManager.UpgradeSkill(1, 1, () => callbacks++));

        // Saved levels are keyed by hero, then slot. Level 1 was read above without the test
        // storing anything, so a slot with no upgrade reads as 1.
        Assert.Equal(2, DataPlayer.GetModule<SkillUpgradeManager>()!.dataBase.SkillUpgrade[1][1]);
        Assert.Equal((2, 80L, 1, true), (SkillUpgradeManager.GetSkillLevel(1, 1), Balance(Fragment), callbacks, SkillUpgradeManager.HaveUpgradeSkill));
    }

    [Fact]
    public void TheSlotLevelsAreStoredUnderTheirKeyAndReadBackByTheNextStart()
    {
        // The store outlives the first host, whose block ends before the second starts, so the
        // level 2 read at the end can come only from saved text.
        var store = new MemorySettingsStore();
        using (var t = new HeroRulesHost(store))
        {
            Own(1, 20);
            Money(Fragment, 100);
            Assert.True(SkillUpgradeManager.UpgradeSkill(1, 1, null));
        }
        Assert.Contains(SavePayloadNames.PlayerSkillUpgradeData, store.GetString(SaveKeys.SkillUpgradeManager));

        using var again = new HeroRulesHost(store);
        Assert.Equal(2, SkillUpgradeManager.GetSkillLevel(1, 1));
    }

    // Each refused upgrade: the hero's level, its star, the slot, the slot's stored level.
    [Theory]
    [InlineData(19, 0, 1, 1)] // locked below 20
    [InlineData(40, 0, 1, 2)] // at the star-rank skill cap
    [InlineData(80, 3, 3, 1)] // the one-level ultimate, with no price row: never a free level
    [InlineData(40, 3, 2, 3)] // at the passive's three levels
    public void ALockedCappedOrUnpricedSlotIsRefusedWithoutACharge(int heroLevel, int star, int slot, int stored)
    {
        using var t = new HeroRulesHost();
        Own(1, heroLevel);
        Rank(1, star);
        // With 1000 fragments at hand, a refusal cannot be put down to the balance.
        Money(Fragment, 1000);
        DataPlayer.GetModule<SkillUpgradeManager>()!.dataBase.SkillUpgrade[1] = new Dictionary<int, int> { [slot] = stored };

        Assert.False(SkillUpgradeManager.UpgradeSkill(1, slot, null));

        Assert.Equal((stored, 1000L), (SkillUpgradeManager.GetSkillLevel(1, slot), Balance(Fragment)));
    }

    [Fact]
    public void ASlotBelowItsLevelCountButWithoutAPriceRowIsNotUpgradedForFree()
    {
        // Slot 1 gets a price for level 2 alone. Stored at 2, it would next need level 3, which
        // has no row; star 3 allows skill level 5, so the cap is not what stops it.
        using var t = new HeroRulesHost(h => h.Put(Game.Data.Config.CsvAssetDir.SkillUpgrade, new SkillUpgradeCollection
        {
            dataGroups = [new SkillUpgradeModel { heroId = 1, skills = [Slot(1, 1, [2])] }],
        }));
        Own(1, 20);
        Rank(1, 3);
        Money(Fragment, 1000);
        DataPlayer.GetModule<SkillUpgradeManager>()!.dataBase.SkillUpgrade[1] = new Dictionary<int, int> { [1] = 2 };

        Assert.False(SkillUpgradeManager.HaveAnySkillCanUpgrade(1));
        Assert.False(SkillUpgradeManager.UpgradeSkill(1, 1, null));
        Assert.Equal((2, 1000L), (SkillUpgradeManager.GetSkillLevel(1, 1), Balance(Fragment)));
    }

    // The hero's level, the stored slot levels 1, 2, 3, whether the badge lights. Slot 3's ultimate has five levels here.
    [Theory]
    [InlineData(19, 1, 1, 1, false)]
    [InlineData(20, 1, 1, 1, true)]
    [InlineData(40, 5, 1, 1, true)]
    [InlineData(79, 5, 3, 1, false)]
    [InlineData(80, 5, 3, 1, true)]
    [InlineData(80, 5, 3, 5, false)]
    public void TheBadgeCountsTheSlotsTheHerosLevelHasOpened(int heroLevel, int slot1, int slot2, int slot3, bool lit)
    {
        using var t = new HeroRulesHost(h =>
        {
            h.Put("Collection/Skills/Skill_201", new SkillCollection
            {
                dataGroups = new SkillModel { id = 201, levels = Enumerable.Range(1, 5).Select(l => new SkillDetailModel { level = l }).ToArray() },
            });
            h.Put(Game.Data.Config.CsvAssetDir.SkillUpgrade, new SkillUpgradeCollection
            {
                dataGroups = [new SkillUpgradeModel { heroId = 1, skills = [Slot(1, 1, [2, 3, 4, 5]), Slot(2, 1, [2, 3]), Slot(3, 1, [2, 3, 4, 5])] }],
            });
        });
        Own(1, heroLevel);
        Rank(1, 3);
        Money(Fragment, 1000);
        DataPlayer.GetModule<SkillUpgradeManager>()!.dataBase.SkillUpgrade[1] = new Dictionary<int, int> { [1] = slot1, [2] = slot2, [3] = slot3 };

        // At level 79 slots 1 and 2 stand at their tops, 5 and 3, and slot 3 is still closed, so
        // nothing lights; level 80 opens slot 3 at level 1 and the badge lights.
        Assert.Equal(lit, SkillUpgradeManager.HaveAnySkillCanUpgrade(1));
        // An open slot below its top is not enough: without fragments the badge goes out in every
        // case.
        Money(Fragment, 0);
        Assert.False(SkillUpgradeManager.HaveAnySkillCanUpgrade(1));
    }
}
