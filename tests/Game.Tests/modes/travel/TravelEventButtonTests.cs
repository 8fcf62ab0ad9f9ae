/*
 * Taps Home's NPC and gacha event buttons under different account, feature and event states and
 * checks the reaction. The constructor installs a fake profile, a fixed clock and the small travel
 * tables; each test then sets its own state before Button opens or closes the events and builds
 * the widget. Outcome turns whatever appeared (toasts, message box or event screen) into strings,
 * so one comparison covers both the expected reaction and the absence of others.
 */
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens.Seams;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Travel.Events;
using Game.Shell.Unlock;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>Home's two travel event buttons: the gate of feature, sign-in and account, the dot, and the NPC button's fog.</summary>
public sealed class TravelEventButtonTests : IDisposable
{
    /// <summary>
    /// As a field initializer this runs before the constructor body, so the save host is already
    /// there when the tables are put.
    /// </summary>
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        TravelNpcEventTemplate.Register(templates);
        TravelGachaEventTemplate.Register(templates);
    }, withSaves: true, withOverlay: true);

    private readonly FakeProfile profile = new();

    public TravelEventButtonTests()
    {
        ScreenSeams.Profile = profile;
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        PutTables();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Sets both events before building, so the button's first frames already see them open or
    /// closed. Only the NPC button gets a fog layer.
    /// </summary>
    private EventItemController Button(bool npc, bool open)
    {
        OpenEvents(npc: open, gacha: open);
        var root = GameObject.CreateUI("Home", null);
        var rect = (Engine.Transforms.RectTransform)root.transform;
        EventItemController button = npc
            ? EventButtonTemplate.Build<TravelNpcHomeItemController>(rect, TravelEventButtons.TravelNpcName, "travelnpcevent", Engine.Maths.Color.white).WithFog()
            : EventButtonTemplate.Build<TravelGachaHomeItemController>(rect, TravelEventButtons.TravelGachaName, "travelgachaevent", Engine.Maths.Color.white);
        // Assigned before the first steps, so that the button works under the right event from its
        // first frame.
        button._thisEvent = npc ? GameEvents.TravelNpc : GameEvents.TravelGacha;
        t.Host.Step(2);
        return button;
    }

    /// <summary>
    /// Steps five frames for the reaction to appear, then lists all that is visible. A tap that
    /// showed a toast and also opened a screen would give two entries and fail the comparison.
    /// </summary>
    private List<string> Outcome()
    {
        t.Host.Step(5);
        var seen = new List<string>();
        var toasts = t.Overlay.ParentSimpleMessage!;
        for (int i = 0; i < toasts.childCount; i++)
            if (toasts.GetChild(i).GetComponent<SimpleMessageController>() is { } toast && toast) seen.Add("toast:" + toast._messageText!.text);
        if (t.Overlay.IsMessageBoxShown) seen.Add("box:" + t.Overlay._textContent!.text);
        if (ScreenTestHost.IsOpen(Features.TravelNpcEvent) || ScreenTestHost.IsOpen(Features.TravelGachaEvent)) seen.Add("open");
        return seen;
    }

    /// <summary>
    /// One cleared stage keeps the feature locked even when signed in, and three open it. With the
    /// feature open, a missing sign-in asks for login, and a block from either the save or the
    /// profile gives the same box.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "signedIn", "locked")]
    [InlineData(true, 3, "", "box:login_required")]
    [InlineData(false, 3, "signedIn,saveBlocked", "box:account_blocked_feature")]
    [InlineData(false, 3, "signedIn,profileBlocked", "box:account_blocked_feature")]
    [InlineData(true, 3, "signedIn", "open")]
    [InlineData(false, 3, "signedIn", "open")]
    public void TheTapNeedsTheFeatureASignedInAccountAndNoBlock(bool npc, int cleared, string state, string outcome)
    {
        // Overrides the highest stage of 1 that PutTables wrote in the constructor, so it has to
        // come after it.
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = cleared;
        profile.SignedIn = state.Contains("signedIn");
        profile.Blocked = state.Contains("profileBlocked");
        PlayerDataManager.Account.dataBase.IsLocked = state.Contains("saveBlocked");
        var button = Button(npc, open: true);
        // The built button must have registered itself under its event.
        Assert.Same(button, GameEventManager.EventController[npc ? GameEvents.TravelNpc : GameEvents.TravelGacha]);

        button.ClickToEvent();

        // Splits an outcome at its colon and localizes the rest: "box:login_required" keeps "box:"
        // and looks up "login_required". The locked toast is formatted separately because its text
        // takes the required stage as an argument.
        string expected = outcome switch
        {
            "open" => outcome,
            "locked" => "toast:" + string.Format(System.Globalization.CultureInfo.CurrentCulture, GameSystems.Localize("require_reach_stage"), UnlockFeatureService.GetUnlockValue(Features.Travel)),
            _ => outcome[..(outcome.IndexOf(':') + 1)] + GameSystems.Localize(outcome[(outcome.IndexOf(':') + 1)..]),
        };
        Assert.Equal(new[] { expected }, Outcome());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNpcButtonIsFoggedAndWithoutADotWhileItsEventIsClosed(bool open)
    {
        // Three stages open the feature, so the fog and the missing dot can come only from the
        // closed event.
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 3;
        var button = (TravelNpcHomeItemController)Button(npc: true, open);
        Assert.Equal(!open, button.FogLayout!.activeSelf);
        Assert.Equal(open, button.IsShowNotif());
    }
}
