/*
 * Keeps a sorted list of free jewel ids and feeds it to a recycling list view, which calls
 * OnInitCollections for the rows it needs. RefreshListViewItem rebuilds the ids when the page is
 * enabled, when a jewel purchase is announced, or through RefreshInventory. Awake publishes the
 * page as JewelManager.JewelControl. Swap mode keeps its pending jewel in
 * JewelManager.JewelForSwap, while ActiveSwapJewel and EndSwapJewel fade the background in and out
 * through one shared tween.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment.Jewels;
using Game.Shell.Home;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>The jewel tab of the equipment screen: the free jewels, one row per jewel id, and the darkened background
/// of swap mode, whose tap cancels the swap.</summary>
public sealed class JewelController : Behaviour, IJewelPage
{
    public const string PurchaseJewelSuccessEvent = "PurchaseJewelSuccess";
    public const float DarkAlpha = 0.75f;
    public const float FadeSeconds = 0.3f;
    public const int ShopJewelSection = 6;

    public LoopListView? _mLoopListView;
    public JewelItemEquipmentInforController? _equipmentPopupInfor;
    public Button? _blackBackground;
    public GameObject? _openPackButton;
    public GameObject? _emptyObject;
    public Button? _gotoChestButton;

    [NonSerialized] private Image? _blackBackgroundImage;
    [NonSerialized] private readonly List<int> _jewelItemList = new();
    /// <summary>
    /// Turns true on the first refresh that has a list view, so that InitListView runs once and
    /// later refreshes only change the count.
    /// </summary>
    [NonSerialized] public bool IsInitListView;
    /// <summary>
    /// Kept so that OnDestroy unsubscribes the same delegate that Awake subscribed.
    /// </summary>
    [NonSerialized] private Action? refresh;
    /// <summary>
    /// The one running fade. It is killed before a new one starts, so two tweens never pull the
    /// alpha in different directions.
    /// </summary>
    [NonSerialized] private Tween fade;

    public IReadOnlyList<int> JewelIds => _jewelItemList;

    public bool HasInventory => EngineObject.IsAliveRef(this) && IsInitListView;

    /// <summary>
    /// Stays true during the fade-out as well, because the background is deactivated only when that
    /// fade completes.
    /// </summary>
    public bool IsSwapShown => _blackBackground != null && _blackBackground.gameObject.activeSelf;

    protected override void Awake()
    {
        _gotoChestButton?.onClick.AddListener(OnGotoChest);
        _openPackButton?.GetComponent<Button>()?.onClick.AddListener(OnOpenPack);
        _blackBackground?.onClick.AddListener(OnCancelSwapJewel);
        _blackBackgroundImage = _blackBackground?.GetComponent<Image>();
        _blackBackground?.gameObject.SetActive(false);
        JewelManager.JewelControl = this;
        refresh = RefreshListViewItem;
        // Lasts until OnDestroy, not OnDisable, so a purchase made while the page is hidden still
        // updates the ids.
        EngineContext.Current.Events.Subscribe(PurchaseJewelSuccessEvent, refresh);
    }

    protected override void OnEnable()
    {
        RefreshListViewItem();
        _openPackButton?.SetActive(Economy.Packs.JewelPackManager.PackThisDay != null);
    }

    /// <summary>
    /// Leaving the page drops a pending swap at once: the background is hidden without a fade and,
    /// unlike in OnCancelSwapJewel, no end-of-swap event is emitted.
    /// </summary>
    protected override void OnDisable()
    {
        _equipmentPopupInfor?.Close();
        JewelManager.JewelForSwap = null;
        fade.Kill();
        _blackBackground?.gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // CurrentOrNull allows for the engine context being gone already at shutdown, when there
        // is nothing left to unsubscribe from.
        if (refresh != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(PurchaseJewelSuccessEvent, refresh);
    }

    /// <summary>Rebuilds the list of jewel ids (free stacks, ascending) and the rows.</summary>
    public void RefreshListViewItem()
    {
        _jewelItemList.Clear();
        // Several stacks can share an id, and each id gets one row: ids 5, 3, 5 give the list 3, 5
        // after sorting.
        foreach (var entry in PlayerDataManager.PlayerResource.GetItemsByType(ItemTypes.Jewel, false))
            if (!_jewelItemList.Contains(entry.resId)) _jewelItemList.Add(entry.resId);
        _jewelItemList.Sort();
        if (_mLoopListView != null)
        {
            if (!IsInitListView)
            {
                IsInitListView = true;
                _mLoopListView.InitListView(_jewelItemList.Count, OnInitCollections);
            }
            else _mLoopListView.SetListItemCount(_jewelItemList.Count, resetPos: false);
        }
        _emptyObject?.SetActive(_jewelItemList.Count == 0);
    }

    public void RefreshInventory() => RefreshListViewItem();

    /// <summary>Opens the jewel pack of the day.</summary>
    public void OnOpenPack() => _ = UIManager.Instance.Show(Features.JewelPack, UIManager.UIGroupName.Modal_Container);

    public LoopListItem? OnInitCollections(LoopListView list, int index)
    {
        // Rows are made only while the jewel tab is selected, so TabSelected must be set before a
        // refresh that should show them. Null tells the list there is no row at this index.
        if (index < 0 || index >= _jewelItemList.Count || EquipmentManager.TabSelected != EquipmentTabPages.Jewel || list.itemTemplates.Count == 0) return null;
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        item?.GetComponent<JewelInventorySlotController>()?.InitData(_jewelItemList[index]);
        return item;
    }

    public void ActiveSwapJewel()
    {
        UIManager.Instance.CloseFeature(Features.JewelDetail);
        if (_blackBackground == null || _blackBackgroundImage == null) return;
        fade.Kill();
        _blackBackground.gameObject.SetActive(true);
        fade = _blackBackgroundImage.DOFade(DarkAlpha, FadeSeconds);
    }

    public void EndSwapJewel()
    {
        if (_blackBackground == null || _blackBackgroundImage == null) return;
        fade.Kill();
        // The background remains active, and so can still be tapped, until the fade ends. The
        // screen may be destroyed within those 0.3 s, hence the check that it is alive.
        fade = _blackBackgroundImage.DOFade(0f, FadeSeconds).OnComplete(() =>
        {
            if (EngineObject.IsAliveRef(_blackBackground)) _blackBackground.gameObject.SetActive(false);
        });
    }

    public void OnCancelSwapJewel()
    {
        // Cleared before the event is emitted, so that its listeners find no swap pending.
        JewelManager.JewelForSwap = null;
        EndSwapJewel();
        EngineContext.Current.Events.Emit(JewelManager.JewelEndSwapItemEvent);
    }

    public void OnGotoChest()
    {
        UIManager.Instance.CloseFeature(Features.Equipment);
        HomeSceneManager.OpenShopAndSnapTo(ShopJewelSection);
    }
}
