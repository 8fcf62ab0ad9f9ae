using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Live.Events;

namespace Game.Modes.Travel.Replay;

/// <summary>
/// The travel screen's gacha points button: shown while the gacha event is open, it counts the gacha points; during
/// a replay each machine's points are added as their icons land, never past the saved total.
/// </summary>
public sealed class TravelGachaLinkButton : Behaviour
{
    public Button? _eventButton;
    public Text? _rankingPointText;

    [NonSerialized] public int _pointCached;
    [NonSerialized] private Action? reload;

    public int GetPoints() => _pointCached;

    protected override void Awake()
    {
        _eventButton?.gameObject.SetActive(false);
        reload = LoadData;
        var events = EngineContext.Current.Events;
        events.Subscribe(GameEventManager.EventsLoadedEvent, reload);
        events.Subscribe(TravelRanking.PointUpdatedEvent, reload);
        _ = TravelManager.GetRankingPoint();
    }

    protected override void Start() => LoadData();

    protected override void OnDestroy()
    {
        if (reload == null) return;
        var events = EngineContext.Current.Events;
        events.Unsubscribe(GameEventManager.EventsLoadedEvent, reload);
        events.Unsubscribe(TravelRanking.PointUpdatedEvent, reload);
    }

    /// <summary>Shows the button (and its parent) exactly while the gacha event document is enabled and open.</summary>
    public void LoadData()
    {
        bool open = GameEventManager.GetEvent(GameEvents.TravelGacha) is { IsEnable: true } && GameEventManager.IsOpen(GameEvents.TravelGacha);
        if (_eventButton == null) return;
        _eventButton.gameObject.SetActive(open);
        _eventButton.transform.parent?.gameObject.SetActive(open);
        if (open) UpdateRankingPoint();
    }

    /// <summary>Forgets the cached board and shows the saved gacha points.</summary>
    public void UpdateRankingPoint()
    {
        TravelManager.ClearRankingCache();
        _pointCached = TravelManager.Data.TravelGachaPoints;
        Show();
    }

    /// <summary>Adds a landed machine's points; the text follows only while the saved total covers them.</summary>
    public void UpdateRankingPoint(int value)
    {
        _pointCached += value;
        if (TravelManager.Data.TravelGachaPoints >= _pointCached) Show();
    }

    private void Show()
    {
        if (_rankingPointText != null) _rankingPointText.text = _pointCached.ToString("n0", CultureInfo.CurrentCulture);
    }
}
