using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Game.Core.UI.Widgets;
using Game.Data.Saves;

namespace Game.Core.Time;

/// <summary>The energy bar: the base bar with a popup and a countdown to the next energy point while energy is below its cap.</summary>
/// <remarks>
/// It listens for "EnergyChanged" from creation until it is destroyed, and redraws only on that event, not on
/// "UpdateResource". The countdown ticks once per second of real time, so a paused game still shows it moving.
/// </remarks>
public sealed class RestoreCurrencyController : MoneyBarSlider
{
    // PERF: a wait holds only its length, so one instance serves every tick of every bar.
    private static readonly WaitForSecondsRealtime Tick = new(1f);

    public GameObject? _popup;
    public Text? _energyCooldown;

    [NonSerialized] private Action? refreshPopup;
    [NonSerialized] private Action? redraw;
    [NonSerialized] private Coroutine? countdown;

    protected override void Awake()
    {
        refreshPopup = RefreshPopup;
        redraw = UpdateView;
        var events = EngineContext.Current.Events;
        events.Subscribe(PlayerResource.EnergyChangedEvent, refreshPopup);
        events.Subscribe(PlayerResource.EnergyChangedEvent, redraw);
    }

    // The base bar's own subscriptions are replaced by the ones made at creation.
    protected override void OnEnable() => RefreshPopup();

    protected override void OnDisable() => countdown = null;

    protected override void Start() => SetMaxValue(PlayerResource.GetLimitEnergy());

    protected override void OnDestroy()
    {
        var events = EngineContext.Current.Events;
        if (refreshPopup != null) events.Unsubscribe(PlayerResource.EnergyChangedEvent, refreshPopup);
        if (redraw != null) events.Unsubscribe(PlayerResource.EnergyChangedEvent, redraw);
    }

    /// <summary>Shows the popup and runs the countdown exactly while energy is below its cap.</summary>
    public void RefreshPopup()
    {
        if (countdown != null) StopCoroutine(countdown);
        countdown = null;
        bool belowCap = !PlayerResource.IsMaxEnergy();
        if (_popup != null) _popup.SetActive(belowCap);
        if (belowCap && isActiveAndEnabled) countdown = StartCoroutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            long remaining = PlayerDataManager.PlayerResource.dataBase.LastTimeRestoreEnergy + PlayerResource.DelaySecondToRestoreEnergy - TimeManager.GetNow();
            // A restore that is already due keeps the last text until the restore loop moves the time on.
            if (remaining >= 0 && _energyCooldown != null) _energyCooldown.text = TimeManager.GetRemainingTimeToString(remaining);
            yield return Tick;
        }
    }
}
