/*
 * Drives UIManager through a real headless host and checks which screens are open, where they sit,
 * how they are sorted and which events they raise. A test opens plain test screens through
 * ScreenTestHost, closes them by key, by manager or by the screen itself, and steps frames so that
 * opening and closing can run. Clearing the recorded events just before the action under test
 * keeps the setup's own events out of the counts. Each test case gets a new host, so sorting
 * orders and open screens start afresh.
 */
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using Group = Game.Core.UI.Screens.UIManager.UIGroupName;

namespace Game.Tests.Core.UI.Screens;

public sealed class UIManagerTests : IDisposable
{
    /// <summary>
    /// The overlay is shown too and stays in the toast group, so it holds sorting order 1 and adds
    /// one to that group's child count. Talent gets no template here, which the tests of missing
    /// features rely on.
    /// </summary>
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens();

    public void Dispose() => t.Dispose();

    private int Count(string e) => t.Events.Count(x => x == e);

    [Theory]
    [InlineData("data")]
    [InlineData("no data")]
    public void AnOpenScreenIsReusedAndAnnouncedAgain(string form)
    {
        var first = t.Open(Features.Settings)!;
        // The overlay holds order 1, so this first screen gets 2 and the manager's current layer
        // must still read 3 after the second show.
        int order = first.ThisCanvas!.sortingOrder;
        t.Events.Clear();

        var again = t.Open(Features.Settings, data: form == "data" ? "second" : null);

        Assert.Same(first, again);
        // Without data the second show must not call LoadData at all; a call with null would leave
        // an entry in the list.
        Assert.Equal(form == "data" ? new object[] { "second" } : Array.Empty<object>(), first.Data);
        Assert.Equal(1, Count(UIManager.ShowFeatureEvent));
        Assert.Equal(order, first.ThisCanvas.sortingOrder);
        Assert.Equal(order + 1, t.Manager.GetCurrentLayer());
    }

    [Fact]
    public void AToastGroupScreenIsReturnedWithoutDataOrEvent()
    {
        var first = t.Open(Features.Quest, Group.Toast_Container, data: "first")!;
        int layer = t.Manager.GetCurrentLayer();
        t.Events.Clear();

        // The second call asks for another group and brings new data; both are ignored because the
        // screen already lives in the toast group.
        var again = t.Open(Features.Quest, Group.Modal_Container, data: "second");

        Assert.Same(first, again);
        Assert.Equal(new object[] { "first" }, first.Data);
        Assert.Empty(t.Events);
        Assert.Equal(layer, t.Manager.GetCurrentLayer());
        Assert.Same(t.Manager.GetContainerByGrpName(Group.Toast_Container), first.transform.parent);
    }

    [Fact]
    public void OverlappingAsyncShowsOfAToastScreenMakeOneScreen()
    {
        var a = t.Manager.Show(Features.Quest, Group.Toast_Container, isAsync: true);
        // Called before any frame has run, so the first show is still pending and the second must
        // end with the same screen instead of building its own.
        var b = t.Manager.Show(Features.Quest, Group.Toast_Container, isAsync: true);
        Assert.False(a.IsCompleted);
        t.Host.Step(3);

        Assert.Same(ScreenTestHost.Done(a), ScreenTestHost.Done(b));
        // The overlay is the other child of the toast group, hence the minus one.
        Assert.Equal(1, t.Manager.GetChildCountGroup(Group.Toast_Container) - 1);
    }

    [Fact]
    public void AnAsynchronousShowFinishesOnALaterFrame()
    {
        t.Events.Clear();
        var show = t.Manager.Show(Features.Settings, Group.Modal_Container, isAsync: true, data: "given");

        // Until a frame runs, nothing may be visible from outside: no child in the container and
        // no event. One step is then enough to place the screen, hand over its data and announce
        // it.
        Assert.False(show.IsCompleted);
        Assert.Equal(0, t.Manager.GetChildCountGroup(Group.Modal_Container));
        Assert.Empty(t.Events);
        t.Host.Step();

        var screen = ScreenTestHost.Done(show)!.GetComponent<TestScreen>()!;
        Assert.Same(t.Manager.GetContainerByGrpName(Group.Modal_Container), screen.transform.parent);
        Assert.Equal(new object[] { "given" }, screen.Data);
        Assert.Equal(1, Count(UIManager.ShowFeatureEvent));
    }

    [Fact]
    public void SortingCountsFromOneThenFromElevenAfterASceneChange()
    {
        // The overlay took order 1.
        Assert.Equal(1, t.Overlay.ThisCanvas!.sortingOrder);
        Assert.Equal(2, t.Open(Features.Settings)!.ThisCanvas!.sortingOrder);
        Assert.Equal(3, t.Open(Features.Quest)!.ThisCanvas!.sortingOrder);
        Assert.Equal("UITop", t.Overlay.ThisCanvas!.sortingLayerName);

        GameSystems.ChangeScene(Scenes.BattleScene);
        // Gives the scene change time to run to its end before the next screen opens; the count
        // then restarts at 11, not at 1 or at the 4 that would have followed.
        t.Seconds(2.5f);

        var next = t.Open(Features.Settings)!;
        Assert.Equal(11, next.ThisCanvas!.sortingOrder);
        Assert.Equal("UI", next.ThisCanvas.sortingLayerName);
        Assert.Equal(12, t.Open(Features.Quest)!.ThisCanvas!.sortingOrder);
    }

    [Fact]
    public void AFeatureMissingFromTheRegistryIsFoundInTheManuallyLoadedList()
    {
        // The template is registered under a path that differs from the feature's template name,
        // so a lookup by name misses it and only the manual list can lead to it.
        ScreenTestHost.Register(Engine.Objects.TemplateRegistry.Current, Features.Talent, path: "Manual/screen_talent");
        Game.Data.Config.DataManager.GeneralAssets.ManuallyLoadedTemplates.Add("Manual/screen_talent");

        var talent = t.Open(Features.Talent);

        Assert.NotNull(talent);
        Assert.Equal(Features.Talent, t.Manager.GetLastFeature());
        // No message on the overlay shows that the coming-soon path was not taken.
        Assert.Equal(0, t.Overlay.ParentSimpleMessage!.childCount);
    }

    [Fact]
    public void AFeatureWithoutTemplateShowsTheComingSoonToastAndGivesNothing()
    {
        // Done fails on an unfinished task, so the show has to give its empty result without a
        // frame.
        var shown = ScreenTestHost.Done(t.Manager.Show(Features.Talent));
        t.Host.Step();

        Assert.True(shown == null);
        var toasts = t.Overlay.ParentSimpleMessage!;
        Assert.Equal(1, toasts.childCount);
        var toast = toasts.GetChild(0).GetComponent<Game.Core.UI.Overlay.SimpleMessageController>()!;
        Assert.Equal(GameSystems.Localize("coming_soon"), toast._messageText!.text);
    }

    [Theory]
    [InlineData("message box", false)]
    [InlineData("waiting screen", false)]
    [InlineData("loading screen", true)]
    [InlineData("nothing", true)]
    public void EscapeClosesTheTopScreenUnlessTheMessageBoxOrWaitingScreenIsUp(string shown, bool closes)
    {
        t.Open(Features.Settings);
        // The plain Open does not step, so these frames let the screen finish opening before the
        // key is pressed.
        t.Seconds(0.4f);
        if (shown == "message box") GameSystems.ShowMessage("hello");
        if (shown == "waiting screen") GameSystems.ShowWaitingScreen(true);
        if (shown == "loading screen") t.Overlay._loadingObject!.SetActive(true);
        t.Events.Clear();

        t.Host.Input().Press(KeyCode.Escape);
        // The first step lets the key press be taken in; the half second after it lets a close run
        // to its end, when the screen has left the active list.
        t.Host.Step();
        t.Seconds(0.5f);

        Assert.Equal(closes, !t.Manager.GetAllFeatureActivating().ContainsKey(Features.Settings));
        Assert.Equal(closes ? 1 : 0, Count(UIManager.CloseFeatureEvent));
        Assert.NotNull(t.Overlay);
        Assert.False(t.Host.QuitRequested);
    }

    [Theory]
    [InlineData("toast screen on top")]
    [InlineData("screen refusing the key")]
    public void EscapeLeavesToastScreensAndRefusingScreensOpenAndNeverQuits(string top)
    {
        if (top == "toast screen on top") t.Open(Features.Quest, Group.Toast_Container);
        else t.Open(Features.Shop);
        t.Seconds(0.4f);
        t.Events.Clear();

        t.Host.Input().Press(KeyCode.Escape);
        t.Host.Step();
        t.Seconds(0.5f);

        Assert.Empty(t.Events);
        Assert.Equal(top == "toast screen on top" ? Features.Quest : Features.Shop, t.Manager.GetLastFeature());
        // One child is the overlay and the other the screen just opened, whichever group it went
        // to: 2 + 0 for Quest, 1 + 1 for Shop.
        Assert.Equal(2, t.Manager.GetChildCountGroup(Group.Toast_Container) + t.Manager.GetChildCountGroup(Group.Modal_Container));
        Assert.False(t.Host.QuitRequested);
    }

    [Fact]
    public void ABackKeyCloseIsAnnouncedOnceAndRunsItsActionOnce()
    {
        t.Open(Features.Settings);
        t.Seconds(0.4f);
        int runs = 0, any = 0;
        Action action = () => runs++;
        t.Manager.AddActionCloseFeature(Features.Settings, action);
        // Adding the same delegate again must not make it run twice.
        t.Manager.AddActionCloseFeature(Features.Settings, action);
        UIManager.RegisterCloseAnyFeature(() => any++);
        t.Events.Clear();

        t.Manager.CloseLastestUI(closeWithBackKey: true);
        Assert.Equal(Features.Settings, t.Manager.GetFeatureLatestClosed());
        // Read before any frame: the close action runs within the call itself. The later check
        // makes sure that the end of the closing does not run it again.
        Assert.Equal(1, runs);
        t.Seconds(0.5f);

        Assert.Equal(1, Count(UIManager.CloseFeatureEvent));
        Assert.Equal(1, runs);
        Assert.Equal(1, any);
        Assert.False(t.Manager.GetAllFeatureActivating().ContainsKey(Features.Settings));
    }

    [Fact]
    public void AQueuedFeatureOpensInTheModalGroupWhenAScreenCloses()
    {
        t.Manager.AddFeatureSequense(Scenes.HomeScene, Features.Quest);
        t.Open(Features.Settings);

        // No frame is stepped after this, so the queued Quest must open within the call.
        t.Manager.CloseFeature(Features.Settings);

        Assert.True(t.Manager.GetAllFeatureActivating().ContainsKey(Features.Quest));
        Assert.Same(t.Manager.GetContainerByGrpName(Group.Modal_Container),
            t.Manager.GetAllFeatureActivating()[Features.Quest]!.transform.parent);
    }

    [Fact]
    public void ClosingAScreenKeepsTheGameStoppedUnderAPausedScreen()
    {
        t.Open(Features.BattlePause);
        Assert.Equal(0, Engine.Timing.Time.timeScale);
        var settings = t.Open(Features.Settings)!;
        t.Seconds(0.4f);

        // Settings did not stop time, so its closing must leave the scale at 0 for as long as
        // BattlePause is open; only closing BattlePause brings it back to 1.
        settings.CloseMe();
        t.Seconds(0.5f);
        Assert.Equal(0, Engine.Timing.Time.timeScale);

        t.Manager.GetAllFeatureActivating()[Features.BattlePause]!.GetComponent<FeatureBaseController>()!.CloseMe();
        t.Seconds(0.5f);
        Assert.Equal(1, Engine.Timing.Time.timeScale);
    }

    [Fact]
    public void AScreenWithoutBackgroundFinishesClosingAndTurnsTouchOn()
    {
        // Heroes is registered without the dimmed backdrop, so closing must reach its end, and
        // give touch back, with no background to work on.
        var heroes = t.Open(Features.Heroes)!;
        t.Seconds(0.4f);

        heroes.CloseMe();
        Assert.False(ScreenTestHost.TouchOn);
        t.Seconds(0.5f);

        Assert.True(ScreenTestHost.TouchOn);
        Assert.False(t.Manager.GetAllFeatureActivating().ContainsKey(Features.Heroes));
    }

    [Fact]
    public void TheLastFeatureFollowsTheSlotsAfterARemoveAndAnAdd()
    {
        t.Open(Features.Settings);
        t.Open(Features.Quest);
        t.Open(Features.RewardPopup);
        Assert.Equal(Features.RewardPopup, t.Manager.GetLastFeature());

        // Settings frees slot 0; the next screen takes that slot, so RewardPopup stays last.
        t.Manager.CloseFeature(Features.Settings);
        t.Open(Features.Heroes);

        Assert.Equal(Features.RewardPopup, t.Manager.GetLastFeature());
        // The overlay was shown through the manager as well, yet it is not among these keys.
        Assert.Equal(new[] { Features.Heroes, Features.Quest, Features.RewardPopup }, t.Manager.GetAllFeatureActivating().Keys);
        t.Manager.CloseFeature(Features.RewardPopup);
        // Quest in slot 1 is last, although Heroes in slot 0 was opened later.
        Assert.Equal(Features.Quest, t.Manager.GetLastFeature());
    }

    /// <summary>
    /// The test runner installs its own synchronization context around each test and, after it, waits for everything posted
    /// there; a screen's late reply posted through it would be waited for with no frame to come. Opening a screen puts the
    /// host's context back first, so what the screen awaits resumes in the host's frames.
    /// </summary>
    [Fact]
    public void WhatAScreenAwaitsResumesInTheHostsFramesWhateverContextTheRunnerInstalled()
    {
        var runner = new CountingContext();
        SynchronizationContext.SetSynchronizationContext(runner);
        // Makes SetResult post the continuation instead of running it inline, so the wait below
        // has queued work to see.
        var reply = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        bool resumed = false;

        t.Open(Features.Settings);
        // Must come after Open: the await captures the context current at this call, which Open
        // has just switched from the runner's to the host's.
        AwaitReply();
        reply.SetResult();
        Assert.True(SpinWait.SpinUntil(() => t.Host.Context.MainThread.Count > 0, TimeSpan.FromSeconds(30)));
        t.Host.Step();

        Assert.True(resumed);
        Assert.Equal(0, runner.Posted);

        async void AwaitReply()
        {
            await reply.Task;
            resumed = true;
        }
    }

    private sealed class CountingContext : SynchronizationContext
    {
        public int Posted;

        /// <summary>
        /// Counts the callback and drops it, so anything awaited under this context would never
        /// resume. The increment is atomic because posts may come from other threads.
        /// </summary>
        public override void Post(SendOrPostCallback d, object? state) => Interlocked.Increment(ref Posted);
    }
}
