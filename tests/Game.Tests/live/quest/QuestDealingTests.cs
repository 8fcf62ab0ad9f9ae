/*
 * Checks how quest sets are picked, how large their targets are and when they are replaced. The
 * tests hand QuestHost small pools of rows, let QuestManager.Init or CreateNewDailyQuest deal from
 * them, and read the result from the saved data or from QuestManager. Time moves only through the
 * host's fake clock, and ValidNextDay and ValidNextWeek return true when they have dealt a new
 * set. Tests that need a certain save state or time at the first deal pass init: false and call
 * Init themselves.
 */
using Game.Core.Time;
using Game.Data.Saves;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Quest;

/// <summary>Daily and weekly sets: one quest per type among the rows the player can do, targets grown by campaign progress, dealt once per day or week.</summary>
public sealed class QuestDealingTests
{
    /// <summary>
    /// Three SpendGem rows (1, 2, 4) compete for one place and two UpgradeHero rows (3, 5) for
    /// another, so a set has two quests.
    /// </summary>
    private static readonly DailyQuestModel[] SpendAndUpgrade =
    {
        QuestHost.Row(1, QuestTypes.SpendGem, 10), QuestHost.Row(2, QuestTypes.SpendGem, 20), QuestHost.Row(3, QuestTypes.UpgradeHero, 1),
        QuestHost.Row(4, QuestTypes.SpendGem, 30), QuestHost.Row(5, QuestTypes.UpgradeHero, 2),
    };

    [Fact]
    public void EachSetHoldsOneQuestPerTypeAndEveryRowOfATypeComesUpAboutEquallyOften()
    {
        using var host = new QuestHost(SpendAndUpgrade);
        var picks = new Dictionary<int, int>();
        for (int i = 0; i < 900; i++)
        {
            PlayerDataManager.Quest.CreateNewDailyQuest();
            var set = QuestHost.Data.DailyQuest.Keys.ToArray();
            Assert.Equal(2, set.Length);
            Assert.Single(set, id => id is 1 or 2 or 4);
            foreach (int id in set) picks[id] = picks.GetValueOrDefault(id) + 1;
        }
        // An even pick over 900 deals gives about 300 for each of three rows and 450 for each of
        // two. The bounds allow 100 either way, wide enough for chance but not for a row that is
        // favoured or left out.
        foreach (int id in new[] { 1, 2, 4 }) Assert.InRange(picks[id], 200, 400);
        foreach (int id in new[] { 3, 5 }) Assert.InRange(picks[id], 350, 550);
    }

    [Fact]
    public void AQuestOfAnUnownedHeroIsNeverDealtUntilTheHeroIsOwned()
    {
        var rows = new[] { QuestHost.Row(8, QuestTypes.DefeatEnemiesByHero, 100, more: (QuestContidions.HeroId, 9)) };
        using var host = new QuestHost(rows);
        // Dealing is repeated so that an empty set can't be put down to one lucky draw.
        for (int i = 0; i < 20; i++) PlayerDataManager.Quest.CreateNewDailyQuest();
        Assert.Empty(QuestHost.Data.DailyQuest);

        PlayerDataManager.PlayerResource.AddHero(9);
        // Owning the hero does not change the set already dealt; the row comes up with the next
        // day's deal.
        host.Clock.JumpToNextDay();
        Assert.True(QuestManager.ValidNextDay());
        Assert.Equal(new[] { 8 }, QuestHost.Data.DailyQuest.Keys);
    }

    /// <summary>
    /// The target is value × (1 + perStage × stage): 20 × (1 + 0.1 × 15) = 50, and 100 × (1 + 0.05
    /// × 7) = 135. Stage 0 or a rate of 0 leaves the value as it is.
    /// </summary>
    [Theory]
    [InlineData(20, 0.1f, 15, 50)]
    [InlineData(20, 0.1f, 0, 20)]
    [InlineData(300, 0f, 40, 300)]
    [InlineData(100, 0.05f, 7, 135)]
    public void TheTargetGrowsWithTheHighestClearedStageWhenTheSetIsDealt(long value, float perStage, int stage, long target)
    {
        using var host = new QuestHost(new[] { QuestHost.Row(1, QuestTypes.SpendGem, value, perStage: perStage) }, init: false);
        // The stage must be saved before Init, because the target is worked out at the deal.
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = stage;
        QuestManager.Init();
        Assert.Equal(target, QuestManager.GetMilestone(QuestStyles.Daily, 1));

        // Ten more stages would make the first case 20 × (1 + 0.1 × 25) = 70. CreateDailyQuest
        // rebuilds the list from the dealt set, so the target stays at 50.
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = stage + 10;
        QuestManager.CreateDailyQuest();
        Assert.Equal(target, QuestManager.GetMilestone(QuestStyles.Daily, 1));
    }

    [Fact]
    public void ADayAndAWeekAreEachDealtOnce()
    {
        using var host = new QuestHost(SpendAndUpgrade, new[] { QuestHost.Weekly(101, QuestTypes.CompleteRun, 5) });
        QuestHost.Progress(QuestStyles.Weekly, 101, 3);
        // Init has just dealt both sets, so neither is due yet.
        Assert.False(QuestManager.ValidNextDay());
        Assert.False(QuestManager.ValidNextWeek());

        host.Clock.Set(new DateTime(2026, 3, 15, 23, 59, 0, DateTimeKind.Utc)); // Sunday night: same week
        Assert.True(QuestManager.ValidNextDay());
        Assert.False(QuestManager.ValidNextDay());
        Assert.False(QuestManager.ValidNextWeek());
        Assert.Equal(3, QuestManager.GetCurrentMilestone(QuestStyles.Weekly, 101));

        host.Clock.Set(new DateTime(2026, 3, 16, 0, 1, 0, DateTimeKind.Utc)); // Monday: a new week
        Assert.True(QuestManager.ValidNextWeek());
        Assert.Equal(0, QuestManager.GetCurrentMilestone(QuestStyles.Weekly, 101));
        Assert.Equal(new[] { 101 }, QuestManager.WeeklyQuests.Select(q => q.id));
    }

    [Fact]
    public void MidnightWhileRunningRebuildsTheListsAndWithdrawsEventQuests()
    {
        using var host = new QuestHost(new[] { QuestHost.Row(1, QuestTypes.SpendGem, 100) });
        TimeManager.Init();
        QuestManager.ActiveQuest(QuestTypes.SpendGem, 40);
        int eventReports = 0;
        QuestManager.RegisterQuestExtensions(900, (_, _, _) => eventReports++);
        QuestManager.AddCustomQuestList(QuestHost.Row(900, QuestTypes.SpendGem, 5));

        host.Clock.JumpToNextDay(TimeSpan.FromMinutes(1));
        // ValidNextDay is not called before this point, so the new set has to come from stepping
        // the host past midnight.
        host.Host.Step(2);

        Assert.Equal(0, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 1));
        Assert.True(QuestManager.IsProgressing(QuestStyles.Daily, 1));
        Assert.Null(QuestManager.CustomQuestList);
        // The report has the same type as event quest 900, yet its callback stays silent because
        // the list was withdrawn.
        QuestManager.ActiveQuest(QuestTypes.SpendGem, 10);
        Assert.Equal(10, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 1));
        Assert.Equal(0, eventReports);
        Assert.False(QuestManager.ValidNextDay());
    }

    [Fact]
    public void AGameStoppedRightAfterDealingTheNextDayKeepsThatSet()
    {
        // The three hosts share this store, which stands for one player's save carried across
        // restarts.
        var store = new Engine.Storage.MemorySettingsStore();
        using (new QuestHost(SpendAndUpgrade, store: store))
        {
        }
        long dealtAt;
        int[] dealt;
        using (var nextMorning = new QuestHost(SpendAndUpgrade, store: store, init: false))
        {
            nextMorning.Clock.JumpToNextDay(TimeSpan.FromHours(8));
            QuestManager.Init();
            dealtAt = QuestHost.Data.LastTimeCheckinDaily;
            dealt = QuestHost.Data.DailyQuest.Keys.Order().ToArray();
        }
        using var later = new QuestHost(SpendAndUpgrade, store: store, init: false);
        later.Clock.JumpToNextDay(TimeSpan.FromHours(9));
        // Another seed means that a second deal would draw its own numbers instead of repeating
        // the first one, so an unchanged set points to the save.
        QuestManager.DealRandom.Reseed(99);
        QuestManager.Init();
        Assert.Equal(dealtAt, QuestHost.Data.LastTimeCheckinDaily);
        Assert.Equal(dealt, QuestManager.DailyQuests.Select(q => q.id).Order().ToArray());
    }
}
