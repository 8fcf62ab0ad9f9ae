using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Data.Texts;
using Game.Live.BattlePass;

namespace Game.Equipment.Loadouts.Screens;

/// <summary>
/// The loadout page of the equipment screen: a card per saved loadout in a recycling list, the new-loadout button and
/// the rename popup. Every change goes through <see cref="LoadoutManager"/>.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The list makes no card while the equipment screen shows another tab; a refresh on this tab draws them.</item>
/// <item>The page registers itself with the loadout rules when created and reads absent once destroyed.</item>
/// </list>
/// </remarks>
public sealed class LoadoutController : Behaviour, ILoadoutView
{
    public const int LoadoutTab = 2;
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    private const float PopupSeconds = 0.3f;
    private const float DimAlpha = 0.75f;

    public LoopListView? _mLoopListView;
    public InputField? _renameField;
    public Button? _renameButton;
    public Button? _renameCloseButton;
    public Image? _renameBackground;
    public RectTransform? _renamePopup;

    [NonSerialized] private List<LoadoutDataModel> _loadoutData = new();
    [NonSerialized] private Action? refresh;

    public bool IsInitListView { get; private set; }

    /// <summary>Whether the rename popup is up.</summary>
    public bool IsRenameShown => _renameBackground != null && _renameBackground.gameObject.activeSelf;

    protected override void Awake()
    {
        LoadoutManager.Controller = this;
        _renameButton?.onClick.AddListener(OnRename);
        _renameCloseButton?.onClick.AddListener(HideRename);
        refresh = RefreshListViewItem;
        EngineContext.Current.Events.Subscribe(BattlePassManager.HeroPassPurchasedEvent, refresh);
    }

    protected override void OnEnable()
    {
        RefreshListViewItem();
        if (_renamePopup != null) _renamePopup.localScale = Vector3.Zero;
        if (_renameBackground != null)
        {
            _renameBackground.DOFade(0f, 0f);
            _renameBackground.gameObject.SetActive(false);
        }
        LoadoutManager.LoadoutToRename = null;
    }

    protected override void OnDestroy()
    {
        if (refresh != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(BattlePassManager.HeroPassPurchasedEvent, refresh);
    }

    public void RefreshListViewItem()
    {
        LoadoutManager.ValidMaxLoadout();
        _loadoutData = LoadoutManager.PlayerData.LoadoutList;
        if (_mLoopListView == null) return;
        if (IsInitListView)
        {
            _mLoopListView.SetListItemCount(_loadoutData.Count + 1, resetPos: false);
            _mLoopListView.RefreshAllShownItem();
            return;
        }
        _mLoopListView.InitListView(_loadoutData.Count + 1, OnGetItemByIndex);
        IsInitListView = true;
    }

    /// <summary>The list's item factory: a card per loadout, the spacers around them, nothing while another tab shows.</summary>
    public LoopListItem? OnGetItemByIndex(LoopListView list, int index)
    {
        if (EquipmentManager.TabSelected != LoadoutTab) return null;
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        if (index >= _loadoutData.Count) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (list.itemTemplates.Count == 0) return null;
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        item?.GetComponent<LoadoutItemController>()?.InitData(_loadoutData[index]);
        return item;
    }

    public void ShowRename(string oldName)
    {
        UIManager.EnableTouch(false);
        if (_renameBackground != null)
        {
            _renameBackground.gameObject.SetActive(true);
            _renameBackground.DOFade(DimAlpha, PopupSeconds).SetUpdate(true);
        }
        if (_renamePopup != null)
            _renamePopup.DOScale(1f, PopupSeconds).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(static () => UIManager.EnableTouch(true));
        else UIManager.EnableTouch(true);
        _renameField?.SetTextWithoutNotify(oldName);
    }

    /// <summary>Confirms the popup: an empty name is refused with a toast and the popup stays.</summary>
    public void OnRename()
    {
        string typed = _renameField?.text ?? "";
        if (LoadoutNames.Clean(typed).Length == 0)
        {
            Data.Saves.Services.DataServices.Toasts.ShowSimpleMessage(LoadoutManager.InputNameKey, LocalizeCategory.Common);
            return;
        }
        if (LoadoutManager.RenameLoadout(typed)) HideRename();
    }

    public void HideRename()
    {
        _renameBackground?.DOFade(0f, PopupSeconds).SetUpdate(true);
        if (_renamePopup != null)
            _renamePopup.DOScale(0f, PopupSeconds).SetEase(Ease.InBack).SetUpdate(true).OnComplete(EndHide);
        else EndHide();
        LoadoutManager.LoadoutToRename = null;
    }

    private void EndHide()
    {
        UIManager.EnableTouch(true);
        if (EngineObject.IsAliveRef(this) && _renameBackground != null) _renameBackground.gameObject.SetActive(false);
    }
}
