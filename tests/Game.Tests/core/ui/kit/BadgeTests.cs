/*
 * Tests the notification badges, which switch a dot on or off according to flags from IBadgeFlags.
 * The fake flags are registered as a service before a badge is built, and tests then change them
 * and emit the event named after the badge's id to make it look again. The growth fund tests also
 * complete the fake's backend task, which decides whether a recompute takes place.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI.Kit.Badges;
using Game.Core.UI.Kit.Seams;

namespace Game.Tests.Core.UI.Kit;

public sealed class BadgeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakeBadgeFlags flags = new();

    public BadgeTests() => host.Context.Services.Set<IBadgeFlags>(flags);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds the badge on an inactive button so that id, dot and the caller's setup are in place
    /// before activation, when it first reads them.
    /// </summary>
    private static T Badge<T>(NotifId id, Action<T>? setup = null) where T : BaseNotification, new()
    {
        var button = new GameObject("Button");
        button.SetActive(false);
        var dot = new GameObject("Dot");
        dot.transform.SetParent(button.transform, false);
        var badge = button.AddComponent<T>();
        badge._notifId = id;
        badge._notifObject = dot;
        setup?.Invoke(badge);
        button.SetActive(true);
        return badge;
    }

    [Fact]
    public void QuestEventReachesADisabledBadgeAndSwitchesItsDot()
    {
        var badge = Badge<QuestNotif>(NotifId.QuestNotif, b => b._isTotal = true);
        host.Step();
        Assert.False(badge._notifObject!.activeSelf);

        // The flag is set only after the button is disabled, so the dot can change only if the
        // event still reaches the badge.
        badge.gameObject.SetActive(false);
        flags.On.Add((BadgeFlag.QuestAny, 0));
        host.Context.Events.Emit("QuestNotif");

        Assert.True(badge.IsActive);
        Assert.True(badge._notifObject.activeSelf);
    }

    [Fact]
    public void ADestroyedBadgeNoLongerListens()
    {
        var badge = Badge<QuestNotif>(NotifId.QuestNotif, b => b._isTotal = true);
        EngineObject.Destroy(badge.gameObject);
        // The subscription is checked after a frame, which gives the destruction time to take
        // effect.
        host.Step();
        Assert.Equal(0, host.Context.Events.SubscriberCount("QuestNotif"));
    }

    [Fact]
    public void ABadgeAddedToAnActiveObjectListensUnderTheIdItIsGivenAfterwards()
    {
        var button = new GameObject("Button");
        var dot = new GameObject("Dot");
        dot.transform.SetParent(button.transform, false);
        flags.On.Add((BadgeFlag.QuestAny, 0));
        // The button is active, so the component comes alive before its id is set. It must end up
        // listening under the later id, with nothing left under "None".
        var badge = button.AddComponent<QuestNotif>();
        badge._notifId = NotifId.QuestNotif;
        badge._notifObject = dot;
        badge._isTotal = true;
        host.Step();

        Assert.True(dot.activeSelf);
        Assert.Equal(0, host.Context.Events.SubscriberCount(nameof(NotifId.None)));
        // Clearing the flag and emitting the event shows that the badge really listens under its
        // new id: the lit dot goes out.
        flags.On.Clear();
        host.Context.Events.Emit("QuestNotif");
        Assert.False(dot.activeSelf);

        EngineObject.Destroy(button);
        host.Step();
        Assert.Equal(0, host.Context.Events.SubscriberCount("QuestNotif"));
    }

    [Theory]
    [InlineData(true, false, BadgeFlag.CollectionTotal)]
    [InlineData(false, true, BadgeFlag.CollectionAmory)]
    [InlineData(false, false, BadgeFlag.CollectionBestiary)]
    public void CollectionBadgeFallsBackToTheBestiaryFlag(bool total, bool amory, BadgeFlag shown)
    {
        // Only the expected flag is on, so a badge that asked for another one would stay inactive.
        // With neither switch set, it reads the bestiary flag.
        flags.On.Add((shown, 0));
        var badge = Badge<CollectionNotif>(NotifId.CollectionNotif, b => { b._isTotal = total; b._isAmory = amory; });
        Assert.True(badge.IsActive);
    }

    [Fact]
    public void GrowthFundBadgeOfflineShowsItsCachedStateAndNeverRecomputes()
    {
        flags.On.Add((BadgeFlag.GrowthFundTotal, 0));
        var badge = Badge<GrowthFundNotif>(NotifId.GrowthFundChapterNormal1, b => b._isTotal = true);
        Assert.True(badge.IsActive);
        // False means the backend is not available: the badge keeps the state it showed from the
        // cached flag, and no refresh is requested.
        flags.Backend.SetResult(false);
        host.Step(2);
        Assert.Empty(flags.Refreshed);
    }

    [Fact]
    public void GrowthFundBadgeRecomputesOnceTheBackendIsReady()
    {
        var badge = Badge<GrowthFundNotif>(NotifId.GrowthFundChapterNormal1, b => b._isTotal = true);
        // Set after the badge was built, so its active state at the end comes from reading the
        // flag again once the backend is ready.
        flags.On.Add((BadgeFlag.GrowthFundTotal, 0));
        flags.Backend.SetResult(true);
        host.Step(2);
        Assert.Equal(new[] { BadgeFlag.GrowthFundTotal }, flags.Refreshed);
        Assert.True(badge.IsActive);
    }

    [Fact]
    public void AViewWithoutKindsNeverShowsItsDot()
    {
        var go = new GameObject("View");
        go.SetActive(false);
        var dot = GameObject.CreateUI("Dot", go.transform).AddComponent<Engine.UI.Image>();
        var view = go.AddComponent<NotificationView>();
        view.notification = dot;
        // The view has an event to listen to but no kinds to evaluate, so neither activation nor
        // the event may leave the dot on.
        view.eventIdList.Add("Anything");
        go.SetActive(true);
        host.Context.Events.Emit("Anything");
        Assert.False(dot.gameObject.activeSelf);
    }
}
