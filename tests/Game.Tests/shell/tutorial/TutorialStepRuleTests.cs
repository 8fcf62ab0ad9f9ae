/*
 * Checks when tutorial steps may open, from the single step's condition up to the director's
 * choice for a location. The rule table installs a fake progress, announces features in the save
 * module and asks one step for its CustomStatus. The developer skip test boots the director and
 * drives it through CheckTutorial with recorded screens. The last two tests read
 * SavedTutorialProgress, which takes its numbers from the saved player data and its skip from the
 * developer flags.
 */
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Seams;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Tutorial;

public sealed class TutorialStepRuleTests
{
    /// <summary>Step, announced features, talents, heroes, inventory entries, equipped items, developer skip, the step's own check.</summary>
    public static TheoryData<TutorialStep, string, int, int, int, int, bool, bool> Rules => new()
    {
        { TutorialStep.home1, "Talent", 0, 1, 0, 0, false, true },
        { TutorialStep.home1, "Talent", 1, 1, 0, 0, false, false },
        { TutorialStep.home1, "", 0, 1, 0, 0, false, false },
        { TutorialStep.home1, "Talent", 0, 1, 0, 0, true, false },
        { TutorialStep.home2, "Talent", 0, 1, 0, 0, false, true },
        { TutorialStep.home2, "Talent", 1, 1, 0, 0, false, false },
        { TutorialStep.home3, "Heroes", 0, 1, 0, 0, false, true },
        { TutorialStep.home3, "Heroes", 0, 2, 0, 0, false, false },
        { TutorialStep.heroes1, "Heroes", 0, 1, 0, 0, false, true },
        { TutorialStep.heroes1, "Heroes", 0, 2, 0, 0, false, false },
        { TutorialStep.heroes2, "Heroes", 0, 2, 0, 0, false, false },
        { TutorialStep.heroes2, "Talent", 0, 1, 0, 0, false, false },
        { TutorialStep.home4, "Equipment", 0, 1, 1, 1, false, true },
        { TutorialStep.home4, "Heroes", 0, 1, 0, 0, false, false },
        { TutorialStep.home5, "Equipment", 0, 1, 1, 1, false, true },
        { TutorialStep.home5, "Equipment", 0, 1, 0, 0, false, false },
        { TutorialStep.shop1, "Equipment", 0, 1, 0, 0, false, true },
        { TutorialStep.shop1, "Equipment", 0, 1, 1, 1, false, false },
        { TutorialStep.equipment1, "", 0, 1, 1, 0, false, true },
        { TutorialStep.equipment1, "", 0, 1, 1, 1, false, false },
        { TutorialStep.equipment2, "", 0, 1, 1, 1, false, false },
        { TutorialStep.equipment2, "", 0, 1, 0, 0, false, false },
        { TutorialStep.equipment2, "Equipment", 0, 1, 1, 0, true, false },
        // The battle steps ask only that the developer skip is off.
        { TutorialStep.battle_2, "", 0, 1, 0, 0, false, true },
        { TutorialStep.battle_2, "", 0, 1, 0, 0, true, false },
        { TutorialStep.battle_3, "", 0, 1, 0, 0, true, false },
        { TutorialStep.battle_result_1, "", 0, 1, 0, 0, false, true },
        { TutorialStep.battle_result_1, "", 0, 1, 0, 0, true, false },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void EachStepOpensOnlyWhenItsOwnConditionHolds(TutorialStep step, string announced, int talents, int heroes,
        int inventory, int equipped, bool skip, bool expected)
    {
        // With start: false, Boot does not run, so the progress assigned next stays in place and
        // the step is asked directly, with no director started.
        using var t = new TutorialTestHost(start: false);
        TutorialServices.Progress = new FakeTutorialProgress
        {
            TalentsLearned = talents, HeroesOwned = heroes, InventoryEntries = inventory, EquippedItems = equipped, SkipTut = skip,
        };
        // An empty announced text splits into no names at all, so Enum.Parse is not handed an
        // empty string, on which it would throw.
        foreach (var name in announced.Split(',', StringSplitOptions.RemoveEmptyEntries))
            PlayerDataManager.UnlockFeature.AddFeatureShowed(Enum.Parse<Features>(name));

        Assert.Equal(expected, TutorialFactory.Get(step)!.CustomStatus());
    }

    [Fact]
    public void WithTheDeveloperSkipOnlyTheFirstBattleCanOpen()
    {
        using var t = new TutorialTestHost(start: false);
        // Boot hands this same Progress object to TutorialServices, so the skip is already on when
        // the director starts.
        t.Progress.SkipTut = true;
        t.Boot();
        var screens = t.UseFakeScreens();

        Assert.True(TutorialContainer.CheckTutorial(Location.Battle, true));
        // With battle_1 passed, the next two checks can succeed only through a later step, and the
        // skip must hold those back.
        TutorialContainer.SetTutorialStatus(TutorialStep.battle_1, TutorialStatus.Passed);
        Assert.False(TutorialContainer.CheckTutorial(Location.BattleCoinRush, true));
        Assert.False(TutorialContainer.CheckTutorial(Location.BattleResult, true));
        // Two frames give a late opening the chance to show up in the list before it is compared.
        t.Shell.Host.Step(2);

        Assert.Equal(new[] { Features.TutBattle1 }, screens.Opened);
        // Statuses writes one letter per step in list order, and '-' for a step with no saved
        // entry, so this also proves that the first four entries exist.
        Assert.Equal("PLLL", t.Statuses()[..4]);
    }

    [Fact]
    public void TheSavedProgressCountsHeroesInventoryAndEquippedSlots()
    {
        using var t = new TutorialTestHost(start: false);
        var resources = PlayerDataManager.PlayerResource.dataBase;
        resources.HeroIdOwned = [1, 2];
        resources.Items = [new Game.Data.Rewards.Resource()];
        // The slot holds a fresh Guid that belongs to no item in the list above, yet it counts as
        // one equipped item: filled slots are counted, not matches with the inventory.
        resources.ItemEquipments = new() { [EquipmentTypes.Helmet] = Guid.NewGuid() };

        var progress = new SavedTutorialProgress();

        Assert.Equal((0, 2, 1, 1, false), (progress.TalentsLearned, progress.HeroesOwned, progress.InventoryEntries, progress.EquippedItems, progress.SkipTut));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheDeveloperSkipHoldsTheStepsBackOnlyOnADeveloperBuild(bool developerBuild, bool skipTut, bool skipped)
    {
        // Boot would install the fake progress, whose SkipTut ignores the two developer flags set
        // below.
        using var t = new TutorialTestHost(start: false);
        TimeManager.IsTestOffsetAllowed = developerBuild;
        GameSystems.Cheat.SkipTut = skipTut;
        // Talent is announced and no talent is learned, which is enough for home1 to open, so its
        // answer below turns on the skip alone.
        PlayerDataManager.UnlockFeature.AddFeatureShowed(Features.Talent);

        Assert.Equal(skipped, new SavedTutorialProgress().SkipTut);
        Assert.Equal(!skipped, TutorialFactory.Get(TutorialStep.home1)!.CustomStatus());
    }
}
