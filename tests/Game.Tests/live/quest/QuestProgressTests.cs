/*
 * Checks how far a report moves each kind of quest. A test takes a host from NewHost, sends
 * reports through QuestManager.ActiveQuest and compares the daily and weekly milestones. The type
 * decides the rule: most of the work is adding up to a target, but pets, logins and skill kills
 * take their number or their limit from the game's state. Event quests are different: they keep no
 * milestone here and only pass the reported amount to a registered callback.
 */
using Game.Battle;
using Game.Data.Saves;
using Game.Data.Config.Features.Quest;
using Game.Heroes;
using Game.Live.Quest;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Quest;

/// <summary>Reports reach the quests their type moves: capped at the target, counted once a day for logins, by kills for skills, replaced for pets.</summary>
public sealed class QuestProgressTests
{
    /// <summary>
    /// Each row has its own type, so one set can hold them together and tests can address them by
    /// id.
    /// </summary>
    private static readonly DailyQuestModel[] Daily =
    {
        QuestHost.Row(1, QuestTypes.SpendGem, 1000),
        QuestHost.Row(2, QuestTypes.HavePet, 4),
        QuestHost.Row(3, QuestTypes.Login, 2),
        QuestHost.Row(4, QuestTypes.DefeatEnemiesBySkill, 100, more: (QuestContidions.SkillId, 6)),
        QuestHost.Row(5, QuestTypes.UpgradeHero, 10),
        QuestHost.Row(6, QuestTypes.EventWatchAds, 3),
    };

    /// <summary>
    /// Quest 101 shares its type with daily quest 1, so one report must move both; quest 102 names
    /// another skill than daily quest 4.
    /// </summary>
    private static readonly WeeklyQuestModel[] Weekly =
    {
        QuestHost.Weekly(101, QuestTypes.SpendGem, 5000),
        QuestHost.Weekly(102, QuestTypes.DefeatEnemiesBySkill, 100, (QuestContidions.SkillId, 7)),
    };

    private static QuestHost NewHost()
    {
        var host = new QuestHost(init: false, daily: Daily, weekly: Weekly);
        // Skills 6 and 7 are owned before Init deals, since quests 4 and 102 name them and only
        // rows the player can do are dealt.
        PlayerDataManager.PlayerResource.AddSkillOwned(6);
        PlayerDataManager.PlayerResource.AddSkillOwned(7);
        QuestManager.Init();
        return host;
    }

    [Fact]
    public void AnUnknownTypeIsRefusedByNameAndTheLastTypeIsCounted()
    {
        using var host = NewHost();
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => QuestManager.ActiveQuest((QuestTypes)26, 5));
        Assert.Equal("qType", error.ParamName);
        // The type is checked before anything is recorded, so a refused report leaves no trace.
        Assert.Empty(QuestManager.Reported);

        QuestManager.ActiveQuest(QuestTypes.EventWatchAds, 1);
        Assert.Equal(1, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 6));
    }

    [Fact]
    public void ProgressStopsAtTheTargetAndAFinishedQuestNoLongerMoves()
    {
        using var host = NewHost();
        QuestHost.Progress(QuestStyles.Daily, 1, 900);
        // 900 + 250 = 1150 is cut to the target of 1000, while the weekly quest, starting from 0,
        // takes the full 250.
        QuestManager.ActiveQuest(QuestTypes.SpendGem, 250);
        Assert.Equal(1000, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 1));
        Assert.Equal(250, QuestManager.GetCurrentMilestone(QuestStyles.Weekly, 101));
        Assert.True(QuestManager.HaveDailyNotif);

        QuestManager.ActiveQuest(QuestTypes.SpendGem, 250);
        Assert.Equal(1000, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 1));
        // The weekly quest stands at 500 here, and adding long.MaxValue to that plainly would wrap
        // to a negative number. The result must be the target, 5000.
        QuestManager.ActiveQuest(QuestTypes.SpendGem, long.MaxValue);
        Assert.Equal(5000, QuestManager.GetCurrentMilestone(QuestStyles.Weekly, 101));
    }

    [Fact]
    public void ASetReportReplacesTheProgressAndPetsCountWhatIsOwned()
    {
        using var host = NewHost();
        QuestHost.Progress(QuestStyles.Daily, 5, 7);
        // Set puts 2 in place of 7; adding would have given 9.
        QuestManager.ActiveQuest(QuestTypes.UpgradeHero, 2, QuestBonusTypes.Set);
        Assert.Equal(2, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 5));

        QuestHost.Progress(QuestStyles.Daily, 2, 1);
        PetManager.PlayerData.PetOwned.AddRange(new[] { 1, 2, 3 });
        // The reported 1 is ignored in favour of the pets owned: 3, where adding to the old
        // progress would give 2.
        QuestManager.ActiveQuest(QuestTypes.HavePet, 1);
        Assert.Equal(3, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 2));
        PetManager.PlayerData.PetOwned.Add(4);
        QuestManager.ActiveQuest(QuestTypes.HavePet, 1);
        Assert.Equal(4, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 2));
    }

    [Fact]
    public void LoginCountsOncePerUtcDay()
    {
        using var host = NewHost();
        QuestManager.ActiveQuest(QuestTypes.Login, 1);
        // The second login on the same day is dropped, although the target of 2 is not reached.
        QuestManager.ActiveQuest(QuestTypes.Login, 1);
        Assert.Equal(1, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 3));

        host.Clock.JumpToNextDay(TimeSpan.FromHours(1));
        QuestHost.Progress(QuestStyles.Daily, 3, 1); // keep yesterday's set: only the login rule is under test
        QuestManager.ActiveQuest(QuestTypes.Login, 1);
        Assert.Equal(2, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 3));
    }

    [Fact]
    public void SkillQuestsMoveByTheCarriedSkillsKillsAndEventQuestsByTheReport()
    {
        using var host = NewHost();
        // Only carried skills count. Skill 6 is carried, so its 37 kills reach daily quest 4;
        // skill 7 is not, so its 50 kills leave weekly quest 102 at 0.
        QuestDefeatEnemiesBySkill.CarriedSkillsOverride = new[] { 6, 12 };
        BattlePlayingInfoManager.BattleInfo.SkillEnemyKilled[6] = 37;
        BattlePlayingInfoManager.BattleInfo.SkillEnemyKilled[7] = 50;
        var eventMoves = new List<long>();
        QuestManager.RegisterQuestExtensions(900, (_, amount, _) => eventMoves.Add(amount));
        QuestManager.AddCustomQuestList(QuestHost.Row(900, QuestTypes.DefeatEnemiesBySkill, 5, more: (QuestContidions.SkillId, 6)));

        QuestManager.ActiveQuest(QuestTypes.DefeatEnemiesBySkill, 1);

        Assert.Equal(37, QuestManager.GetCurrentMilestone(QuestStyles.Daily, 4));
        Assert.Equal(0, QuestManager.GetCurrentMilestone(QuestStyles.Weekly, 102));
        // The event callback gets the reported 1, not the 37 kills that the daily quest took.
        Assert.Equal(new long[] { 1 }, eventMoves);
    }

    [Fact]
    public void EventQuestsGetOneCallbackPerRegistrationAndNoneOnceWithdrawn()
    {
        using var host = NewHost();
        var moves = new List<(int Id, long Amount)>();
        Action<int, long, QuestBonusTypes> callback = (id, amount, _) => moves.Add((id, amount));
        QuestManager.RegisterQuestExtensions(900, callback);
        // Registering the same callback for the same id again must not double the calls.
        QuestManager.RegisterQuestExtensions(900, callback);
        QuestManager.AddCustomQuestList(QuestHost.Row(900, QuestTypes.SpendGem, 5));

        QuestManager.ActiveQuest(QuestTypes.SpendGem, 3);
        // The event quest is of type SpendGem, so this report must not reach it.
        QuestManager.ActiveQuest(QuestTypes.UpgradeHero, 1);
        Assert.Equal(new[] { (900, 3L) }, moves);

        QuestManager.ClearCustomQuest(null);
        QuestManager.ActiveQuest(QuestTypes.SpendGem, 3);
        Assert.Single(moves);
    }
}
