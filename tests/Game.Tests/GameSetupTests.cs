/*
 * Checks which concrete services GameSetup.Configure puts behind the game's static facades, and
 * that those choices last no longer than their host. A table pairs each facade, wrapped in a
 * delegate, with its expected type; the theory configures a new headless host for each row and
 * only then calls the delegate. The second test overwrites two services and two static values on
 * one host, disposes it, and expects a second configured host to show the usual ones again.
 */
using Engine.Hosting;
using Game.Core.UI;
using Game.Core.UI.Kit.Seams;
using Game.Core.UI.Screens;
using Game.Core.UI.Screens.Seams;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Saves.Services;
using Game.Online;
using Game.Shell.Rating;
using Game.Shell.Scenes;
using Game.Shell.Tutorial.Seams;

namespace Game.Tests;

public sealed class GameSetupTests
{
    // Each facade, read as the game reads it, with the service the composition root chooses for it.
    public static TheoryData<string, Func<object>, Type> Facades => new()
    {
        { "kit screens", () => KitServices.Screens, typeof(ScreenKitServices) },
        { "badge flags", () => KitServices.Flags, typeof(GameBadgeFlags) },
        { "currency icons", () => KitServices.Icons, typeof(OfflineCurrencyIcons) },
        { "widget screens", () => WidgetScreens.Current, typeof(WidgetScreenServices) },
        { "ui framework", () => UIAdapter._module, typeof(UIStonewick) },
        { "feature unlocks", () => ScreenSeams.Unlocks, typeof(Game.Shell.Unlock.UnlockFeatureSeam) },
        { "profile", () => ScreenSeams.Profile, typeof(Game.Online.GamePlayerProfile) },
        { "chat server", () => ScreenSeams.ChatServer, typeof(LocalChatServerInvite) },
        { "vibration motor", () => VibrateManager.Motor, typeof(OfflineVibrator) },
        { "vibration switch", () => VibrateManager.Setting, typeof(LocalVibrateSetting) },
        { "toasts", () => DataServices.Toasts, typeof(OverlayToasts) },
        { "quests", () => DataServices.Quests, typeof(Game.Live.Quest.QuestManagerProgress) },
        { "analytics", () => DataServices.Analytics, typeof(TrackingAnalyticsSink) },
        { "energy bonuses", () => DataServices.EnergyBonuses, typeof(Game.Economy.Packs.Duration.PackEnergyBonuses) },
        { "heroes", () => DataServices.Heroes, typeof(Game.Heroes.HeroServices) },
        { "equipment", () => DataServices.Equipment, typeof(Game.Equipment.SlotEquipmentServices) },
        { "battle hub", () => DataServices.BattleHub, typeof(Game.Battle.BattleManagerHub) },
        { "pets", () => DataServices.Pets, typeof(Game.Heroes.Pets.PetOwnedServices) },
        { "economy", () => DataServices.Economy, typeof(Game.Economy.Purchase.PackageEconomyServices) },
        { "tutorial overlay", () => TutorialServices.Overlay, typeof(KitTutorialOverlay) },
        { "tutorial progress", () => TutorialServices.Progress, typeof(SavedTutorialProgress) },
        { "tutorial screens", () => TutorialServices.Screens, typeof(UiTutorialScreens) },
        { "review", () => ReviewClient.Service, typeof(OfflineReviewService) },
        { "hero popups", () => Game.Heroes.Roster.HeroesManager.Popups, typeof(Game.Heroes.Roster.ScreenHeroPopups) },
        { "store", () => Game.Economy.Iap.InAppManager.Service, typeof(Game.Economy.Iap.LocalStore) },
        { "cloud suite", () => CloudSuite.Service, typeof(BackendCloudSuite) },
        { "gift codes", () => GiftCodeManager.Claims, typeof(ServerGiftCodeClaims) },
        { "duration pack documents", () => Game.Economy.Packs.DurationPackManager.Documents, typeof(Game.Economy.Packs.Duration.ServerDurationPackDocuments) },
    };

    [Theory]
    [MemberData(nameof(Facades))]
    public void EveryFacadeAnswersWithTheServiceTheGameChose(string name, Func<object> facade, Type expected)
    {
        // The rows carry delegates and not services because the table is built before this host
        // exists; reading a facade there would miss what Configure sets.
        using var host = new HeadlessHost();
        GameSetup.Configure(host.Context);

        // The comparison is on the exact type, so a subclass of the expected service fails too.
        // The row's name goes into the message to tell which facade answered wrongly.
        Assert.True(facade().GetType() == expected, $"{name}: {facade().GetType().Name}, expected {expected.Name}");
    }

    [Fact]
    public void AServiceReplacedOnOneHostIsNotSeenByTheNext()
    {
        // The inner scope disposes the first host before the second is made, so the two never
        // overlap and only leaked static state could carry a value across.
        using (var first = new HeadlessHost())
        {
            GameSetup.Configure(first.Context);
            // Each value differs from what the second host must show: other service types, 7
            // against 0, and true against false. A leak therefore cannot pass by chance.
            DataServices.Toasts = new LocalToasts();
            GiftCodeManager.Claims = new RefusingClaims();
            Game.Modes.Travel.TravelManager.TravelGachaGroupId = 7;
            Game.Shell.Tutorial.TutorialService.IsSkipTut = true;
        }

        using var second = new HeadlessHost();
        GameSetup.Configure(second.Context);
        Assert.IsType<OverlayToasts>(DataServices.Toasts);
        Assert.IsType<ServerGiftCodeClaims>(GiftCodeManager.Claims);
        Assert.Equal(0, Game.Modes.Travel.TravelManager.TravelGachaGroupId);
        Assert.False(Game.Shell.Tutorial.TutorialService.IsSkipTut);
    }

    /// <summary>
    /// Its only use is to have a type other than ServerGiftCodeClaims, which the exact type check
    /// would catch if it leaked. Claim can stay empty because the test does not call it.
    /// </summary>
    private sealed class RefusingClaims : IGiftCodeClaims
    {
        public void Claim(string giftCode) { }
    }
}
