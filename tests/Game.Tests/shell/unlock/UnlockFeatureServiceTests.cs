/*
 * Follows a feature from its table row to its announcement: the unlock rules, the queue kept in
 * the save, the popup that empties it, and the views that show or hide objects. Tests build a
 * ShellTestHost, usually with RuleRows, then set the static StageCompleted, and only then ask the
 * service or activate a view. The announcement path runs from Init or QueueUnlockFeature, which
 * fill the queue, to ShowUnlockFeatureAsync or OnHomeDataLoaded, which open the popup. Restart
 * checks what survives in the save.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Config.Features.UnlockFeature;
using Game.Data.Saves;
using Game.Shell.Unlock;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Unlock;

public sealed class UnlockFeatureServiceTests
{
    private static UnlockFeatureModel Row(Features feature, UnlockFeatureType type, int value, bool show = true) =>
        new() { feature = feature, unlockType = type, unlockValue = value, showWhenOpen = show };

    // A LevelAccount row with a stage value, a repeated feature, a type the rules do not know.
    private static readonly UnlockFeatureModel[] RuleRows =
    [
        Row(Features.DailyLogin, UnlockFeatureType.LevelAccount, 3),
        Row(Features.Talent, UnlockFeatureType.Stage, 2),
        Row(Features.Booster, UnlockFeatureType.Stage, 5, show: false),
        Row(Features.Talent, UnlockFeatureType.Stage, 9),
        Row(Features.Shop, (UnlockFeatureType)7, 4),
    ];

    /// <summary>
    /// IsUnlockFeature looks at the row's type, while IsUnlocked only compares the stage with its
    /// value. DailyLogin at stage 0 is therefore open by the first and not by the second (0 &lt;
    /// 3), and Shop with the unknown type 7 is the reverse (closed, yet 10 &gt;= 4). Talent at
    /// stage 2 passes only if its first row (2) wins over its second (9), and Equipment has no row,
    /// so both say no even at stage 99.
    /// </summary>
    [Theory]
    [InlineData(Features.DailyLogin, 0, true, false)]
    [InlineData(Features.DailyLogin, 3, true, true)]
    [InlineData(Features.Booster, 4, false, false)]
    [InlineData(Features.Booster, 5, true, true)]
    [InlineData(Features.Talent, 2, true, true)]
    [InlineData(Features.Shop, 10, false, true)]
    [InlineData(Features.Equipment, 99, false, false)]
    public void TheGameRuleAndTheStageRuleReadTheFirstRowOfTheFeature(Features feature, int stage, bool open, bool stageReached)
    {
        using var t = new ShellTestHost(RuleRows);
        ShellTestHost.StageCompleted = stage;

        Assert.Equal(open, UnlockFeatureService.IsUnlockFeature(feature));
        Assert.Equal(stageReached, UnlockFeatureService.IsUnlocked(feature));
    }

    [Theory]
    [InlineData(Features.Talent, 1, false, 2)]
    [InlineData(Features.Talent, 2, true, 2)]
    [InlineData(Features.Equipment, 99, false, 0)]
    public void TheFeatureButtonsAskTheUnlockRulesAndAFeatureWithoutARowNamesNoStage(Features feature, int stage, bool open, int value)
    {
        using var t = new ShellTestHost(RuleRows);
        ShellTestHost.StageCompleted = stage;
        // The seam is what feature buttons talk to, so it has to give the same answers as the
        // service; 0 is its value for a feature without a row.
        var seam = new UnlockFeatureSeam();

        Assert.Equal(open, seam.IsUnlockFeature(feature));
        Assert.Equal(value, seam.GetUnlockValue(feature));
    }

    [Fact]
    public void ALevelAccountFeatureIsOpenAndQueuedOnABrandNewSave()
    {
        using var t = new ShellTestHost(RuleRows);

        // No stage is set, so the Stage rows stay closed and only the LevelAccount row reaches the
        // queue, although its value is 3.
        UnlockFeatureService.Init();

        Assert.True(UnlockFeatureService.IsUnlockFeature(Features.DailyLogin));
        Assert.Equal([Features.DailyLogin], PlayerDataManager.UnlockFeature.GetQueueFeature());
    }

    [Theory]
    [InlineData(false, 4, false)]
    [InlineData(false, 5, true)]
    [InlineData(true, 4, true)]
    [InlineData(true, 5, false)]
    public void TheValidViewShowsItsObjectByStageOrWhileClosedWhenReversed(bool reversed, int stage, bool shown)
    {
        using var t = new ShellTestHost(RuleRows);
        ShellTestHost.StageCompleted = stage;
        var view = new GameObject("View");
        // The object is inactive while the component is added and its fields are set, so the
        // activation below is the first time the controller can act on them.
        view.SetActive(false);
        var valid = view.AddComponent<FeatureUnlockValidController>();
        valid._feature = Features.Booster;
        valid._isRevese = reversed;

        // The controller may switch its own object off again during this call. Booster needs stage
        // 5: at stage 4 the plain view ends hidden and the reversed one stays shown.
        view.SetActive(true);

        Assert.Equal(shown, view.activeSelf);
    }

    [Fact]
    public void LockAndActiveViewsFollowTheAnnouncement()
    {
        using var t = new ShellTestHost(RuleRows);
        // One stage short of Booster's 5, so the screen starts in its locked state.
        ShellTestHost.StageCompleted = 4;
        // Built hidden and then shown, as a screen made from its template is.
        var screen = new GameObject("Screen");
        screen.SetActive(false);
        var badge = new GameObject("Badge");
        badge.transform.SetParent(screen.transform);
        badge.AddComponent<ItemActiveUnlockFeature>().feature = Features.Booster;
        var button = new GameObject("Button");
        button.transform.SetParent(screen.transform);
        var panel = new GameObject("Lock");
        panel.transform.SetParent(screen.transform);
        var lockView = screen.AddComponent<ItemLockUnlockFeature>();
        lockView.feature = Features.Booster;
        lockView.panelLock = panel;
        lockView.originalButton = button;
        screen.SetActive(true);
        Assert.False(badge.activeSelf);
        Assert.True(panel.activeSelf);
        Assert.False(button.activeSelf);

        ShellTestHost.StageCompleted = 5;
        // The stage is raised before the event is sent, because the listeners read the rules when
        // they hear it.
        EngineContext.Current.Events.Emit(UnlockFeatureService.UnlockFeatureEvent);

        // The badge was inactive when the event was sent, so its listener has to stay registered
        // while its object is switched off.
        Assert.True(badge.activeSelf);
        Assert.False(panel.activeSelf);
        Assert.True(button.activeSelf);
    }

    [Fact]
    public void FeaturesOpenedTogetherAreAnnouncedInOnePopupInTableOrderAndNeverAgain()
    {
        using var t = new ShellTestHost();
        // Announcing at stage 3 first uses up the features opened by then, which leaves only the
        // stage 4 rows for the second popup.
        ShellTestHost.StageCompleted = 3;
        UnlockFeatureService.Init();
        Assert.True(ScreenTestHost.Done(UnlockFeatureService.ShowUnlockFeatureAsync()));
        // The first popup must be closed, or the check below that no popup is open yet would find
        // it.
        UIManager.Instance.CloseFeature(Features.UnlockFeature);

        ShellTestHost.StageCompleted = 4;
        PlayerDataManager.BattleData.Save();
        UnlockFeatureService.QueueUnlockFeature();
        Assert.Equal([Features.Equipment, Features.Shop, Features.Arena], PlayerDataManager.UnlockFeature.GetQueueFeature());
        var announce = UnlockFeatureService.OnHomeDataLoaded();
        // The home load waits before it opens the popup: still nothing after 0.4 s, open by 0.6 s
        // in all.
        t.Seconds(0.4f);
        Assert.False(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.UnlockFeature));
        t.Seconds(0.2f);

        Assert.True(announce.IsCompletedSuccessfully);
        var popup = UIManager.Instance.GetAllFeatureActivating()[Features.UnlockFeature]!.GetComponent<UnlockFeatureController>()!;
        Assert.Equal(["Equipment", "Shop", "Arena"], popup.Entries.Select(e => e._name!.text));
        Assert.All(popup.Entries, e => Assert.NotNull(e._icon!.sprite));
        // A short list sits in the middle of the panel, not at its top left corner.
        var list = ((RectTransform)popup._featureParent!).GetWorldCorners();
        var first = ((RectTransform)popup.Entries[0].transform).GetWorldCorners();
        var last = ((RectTransform)popup.Entries[^1].transform).GetWorldCorners();
        // Corners 0 and 2 serve as opposite corners, so half their sum is a centre. Across, the
        // row spans from the first entry's corner 0 to the last entry's corner 2; for the height
        // one entry is enough, as the three stand in one row.
        Assert.Equal((list[0].X + list[2].X) / 2, (first[0].X + last[2].X) / 2, 1);
        Assert.Equal((list[0].Y + list[2].Y) / 2, (first[0].Y + first[2].Y) / 2, 1);
        Assert.Empty(PlayerDataManager.UnlockFeature.GetQueueFeature());

        // After the restart the queue must stay empty although the stage 4 features are still
        // open: the saved shown marks keep Init from queueing them again.
        t.Restart();
        UnlockFeatureService.Init();
        Assert.Empty(PlayerDataManager.UnlockFeature.GetQueueFeature());
        Assert.True(PlayerDataManager.UnlockFeature.IsShowedUnlockFeature(Features.Shop));
    }

    [Fact]
    public void APopupThatCannotOpenKeepsTheQueueForTheNextHomeLoad()
    {
        using var t = new ShellTestHost(RuleRows, withPopup: false);
        UnlockFeatureService.Init();

        // The announcement is started by the event here, not by a direct call, and the step gives
        // its handler a frame to run and fail.
        EngineContext.Current.Events.Emit(UnlockFeatureService.UnlockFeatureEvent);
        t.Host.Step();

        // A feature leaves the queue and is marked as shown only once its popup has opened. Doing
        // either earlier would lose the announcement.
        Assert.Equal([Features.DailyLogin], PlayerDataManager.UnlockFeature.GetQueueFeature());
        Assert.False(PlayerDataManager.UnlockFeature.IsShowedUnlockFeature(Features.DailyLogin));
        // The queue is part of the save, so the retry also works after a restart.
        t.Restart();
        Assert.Equal([Features.DailyLogin], PlayerDataManager.UnlockFeature.GetQueueFeature());
    }

    [Fact]
    public void AQueuePassThatFailsLogsAndDoesNotThrow()
    {
        // A LevelAccount row is open at any stage, so the pass is sure to have a feature to queue
        // and must reach for the missing module.
        using var t = new ShellTestHost([Row(Features.DailyLogin, UnlockFeatureType.LevelAccount, 0)]);
        // No unlock module registered: the pass cannot queue the open feature.
        DataPlayer.Init(Array.Empty<SaveModuleEntry>());

        // An exception escaping here would fail the test by itself; the assert below adds that the
        // failure was logged.
        UnlockFeatureService.QueueUnlockFeature();

        Assert.True(t.LoggedError("Queueing the opened features failed"));
    }
}
