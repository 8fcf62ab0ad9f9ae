using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;

namespace Game.Modes.Adventure;

/// <summary>
/// A shop of the board: one widget per pack not yet bought, covered on a row above the current one; leaving it, by the
/// skip (after a question) or by buying its last pack, moves the board one row up.
/// </summary>
public sealed class AdventureShopController : FeatureBaseController
{
    public const string SkipContentKey = "adventure_shop_skip_content";
    public const string SkipNoticeKey = "adventure_shop_skip_notice";

    public Transform? _packageParent;
    public AdventureShopPurchaseController? _packageTemplate;
    public GameObject? _bottomButtonGrp;
    public Button? _skipButton;

    [NonSerialized] private AdventureTypeShopDetailModel _thisData;
    [NonSerialized] private readonly List<AdventureShopPurchaseController> _widgets = new();
    [NonSerialized] private Action? _fill;
    [NonSerialized] private bool _left;

    /// <summary>The widgets of the last build, one per pack still for sale.</summary>
    public IReadOnlyList<AdventureShopPurchaseController> Widgets => _widgets;

    protected override void Awake()
    {
        base.Awake();
        _skipButton?.onClick.AddListener(() => OnSkip(true));
        _fill = FillUI;
        EngineContext.Current.Events.Subscribe(AdventureManager.ShopUpdateEvent, _fill);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_fill != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(AdventureManager.ShopUpdateEvent, _fill);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not AdventureTypeShopDetailModel shop || shop.shopId == 0 || !AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        _thisData = shop;
        _bottomButtonGrp?.SetActive(AdventureManager.OrderSelected == AdventureManager.GetHighestOrder());
        FillUI();
    }

    public void FillUI()
    {
        if (_left || _thisData.shopId == 0) return;
        _widgets.Clear();
        if (_packageParent != null)
            for (int i = _packageParent.childCount - 1; i >= 0; i--) Destroy(_packageParent.GetChild(i).gameObject);
        var bought = AdventureManager.GetShopPurchased(_thisData.shopId);
        foreach (var pack in _thisData.packages ?? Array.Empty<PackTemplateModel>())
        {
            if (pack == null || bought?.Contains(pack.id) == true || _packageTemplate == null || _packageParent == null) continue;
            var widget = Instantiate(_packageTemplate, _packageParent);
            widget.name = AdventureShopTemplate.PackPrefix + pack.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            widget.gameObject.SetActive(true);
            widget.InitData(_thisData, pack);
            _widgets.Add(widget);
        }
        if (_widgets.Count == 0) OnSkip(false);
    }

    /// <summary>Leaves the shop; on the shop's own current row the board moves one row up, elsewhere the screen only closes.</summary>
    public void OnSkip(bool showQuestion)
    {
        if (_left) return;
        if (!showQuestion)
        {
            MoveOn();
            return;
        }
        AdventureQuestion.Ask(GameSystems.Localize(SkipContentKey), GameSystems.Localize(SkipNoticeKey), MoveOn, focusYes: false);
    }

    private void MoveOn()
    {
        if (_left) return;
        _left = true;
        bool advance = AdventureSteps.ShopOnCurrentRow(_thisData);
        if (advance) AdventureManager.BonusOrder();
        CloseMe();
        if (advance) AdventureManager.Emit(AdventureManager.ProgressUpdateEvent);
    }
}
