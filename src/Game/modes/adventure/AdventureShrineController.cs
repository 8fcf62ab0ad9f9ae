using System.Globalization;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;

namespace Game.Modes.Adventure;

/// <summary>
/// The shrines of a board slot to choose from, with the slot's floor; on the current row a tap takes one and "Skip" (after
/// a question, and not with the diamond pass) moves on without one. On a row above the shrines show with their prices only.
/// </summary>
public sealed class AdventureShrineController : FeatureBaseController
{
    public const string FloorKey = "adventure_shrine_floor";
    public const string SkipContentKey = "adventure_shrine_skip_content";
    public const string SkipNoticeKey = "adventure_shrine_skip_notice";

    public Transform? _shrineParent;
    public AdventureShrineItemController? _shrineItemTemplate;
    public Button? _skipButton;
    public Text? _floorText;

    [NonSerialized] private readonly List<AdventureShrineItemController> _items = new();
    [NonSerialized] private bool _bound, _loaded;

    /// <summary>The items shown (a small shrine's item is hidden with the diamond pass).</summary>
    public IEnumerable<AdventureShrineItemController> ShownItems => _items.Where(i => i != null && i.gameObject.activeSelf);

    /// <summary>Opened without data (by its feature alone) it offers no shrine.</summary>
    public override void LoadData()
    {
        base.LoadData();
        if (!_loaded) LoadData(new List<int>());
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        _loaded = true;
        if (!AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        if (!_bound)
        {
            _bound = true;
            _skipButton?.onClick.AddListener(OnSkip);
        }
        if (_floorText != null)
            _floorText.text = string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(FloorKey), AdventureManager.OrderSelected - 1);
        var offered = data as IEnumerable<int> ?? Array.Empty<int>();
        _items.Clear();
        if (_shrineParent != null)
            for (int i = _shrineParent.childCount - 1; i >= 0; i--) Destroy(_shrineParent.GetChild(i).gameObject);
        foreach (var shrine in DataManager.Get<AdventureTypeShrineCollection>()?.GetAll() ?? Array.Empty<AdventureTypeShrineDetailModel>())
        {
            if (shrine == null || !offered.Contains(shrine.shrineId) || _shrineItemTemplate == null || _shrineParent == null) continue;
            var item = Instantiate(_shrineItemTemplate, _shrineParent);
            item.name = AdventureShrineTemplate.ItemName(shrine.shrineId);
            item.gameObject.SetActive(true);
            item.InitData(shrine, () => CloseMe());
            _items.Add(item);
        }
        _skipButton?.gameObject.SetActive(OnCurrentRow && !AdventureManager.IsPurchaseDiamondPass());
    }

    private static bool OnCurrentRow => AdventureManager.OrderSelected == AdventureManager.GetHighestOrder();

    /// <summary>Asks, then moves the board one row up without a shrine; the answer is checked against the board as it is then.</summary>
    public void OnSkip()
    {
        if (!OnCurrentRow || AdventureManager.IsPurchaseDiamondPass()) return;
        int row = AdventureManager.OrderSelected;
        AdventureQuestion.Ask(GameSystems.Localize(SkipContentKey), GameSystems.Localize(SkipNoticeKey), () =>
        {
            if (AdventureManager.GetHighestOrder() != row || AdventureManager.OrderSelected != row
                || !AdventureBoard.Holds(AdventureBoard.GetByOrder(row), AdventureSlotTypes.Shrine)) return;
            AdventureManager.BonusOrder();
            CloseMe();
            AdventureManager.Emit(AdventureManager.ProgressUpdateEvent);
        }, focusYes: false);
    }
}
