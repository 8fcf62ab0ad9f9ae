/*
 * Draws one gate of the adventure board and keeps its countdown moving. LoadData stores the gate
 * and reaches Redraw through the online guard, except with the diamond pass on the current row,
 * which it draws itself. Redraw clears the controls and picks a state from the gate's end time: 0
 * is not started, a later time is running, a time reached is open. While it runs, Tick refreshes
 * the text and slider each second and calls Redraw once time is up. GateUpdateEvent also leads to
 * Redraw, so changes made elsewhere show here.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config.Features.AdventureMode;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// The gate of a board row: not started (its hours and "Unlock"), running (countdown, slider, the speed-up widgets and the
/// pass button), run out ("adventure_gate_unlocked" and "MoveOn"); with the diamond pass the current row's gate is open at once.
/// </summary>
public sealed class AdventureGateController : FeatureBaseController
{
    public Slider? _cooldownSlider;
    public Text? _cooldownText;
    public Button? _unlockButton;
    public Button? _moveOnButton;
    public Button? _openPackageButton;
    public GameObject? _buttonPackageGroup;
    public GameObject? _lockedText;
    public List<AdventureGateItemPurchaseController> _purchaseItems = new();

    [NonSerialized] private AdventureTypeGateModel _thisData;
    [NonSerialized] private Action? _redraw;
    /// <summary>
    /// Set while a countdown runs. StopCountdown cancels it and clears it, so a redraw does not
    /// leave an older timer ticking beside the new one.
    /// </summary>
    [NonSerialized] private CancellationTokenSource? _countdown;

    protected override void Awake()
    {
        base.Awake();
        // Kept so OnDestroy can unsubscribe the same delegate; null there means Awake never
        // subscribed.
        _redraw = Redraw;
        EngineContext.Current.Events.Subscribe(AdventureManager.GateUpdateEvent, _redraw);
        // The lambda reads _thisData on the click, so this one listener serves whichever gate was
        // loaded last.
        _unlockButton?.onClick.AddListener(() => AdventureManager.UnlockGate(_thisData.gateId));
        _moveOnButton?.onClick.AddListener(() =>
        {
            AdventureManager.MoveOnGate();
            CloseMe();
        });
        _openPackageButton?.onClick.AddListener(() => _ = UIManager.Instance.Show(Features.AdventurePass, UIManager.UIGroupName.Modal_Container, true));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopCountdown();
        if (_redraw != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(AdventureManager.GateUpdateEvent, _redraw);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not AdventureTypeGateModel gate || !AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        // With the diamond pass the timer plays no part, so this branch needs neither the online
        // clock nor the speed-up widgets.
        if (AdventureManager.IsPurchaseDiamondPass() && AdventureManager.OrderSelected == AdventureManager.GetHighestOrder())
        {
            _thisData = gate;
            HideAll();
            SetText(GameSystems.Localize(AdventureGates.UnlockedKey));
            ShowSlider(1);
            _moveOnButton?.gameObject.SetActive(true);
            _lockedText?.SetActive(false);
            return;
        }
        _thisData = gate;
        foreach (var item in _purchaseItems) item?.InitData(gate);
        // Redraw compares the end time with the online clock, so a clock known to be offline is
        // resynced before it runs.
        AdventureGates.OnlineGuard(Redraw);
    }

    private void HideAll()
    {
        StopCountdown();
        foreach (var item in _purchaseItems) item?.gameObject.SetActive(false);
        _unlockButton?.gameObject.SetActive(false);
        _moveOnButton?.gameObject.SetActive(false);
        _cooldownSlider?.gameObject.SetActive(false);
        _buttonPackageGroup?.SetActive(false);
    }

    /// <summary>Draws the gate's state; runs again on every gate or pass change.</summary>
    public void Redraw()
    {
        // The subscription starts in Awake, so an event can arrive before a gate has been loaded;
        // gateId is still 0 then.
        if (_thisData.gateId == 0) return;
        if (AdventureManager.IsPurchaseDiamondPass() && AdventureManager.OrderSelected == AdventureManager.GetHighestOrder())
        {
            // The same condition holds inside LoadData, which draws the open gate and returns
            // without calling Redraw back, so the two do not loop.
            LoadData(_thisData);
            return;
        }
        HideAll();
        // A row beyond the highest one reached gets no controls: HideAll has run and nothing is
        // turned back on.
        if (AdventureManager.GetHighestOrder() < AdventureManager.OrderSelected) return;
        _lockedText?.SetActive(false);
        long end = AdventureManager.GetGateEndTime();
        long now = TimeManager.GetOnlineNow();
        if (end != 0 && now < end)
        {
            _buttonPackageGroup?.SetActive(!AdventureManager.IsPurchaseGoldPass());
            _cooldownSlider?.gameObject.SetActive(true);
            foreach (var item in _purchaseItems)
            {
                if (item == null) continue;
                // Activation must come before InitData, because InitData hides an ad widget whose
                // speed-ups are used up; the other order would show it again.
                item.gameObject.SetActive(true);
                item.InitData(_thisData);
            }
            StartCountdown();
        }
        else if (end != 0)
        {
            ShowSlider(1);
            SetText(GameSystems.Localize(AdventureGates.UnlockedKey));
            _moveOnButton?.gameObject.SetActive(true);
        }
        else
        {
            ShowSlider(1);
            // Not started yet, so the full length is shown: 90 minutes reads "1.5H".
            SetText(AdventureGates.DurationText(_thisData.gateDuration));
            _unlockButton?.gameObject.SetActive(true);
        }
    }

    private void StartCountdown()
    {
        _countdown = new CancellationTokenSource();
        // Draws at once, as the repeating task is there for the later updates.
        Tick();
        GameTask.Every(1, DelayType.DeltaTime, Tick, _countdown.Token).Forget();
    }

    private void StopCountdown()
    {
        _countdown?.Cancel();
        _countdown = null;
    }

    private void Tick()
    {
        // The end time is read afresh on each tick, so a speed-up shortens the countdown without
        // restarting it.
        long seconds = AdventureManager.GetGateEndTime() - TimeManager.GetOnlineNow();
        // gateDuration is in minutes and the rest in seconds. With 120 minutes and 1800 seconds
        // left the bar stands at 1800 / 7200 = 0.25, so it empties as time passes. A duration of 0
        // skips the division.
        ShowSlider(_thisData.gateDuration > 0 ? seconds / (_thisData.gateDuration * 60f) : 0);
        // Exactly 0 seconds is still drawn as a remaining time; the first tick below 0 switches to
        // the open state.
        if (seconds < 0)
        {
            Redraw();
            return;
        }
        SetText(TimeManager.GetRemainingTimeToString(seconds));
    }

    private void ShowSlider(float value)
    {
        if (_cooldownSlider == null) return;
        _cooldownSlider.gameObject.SetActive(true);
        _cooldownSlider.minValue = 0;
        _cooldownSlider.maxValue = 1;
        _cooldownSlider.value = Math.Clamp(value, 0, 1);
    }

    private void SetText(string value)
    {
        if (_cooldownText != null) _cooldownText.text = value;
    }
}
