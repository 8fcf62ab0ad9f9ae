/*
 * Checks what claiming a finished daily quest pays out and what it refuses to pay twice. Each test
 * builds its own QuestHost, moves quests with ActiveQuest, claims them through QuestManager and
 * then reads points, balances and reports back. Progress has to come before the claim, because an
 * unfinished quest is refused. The daily chests are the ones QuestHost sets up: 100 coins at 2
 * points and 10 gems at 5.
 */
using Game.Data.Saves;
using Game.Live.Quest;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Quest;

/// <summary>A claim gives one point and the row's pass experience, grants each reached chest once, and marks the finished day.</summary>
public sealed class QuestClaimTests
{
    /// <summary>
    /// The types differ because a set holds one quest per type; two rows of the same type could not
    /// be dealt together.
    /// </summary>
    private static readonly QuestTypes[] OneEach =
    {
        QuestTypes.CompleteRun, QuestTypes.Revive, QuestTypes.HealWithAds, QuestTypes.OpenPremium,
        QuestTypes.OpenNormal, QuestTypes.CraftJewel, QuestTypes.MergeEquipment,
    };

    private static QuestHost NewHost() => new(
        OneEach.Select((type, i) => QuestHost.Row(i + 1, type, 1, points: 20)).ToArray(),
        new[] { QuestHost.Weekly(101, QuestTypes.CompleteRun, 1) });

    [Fact]
    public void AClaimGivesOnePointAndTheRowsExperienceAndASecondClaimNothing()
    {
        using var host = NewHost();
        Assert.False(QuestManager.ClaimQuestPoint(QuestStyles.Daily, 1)); // not finished

        QuestManager.ActiveQuest(QuestTypes.CompleteRun, 1);
        // One CompleteRun report moves both daily quest 1 and weekly quest 101, so both notices
        // turn on.
        Assert.True(QuestManager.HaveDailyNotif && QuestManager.HaveWeeklyNotif);
        Assert.True(QuestManager.ClaimQuestPoint(QuestStyles.Daily, 1));
        Assert.False(QuestManager.ClaimQuestPoint(QuestStyles.Daily, 1));
        Assert.False(QuestManager.ClaimQuestPoint(QuestStyles.Daily, 404));

        Assert.Equal(1, QuestManager.GetPoints(QuestStyles.Daily));
        Assert.True(QuestManager.IsPointsClaimed(QuestStyles.Daily, 1));
        // Claiming quiets the daily notice, while the weekly quest is still waiting for its own
        // claim.
        Assert.False(QuestManager.HaveDailyNotif);
        Assert.True(QuestManager.HaveWeeklyNotif);
        Assert.Equal(20, PlayerDataManager.BattlePass.dataBase.Exp);
    }

    [Fact]
    public void EachChestIsGrantedOnceWhenReachedAndTheTopOneMarksTheFinishedDay()
    {
        using var host = NewHost();
        long gems = EconomyHost.Balance(MoneyTypes.Gem), coins = EconomyHost.Balance(MoneyTypes.Coin);
        foreach (var type in OneEach) QuestManager.ActiveQuest(type, 1);
        // Four points reach the 2-point chest but not the 5-point one. The claims grant the chest
        // themselves, without a ClaimRewards call.
        for (int id = 1; id <= 4; id++) QuestManager.ClaimQuestPoint(QuestStyles.Daily, id);
        Assert.Equal(coins + 100, EconomyHost.Balance(MoneyTypes.Coin));
        Assert.Equal(gems, EconomyHost.Balance(MoneyTypes.Gem));
        Assert.Equal(0, QuestHost.Reports(QuestTypes.FinishDailyQuest));

        QuestManager.ClaimQuestPoint(QuestStyles.Daily, 5);
        Assert.Equal(gems + 10, EconomyHost.Balance(MoneyTypes.Gem));
        Assert.True(QuestManager.IsRewardsClaimed(QuestStyles.Daily, 2));
        Assert.Equal(1, QuestHost.Reports(QuestTypes.FinishDailyQuest));

        // The sixth point lies beyond the top chest: neither balance moves again, but the
        // finished-day report is counted a second time.
        QuestManager.ClaimQuestPoint(QuestStyles.Daily, 6);
        QuestManager.ClaimRewards(QuestStyles.Daily);
        Assert.Equal(gems + 10, EconomyHost.Balance(MoneyTypes.Gem));
        Assert.Equal(coins + 100, EconomyHost.Balance(MoneyTypes.Coin));
        Assert.Equal(2, QuestHost.Reports(QuestTypes.FinishDailyQuest));
    }

    [Fact]
    public void TheDeveloperShortcutRunsOnlyInDeveloperBuilds()
    {
        using var host = NewHost();
        Game.Core.Time.TimeManager.IsTestOffsetAllowed = false;
        QuestManager.CheatDoneQuest(QuestStyles.Daily, 1);
        Assert.False(QuestManager.IsPointsClaimed(QuestStyles.Daily, 1));

        Game.Core.Time.TimeManager.IsTestOffsetAllowed = true;
        QuestManager.CheatDoneQuest(QuestStyles.Daily, 1);
        Assert.True(QuestManager.IsPointsClaimed(QuestStyles.Daily, 1));
    }
}
