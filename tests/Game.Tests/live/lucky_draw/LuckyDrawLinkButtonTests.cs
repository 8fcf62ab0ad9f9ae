/*
 * Taps the home button of the lucky draw and checks which single answer the player gets: a toast,
 * a message box or the opened draw. Button stores an open event, starts a run and builds the
 * button under a bare root; Outcome then gathers whatever appeared on the overlay and the screens.
 * The fake profile and the saved account decide whether the player may draw, so they are set
 * before the tap.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens.Seams;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Live.LuckyDraw;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.LuckyDraw;

/// <summary>The home lucky draw button's tap on the open event: a board, then a signed-in account that is not blocked, then the draw.</summary>
public sealed class LuckyDrawLinkButtonTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        LuckyDrawTemplate.Register(templates);
    }, withSaves: true, withOverlay: true);

    private readonly FakeProfile profile = new();

    public LuckyDrawLinkButtonTests() => ScreenSeams.Profile = profile;

    public void Dispose() => t.Dispose();

    private LuckyDrawLinkButtonController Button(string template)
    {
        // The board is named by EventCustomValues: "1" leads to one, while "x" ends in the
        // failed-load toast. The event is stored before NewRun, so the run starts from it.
        GameEventManager.SetEvent(GameEvents.LuckyDraw, new GameEventModel { EventId = "run-1", EventType = GameEventTypes.WeekLoop, IsOpen = true, EventCustomValues = template });
        LuckyDrawManager.NewRun();
        var root = GameObject.CreateUI("Home", null);
        var button = EventButtonTemplate.Build<LuckyDrawLinkButtonController>((Engine.Transforms.RectTransform)root.transform, "LuckyDraw", "luckydraw", Engine.Maths.Color.white);
        // Set before the first step, so that the button is registered under this event when the
        // host runs it.
        button._thisEvent = GameEvents.LuckyDraw;
        t.Host.Step();
        return button;
    }

    /// <summary>
    /// Collects each kind of answer instead of stopping at the first, so a box shown together with
    /// an opened screen fails the comparison.
    /// </summary>
    private List<string> Outcome()
    {
        t.Host.Step(5);
        var seen = new List<string>();
        var toasts = t.Overlay.ParentSimpleMessage!;
        for (int i = 0; i < toasts.childCount; i++)
            if (toasts.GetChild(i).GetComponent<SimpleMessageController>() is { } toast && toast) seen.Add("toast:" + toast._messageText!.text);
        if (t.Overlay.IsMessageBoxShown) seen.Add("box:" + t.Overlay._textContent!.text);
        if (ScreenTestHost.IsOpen(Features.LuckyDraw)) seen.Add("open");
        return seen;
    }

    /// <summary>
    /// The state is a list of words looked up by Contains. A block in the save and a block in the
    /// profile are tried apart, since either alone must stop the draw.
    /// </summary>
    [Theory]
    [InlineData("1", "", "box:login_required")]
    [InlineData("1", "signedIn,saveBlocked", "box:account_blocked_feature")]
    [InlineData("1", "signedIn,profileBlocked", "box:account_blocked_feature")]
    [InlineData("1", "signedIn", "open")]
    [InlineData("x", "signedIn", "toast:load_event_data_failed")]
    public void TheTapAsksForABoardAndAnAccountThatMayDraw(string template, string state, string outcome)
    {
        profile.SignedIn = state.Contains("signedIn");
        profile.Blocked = state.Contains("profileBlocked");
        PlayerDataManager.Account.dataBase.IsLocked = state.Contains("saveBlocked");
        var button = Button(template);
        Assert.Same(button, GameEventManager.EventController[GameEvents.LuckyDraw]);

        button.ClickToEvent();

        // Turns the key after the colon into its localized text, so "box:login_required" becomes
        // "box:" and the shown sentence; "open" has no key and stays as it is.
        string expected = outcome == "open" ? outcome : outcome[..(outcome.IndexOf(':') + 1)] + GameSystems.Localize(outcome[(outcome.IndexOf(':') + 1)..]);
        Assert.Equal(new[] { expected }, Outcome());
    }

    [Fact]
    public void SignedOutTheBoxStartsTheSignIn()
    {
        Button("1").ClickToEvent();
        t.Host.Step(5);
        // Accepting the box must start exactly one sign-in.
        t.Overlay.OnAccept();
        t.Seconds(0.5f);
        Assert.Equal(1, profile.Logins);
    }
}
