using System.Collections;
using System.Globalization;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Game.Core.Time;
using Game.Live.Events;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// A seasonal event's exchange tab: the first row featured (a pet as its figure), every further row as a cell,
/// built at the first showing, with the countdown to the event's end, which closes the event screen.
/// </summary>
public class SeasonalExchangeTab : Behaviour
{
    public GameEvents _event;
    public SeasonalExchangeCell? _itemShopTemplate;
    public SeasonalExchangeCell? _mainItem;
    public Transform? _itemParent;
    public UI_CooldownTimeView? _cooldown;

    /// <summary>How the cells are named ("LunarExchange"), followed by the row id, for taps and captures.</summary>
    public string _cellPrefix = "";

    [NonSerialized] protected bool _isInit;

    internal SeasonalEvent? Rules => SeasonalScreens.Rules(_event);

    protected override void OnEnable()
    {
        if (_cooldown != null && Rules is { } rules && GameEventManager.GetEvent(rules.Event) != null) StartCoroutine(StartCountdown());
        if (_isInit) return;
        _isInit = true;
        LoadItems();
    }

    private IEnumerator StartCountdown()
    {
        yield return new WaitForSeconds(0.1f);
        if (Rules is not { } rules) yield break;
        long end = GameEventManager.GetEvent(rules.Event)?.EndSeconds ?? 0;
        _cooldown?.InitCustomCooldown(end, () => GetComponentInParent<SeasonalEventScreen>()?.CloseMe());
    }

    public string CellName(int rowId) => _cellPrefix + rowId.ToString(CultureInfo.InvariantCulture);

    protected virtual void LoadItems()
    {
        if (Rules is not { } rules) return;
        var rows = rules.ExchangeRows();
        for (int i = 0; i < rows.Count; i++)
        {
            SeasonalExchangeCell? cell = null;
            if (i == 0) cell = _mainItem;
            else if (_itemShopTemplate != null && _itemParent != null) cell = Instantiate(_itemShopTemplate, _itemParent);
            if (cell == null) continue;
            cell.name = CellName(rows[i].Id);
            cell.gameObject.SetActive(true);
            cell.InitData(rows[i], i == 0);
        }
    }
}
