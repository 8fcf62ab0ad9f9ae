/*
 * Drives the quest screen through a booted game, by tapping named buttons and stepping time.
 * OpenFromHome brings each test to the open screen on a fake clock; the test then sets progress,
 * taps or calls a handler, and steps the host so that the interface can catch up before it is
 * read. Quest state lives in QuestManager, while rows, badge and counters only show it, so
 * progress set behind the screen's back needs EmitUpdateUI before rows are checked. These tests
 * use the game's own quest config, so they look rows up by type or position and read targets
 * instead of assuming them.
 */
using Engine.Objects;
using Engine.UI;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Quest;
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Live.Quest;
using Game.Live.Quest.Screens;
using Game.Shell.Home;
using Game.Tests.BattleUI.Revive;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Quest;

/// <summary>The quest screen on the whole game, headless: its sorted lists, claims, chest bars, go-to and ad buttons, and the new day.</summary>
public sealed class QuestScreenTests : IDisposable
{
    private readonly GameTestHost game = new();
    /// <summary>
    /// Starts at noon, far from midnight, so stepping the game for a few seconds cannot cross into
    /// a new day.
    /// </summary>
    private readonly FakeClock clock = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns the open quest screen. It fails with the last log messages when the screen is
    /// missing, since a headless run shows nothing else to go by.
    /// </summary>
    private QuestController OpenFromHome()
    {
        // The clock is replaced before the boot so that the game starts on the fake day, which a
        // test can then move.
        TimeManager.Clock = clock;
        game.BootToHomeWithStagesCleared(6);
        Game.Shell.Tutorial.TutorialContainer.DoneAllTutorial();
        // Tutorials are finished and features marked as shown so that neither can cover the home
        // button tapped below.
        foreach (var feature in Enum.GetValues<Features>()) PlayerDataManager.UnlockFeature.AddFeatureShowed(feature);
        CloseEverythingButHome();
        game.Tap(HomeFeatureSideList.QuestName);
        game.StepSeconds(0.8f);
        return EngineObject.FindObjectOfType<QuestController>()
            ?? throw new InvalidOperationException("the quest screen did not open: " + string.Join("\n", game.Log.Entries.TakeLast(15).Select(e => e.Message)));
    }

    // Home may queue announcements of what the cleared stages opened; they have their own tests.
    private void CloseEverythingButHome()
    {
        // One active feature means that home alone is left. The limit of 10 rounds keeps a window
        // that will not close from hanging the test.
        for (int i = 0; i < 10 && UIManager.Instance.GetAllFeatureActivating().Count > 1; i++)
        {
            UIManager.Instance.CloseLastestUI();
            game.StepSeconds(0.5f);
        }
    }

    /// <summary>
    /// Goes through QuestManager with Set, so the value replaces the progress instead of adding to
    /// it.
    /// </summary>
    private static void Progress(QuestStyles style, int id, long value) =>
        QuestManager.UpdateMilestone(style, id, value, QuestBonusTypes.Set);

    /// <summary>
    /// Rows of both lists are found together and told apart by the name of their grandparent
    /// object. Sorting by falling Y gives the order from top to bottom; rows that are inactive or
    /// have no data are left out.
    /// </summary>
    private static QuestItemController[] ShownRows(string list) =>
        EngineObject.FindObjectsOfType<QuestItemController>()
            .Where(r => r.isActiveAndEnabled && r.Data != null && r.transform.parent!.parent!.gameObject.name == list)
            .OrderByDescending(r => r.transform.position.Y)
            .ToArray();

    /// <summary>
    /// The search includes inactive children, and activeSelf then decides, so a hidden button gives
    /// false. It reads the button's own switch, not that of its parents.
    /// </summary>
    private static bool Shown(QuestItemController row, string name) =>
        row.GetComponentsInChildren<Engine.UI.Controls.Button>(true).Any(b => b.gameObject.name == name && b.gameObject.activeSelf);

    [Fact]
    public void TheHomeEntryOpensBothListsAndAClaimResortsThemAndTheCounters()
    {
        var screen = OpenFromHome();
        var shown = ShownRows(QuestScreenTemplate.DailyListName);
        Assert.True(shown.Length >= 2);
        // The screen may show only the first rows of the set, so just that many are compared.
        Assert.Equal(QuestManager.DailyQuests.Take(shown.Length).Select(r => r.id), shown.Select(r => r.Data!.id));
        Assert.NotEmpty(ShownRows(QuestScreenTemplate.WeeklyListName));
        Assert.Equal(("0", "0"), (screen._dailyQuestPoint!.text, screen._weeklyQuestPoint!.text));

        // A shown row finishes: its claim button shows and the badge turns on; a weekly quest finishes too.
        var pick = shown[1].Data!;
        Progress(QuestStyles.Daily, pick.id, QuestManager.GetMilestone(QuestStyles.Daily, pick.id));
        // The last weekly quest is finished, so finding it on top later proves that the list was
        // sorted again.
        var weekly = QuestManager.WeeklyQuests[^1];
        Progress(QuestStyles.Weekly, weekly.id, QuestManager.GetMilestone(QuestStyles.Weekly, weekly.id));
        // Progress was set directly, so the badge and the rows are told to update by hand.
        QuestManager.RefreshNotif();
        QuestItemController.EmitUpdateUI();
        game.Host.Step(2);
        var badge = EngineObject.FindObjectsOfType<Game.Core.UI.Kit.Badges.QuestNotif>().Single(b => b.gameObject.name == HomeFeatureSideList.QuestName);
        Assert.True(badge.IsActive);

        game.Tap(QuestScreenTemplate.ClaimName(pick.id));
        game.StepSeconds(0.5f);

        Assert.True(QuestManager.IsPointsClaimed(QuestStyles.Daily, pick.id));
        Assert.Equal("1", screen._dailyQuestPoint.text);
        // The claimed row leaves the top for the end; the weekly list sorted its claimable row first.
        Assert.Equal(pick.id, QuestManager.DailyQuests[^1].id);
        Assert.DoesNotContain(ShownRows(QuestScreenTemplate.DailyListName), r => r.Data!.id == pick.id);
        var weeklyTop = ShownRows(QuestScreenTemplate.WeeklyListName)[0];
        Assert.Equal(weekly.id, weeklyTop.Data!.id);
        Assert.True(Shown(weeklyTop, QuestScreenTemplate.ClaimName(weekly.id)));
        // The daily claim is done, but the weekly quest can still be claimed, so the badge must
        // stay on.
        Assert.True(badge.IsActive);
        game.Tap(QuestScreenTemplate.ClaimName(weekly.id));
        game.StepSeconds(0.5f);
        Assert.Equal("1", screen._weeklyQuestPoint.text);
        // Another quest may still be claimable at this point, so the badge is compared with the
        // manager's state and not with false.
        Assert.Equal(QuestManager.HaveAnyNotif, badge.IsActive);
    }

    [Fact]
    public void ListsSortClaimableThenUnclaimedThenAdsThenSmallerTargets()
    {
        OpenFromHome();
        var rows = QuestManager.DailyQuests;
        var ad = rows.Single(r => r.questType == QuestTypes.WatchAdsDaily);
        var open = rows.Where(r => r.questType is not QuestTypes.WatchAdsDaily and not QuestTypes.Login).ToArray();
        var finished = open[0];
        var claimed = open[1];
        // Clears progress made during the boot, so that just the two quests chosen below count as
        // finished.
        foreach (var row in rows) Progress(QuestStyles.Daily, row.id, 0);
        Progress(QuestStyles.Daily, finished.id, QuestManager.GetMilestone(QuestStyles.Daily, finished.id));
        Progress(QuestStyles.Daily, claimed.id, QuestManager.GetMilestone(QuestStyles.Daily, claimed.id));
        Assert.True(QuestManager.ClaimQuestPoint(QuestStyles.Daily, claimed.id));

        QuestController.SortDailyQuest();

        var sorted = QuestManager.DailyQuests;
        Assert.Equal(finished.id, sorted[0].id);
        Assert.Equal(ad.id, sorted[1].id);
        Assert.Equal(claimed.id, sorted[^1].id);
        // Skips the claimable row and the ad row at the top and drops the claimed row at the end:
        // with 7 rows, 7 - 3 = 4 are left, and their targets must not fall.
        var middle = sorted.Skip(2).Take(sorted.Length - 3).Select(r => QuestManager.GetMilestone(QuestStyles.Daily, r.id)).ToArray();
        Assert.Equal(middle.Order(), middle);
    }

    [Fact]
    public void TheAdRowAdvancesByOneWatchedAdAndThenOffersItsClaim()
    {
        // This service holds the ad open until End is called, so the test decides how it finishes.
        // It is put in place before the game opens the screen.
        var ads = new HeldRewardedAds();
        AdsManager.Service = ads;
        OpenFromHome();
        var ad = QuestManager.DailyQuests.Single(r => r.questType == QuestTypes.WatchAdsDaily);
        var row = ShownRows(QuestScreenTemplate.DailyListName).Single(r => r.Data!.id == ad.id);
        Assert.True(Shown(row, QuestScreenTemplate.AdsName(ad.id)));

        game.Tap(QuestScreenTemplate.AdsName(ad.id));
        game.Host.Step(2);
        Assert.Equal(QuestItemController.AdsPlacement, ads.LastPlacement);
        // An ad that is closed early pays nothing, and the same button can be tapped again.
        ads.End(AdsResult.Closed);
        game.Host.Step(2);
        Assert.Equal(0, QuestManager.GetCurrentMilestone(QuestStyles.Daily, ad.id));

        game.Tap(QuestScreenTemplate.AdsName(ad.id));
        game.Host.Step(2);
        ads.End(AdsResult.Finished);
        game.Host.Step(2);

        long target = QuestManager.GetMilestone(QuestStyles.Daily, ad.id);
        Assert.Equal(1, QuestManager.GetCurrentMilestone(QuestStyles.Daily, ad.id));
        // The claim button takes the ad button's place only when one ad completes the quest. With
        // a larger target only the counter is checked.
        if (target == 1)
        {
            Assert.False(Shown(row, QuestScreenTemplate.AdsName(ad.id)));
            Assert.True(Shown(row, QuestScreenTemplate.ClaimName(ad.id)));
        }
        Assert.Equal($"1/{target}", row._progress!.text);
    }

    [Fact]
    public void GoToButtonsLeadToBattleOrTheShopAndNoneShowsNoButton()
    {
        OpenFromHome();
        // At 0 progress no row offers a claim, which leaves the go-to buttons to be checked.
        foreach (var quest in QuestManager.DailyQuests) Progress(QuestStyles.Daily, quest.id, 0);
        QuestItemController.EmitUpdateUI();
        game.Host.Step(2);
        var row = ShownRows(QuestScreenTemplate.DailyListName)[0];
        // Today's quests only: a row outside the set has no target, so it reads as finished.
        var rows = QuestManager.DailyQuests;
        // One visible row is given different quests in turn, so the test need not scroll to them.
        // A quest that leads nowhere and is not an ad quest shows none of the three buttons.
        row.InitData(rows.First(r => r.functionGoto == Features.none && r.questType != QuestTypes.WatchAdsDaily));
        Assert.False(row._gotoButton!.gameObject.activeSelf || row._claimButton!.gameObject.activeSelf || row._viewAdsButton!.gameObject.activeSelf);

        row.InitData(rows.First(r => r.functionGoto == Features.Shop));
        Assert.True(row._gotoButton.gameObject.activeSelf);
        int updates = 0;
        Engine.Hosting.EngineContext.Current.Events.Subscribe(QuestItemController.UpdateUIEvent, () => updates++);
        row.OnClickGoto();
        game.StepSeconds(1);
        Assert.True(ScreenTestHost.IsOpen(Features.Shop));
        UIManager.Instance.CloseLastestUI();
        game.StepSeconds(1);
        // Going to the shop and back must send exactly one update, and the quest screen is still
        // open underneath.
        Assert.Equal(1, updates);
        Assert.True(ScreenTestHost.IsOpen(Features.Quest));

        row.InitData(rows.First(r => r.functionGoto == Features.BattleScreen));
        row.OnClickGoto();
        game.StepSeconds(1);
        // Going to battle differs from going to the shop: the quest screen is closed.
        Assert.False(ScreenTestHost.IsOpen(Features.Quest));
    }

    [Fact]
    public void ChestSegmentsFillToThePointsAndClaimedChestsTurnGrey()
    {
        var screen = OpenFromHome();
        var details = DataManager.Get<QuestRewardsCollection>()!.GetByStyle(QuestStyles.Daily).details!;
        // Claims one quest more than the first chest needs. With one point for each claim, the
        // total ends just inside the second segment.
        var open = QuestManager.DailyQuests.Take(details[0].points + 1).ToArray();
        foreach (var row in open)
        {
            Progress(QuestStyles.Daily, row.id, QuestManager.GetMilestone(QuestStyles.Daily, row.id));
            Assert.True(QuestManager.ClaimQuestPoint(QuestStyles.Daily, row.id));
        }
        game.StepSeconds(0.6f);

        int points = open.Length;
        var segments = screen._dailyRewards!.Segments;
        Assert.Equal(details.Length, segments.Count);
        // The three segments show the three states: the first is full, the second holds the total,
        // and the third is empty at its minimum.
        Assert.Equal((details[0].points, details[0].points), (segments[0].value, segments[0].maxValue));
        Assert.Equal(points, segments[1].value);
        Assert.Equal(segments[2].minValue, segments[2].value);
        var chests = screen._dailyRewards.Chests;
        // The claims granted the first chest on their own, so it is grey without a tap on it.
        Assert.True(chests[0].IsGreyed);
        Assert.All(chests.Skip(1), c => Assert.False(c.IsGreyed));
    }

    [Fact]
    public void AFocusChangeAfterMidnightClosesTheScreenAndTheNextOpeningShowsTheNewSet()
    {
        OpenFromHome();
        var first = QuestManager.DailyQuests[0];
        // Leaves a mark on the old set. The new day may deal the same ids again, so progress back
        // at 0 is what shows the change.
        Progress(QuestStyles.Daily, first.id, 1);
        game.Host.Loop.SetFocused(false);
        game.Host.Step(2);
        // Losing focus alone must not close the screen; it closes on regaining focus once the day
        // has changed.
        Assert.True(ScreenTestHost.IsOpen(Features.Quest));

        clock.Advance(TimeSpan.FromDays(1));
        game.Host.Loop.SetFocused(true);
        game.StepSeconds(1);
        Assert.False(ScreenTestHost.IsOpen(Features.Quest));
        Assert.All(QuestManager.DailyQuests, r => Assert.Equal(0, QuestManager.GetCurrentMilestone(QuestStyles.Daily, r.id)));
    }

    [Fact]
    public void QuestTextsShowTheRowsCountAndTheLocalizedHeroAndSkillNames()
    {
        OpenFromHome();
        // Rows come from the config and not from today's set, so the hero and skill quests need
        // not have been dealt.
        var rows = DataManager.Get<DailyQuestCollection>()!.dataGroups;
        var byHero = rows.Single(r => r.questType == QuestTypes.DefeatEnemiesByHero);
        var bySkill = rows.Single(r => r.questType == QuestTypes.DefeatEnemiesBySkill);
        // conditions[0] holds the count and conditions[1] the id of the hero or skill whose name
        // goes into the text.
        string hero = Game.Core.UI.GameSystems.Localize(DataManager.Get<Game.Data.Config.Characters.Heroes.HeroesCollection>()!.GetById((int)byHero.conditions![1].value).name!, Game.Data.Texts.LocalizeCategory.Hero);
        string skill = Game.Core.UI.GameSystems.Localize(DataManager.SkillInfo!.GetById((int)bySkill.conditions![1].value).name!, Game.Data.Texts.LocalizeCategory.Skill);

        Assert.Equal($"Defeat {byHero.conditions[0].value} enemies with {hero}", QuestManager.GetQuestDescription(QuestStyles.Daily, byHero.id));
        Assert.Equal($"Defeat {bySkill.conditions[0].value} enemies with {skill}", QuestManager.GetQuestDescription(QuestStyles.Daily, bySkill.id));
        // Writing to the config row changes the next description, and a large count is written in
        // full, without separators or shortening.
        byHero.conditions[0].value = 10_000_000;
        Assert.StartsWith("Defeat 10000000 enemies", QuestManager.GetQuestDescription(QuestStyles.Daily, byHero.id));
        Assert.Equal("Open 3 silver chest(s)", QuestManager.GetQuestDescription(QuestStyles.Weekly, 103));
    }
}
