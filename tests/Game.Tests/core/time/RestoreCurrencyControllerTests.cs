/*
 * Follows the energy bar through its life: at the cap the popup is hidden, below it the popup
 * shows a countdown, and after the bar is destroyed energy events no longer reach it. The test
 * writes the player data directly, emits the change event itself, and moves the fake clock
 * separately from the host's frames.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Core.Time;
using Game.Data.Saves;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.Time;

public sealed class RestoreCurrencyControllerTests : IDisposable
{
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens(withOverlay: false);
    private readonly FakeClock clock = new(new DateTime(2024, 5, 6, 12, 0, 0, DateTimeKind.Utc));

    public RestoreCurrencyControllerTests()
    {
        // Set before the player data is initialised, so time read through TimeManager during Init
        // comes from the fake clock.
        TimeManager.Clock = clock;
        DataPlayer.Init();
    }

    public void Dispose() => t.Dispose();

    private static void EnergyChanged() => EngineContext.Current.Events.Emit(PlayerResource.EnergyChangedEvent);

    [Fact]
    public void ThePopupCountsDownOnlyBelowTheCapAndTheBarStopsListeningWhenDestroyed()
    {
        var module = PlayerDataManager.PlayerResource;
        long cap = PlayerResource.GetLimitEnergy();
        module.SetCurrency(MoneyTypes.Energy, cap);
        var popup = new GameObject("Popup");
        var bar = GameObject.CreateUI("EnergyBar");
        // The bar stays inactive until its currency, popup and text are assigned, so it is
        // activated with its references in place.
        bar.SetActive(false);
        var energy = bar.AddComponent<RestoreCurrencyController>();
        energy.moneyType = MoneyTypes.Energy;
        energy._popup = popup;
        energy._energyCooldown = bar.AddComponent<Text>();
        bar.SetActive(true);
        t.Host.Step();
        Assert.False(popup.activeSelf);

        // A spend from the cap starts the restore loop and announces the change.
        module.dataBase.Monies![MoneyTypes.Energy] = cap - 1;
        module.dataBase.LastTimeRestoreEnergy = TimeManager.GetNow();
        _ = PlayerResource.AutoRestoreEnergy();
        long wait = PlayerResource.DelaySecondToRestoreEnergy;
        // Leaves time over after the one second advance below, so the countdown is still running
        // when it is compared with wait - 1.
        Assert.True(wait > 2);
        EnergyChanged();
        Assert.True(popup.activeSelf);
        Assert.Equal(TimeManager.GetRemainingTimeToString(wait), energy._energyCooldown.text);

        // Real time, so a paused game still counts.
        t.Host.TimeScale = 0;
        // The clock supplies the new time and the steps let the text refresh; with a time scale of
        // 0, scaled time adds nothing.
        clock.Advance(TimeSpan.FromSeconds(1));
        t.Host.Step(62);
        Assert.Equal(TimeManager.GetRemainingTimeToString(wait - 1), energy._energyCooldown.text);

        EngineObject.Destroy(bar);
        t.Host.Step();
        // Energy is still below the cap, so a handler left behind by the destroyed bar would show
        // the popup again on the next event.
        popup.SetActive(false);
        EnergyChanged();
        Assert.False(popup.activeSelf);
    }
}
