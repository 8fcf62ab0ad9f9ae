using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Equipment.Screens;
using Game.Shell.Home;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.GemCutter.Screens;

/// <summary>
/// The gem cutter page of the equipment screen: the listed jewel stacks in rows (most free first, then level, then
/// rarity), the two input places of the chosen stack, the cut with its before-and-after value, and the way to the bulk
/// merge screen.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The cut is stored before its animation plays, so leaving the page mid-slide loses nothing; touch is blocked
/// while it plays.</item>
/// <item>The list makes no row while the equipment screen shows another tab.</item>
/// <item>The page registers itself with the gem cutter rules when set up and reads absent once destroyed.</item>
/// </list>
/// </remarks>
public sealed class GemCutterController : Behaviour, IGemCutterPanel
{
    public const int GemCutterTab = EquipmentTabPages.GemCutter;
    public const int ShopChestSection = 6;
    public const float SlideSeconds = 0.3f;
    public const float MergeSlideSeconds = 0.5f;
    public const float ResultX = -270f;

    public RectTransform? _circleLayout;
    public Image?[] _gemCutterItemImg = Array.Empty<Image?>();
    public Image? _gemCutterItemResult;
    public Text? _newItemInfor;
    public CanvasGroup? _newItemInforGroup;
    public GameObject?[] _gemCutterFx = Array.Empty<GameObject?>();
    public Button? _mergeButton;
    public Button? _bulkMergeButton;
    public Button? _gotoChestButton;
    public LoopListView? _mLoopListView;
    public GameObject? _emptyObject;
    public int numberPerRow = 6;

    [NonSerialized] private int _listViewCount;
    [NonSerialized] private List<ItemJewelResource> _jewelItemList = new();
    [NonSerialized] private Vector3[] _originalPosExchangeItem = Array.Empty<Vector3>();
    [NonSerialized] private bool _isAnimating;

    public bool IsInitListView { get; private set; }

    public IReadOnlyList<ItemJewelResource> JewelItems => _jewelItemList;

    public int RowCount => _listViewCount;

    /// <summary>Whether the cut's slide is playing (touch is blocked meanwhile).</summary>
    public bool IsAnimating => _isAnimating;

    protected override void Start()
    {
        _gotoChestButton?.onClick.AddListener(OnGotoChest);
        SetupData();
    }

    public void SetupData()
    {
        GemCutterManager.Controller = this;
        _mergeButton?.onClick.AddListener(OnMerge);
        _bulkMergeButton?.onClick.AddListener(OnBulkMerge);
        _originalPosExchangeItem = new Vector3[_gemCutterItemImg.Length];
        for (int i = 0; i < _gemCutterItemImg.Length; i++)
            if (_gemCutterItemImg[i] is { } image) _originalPosExchangeItem[i] = image.transform.localPosition;
        HideItemPreview();
        RefreshListViewItem();
    }

    protected override void OnEnable()
    {
        if (_circleLayout != null) _circleLayout.localPosition = new Vector3(0, _circleLayout.localPosition.Y, _circleLayout.localPosition.Z);
        _newItemInforGroup?.DOFade(0f, 0f);
        _gemCutterItemResult?.gameObject.SetActive(false);
        HideItemPreview();
        if (IsInitListView) RefreshListViewItem();
    }

    protected override void OnDisable()
    {
        if (_isAnimating)
        {
            _isAnimating = false;
            UIManager.EnableTouch(true);
        }
        HideItemPreview();
        GemCutterManager.JewelSelectedForMerge = null;
    }

    public void RefreshListViewItem()
    {
        _jewelItemList = GemCutterManager.GetJewelList();
        int perRow = Math.Max(1, numberPerRow);
        _listViewCount = (_jewelItemList.Count + perRow - 1) / perRow;
        if (_mLoopListView != null)
        {
            if (!IsInitListView)
            {
                IsInitListView = true;
                _mLoopListView.InitListView(_listViewCount, OnInitCollections);
            }
            else
            {
                _mLoopListView.SetListItemCount(_listViewCount, resetPos: false);
                _mLoopListView.RefreshAllShownItem();
            }
        }
        _emptyObject?.SetActive(_jewelItemList.Count == 0);
    }

    /// <summary>The list's row provider: up to <see cref="numberPerRow"/> stacks a row, nothing while another tab shows.</summary>
    public LoopListItem? OnInitCollections(LoopListView list, int index)
    {
        if (EquipmentManager.TabSelected != GemCutterTab || index < 0 || index >= _listViewCount || list.itemTemplates.Count == 0) return null;
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        int perRow = Math.Max(1, numberPerRow);
        int start = index * perRow;
        item?.GetComponent<GemCutterItemGroupController>()?.InitData(_jewelItemList, start, Math.Min(start + perRow, _jewelItemList.Count), null, ItemTypes.Jewel);
        return item;
    }

    public void OnSelectItem(ItemJewelResource jewel)
    {
        _circleLayout?.DOLocalMoveX(0f, SlideSeconds);
        _newItemInforGroup?.DOFade(0f, SlideSeconds);
        _gemCutterItemResult?.gameObject.SetActive(false);
        var sprite = PlayerResource.GetJewelImage(jewel.resId, jewel.Rarity);
        foreach (var image in _gemCutterItemImg)
        {
            if (image == null) continue;
            image.sprite = sprite;
            image.gameObject.SetActive(true);
        }
    }

    public void HideItemPreview()
    {
        for (int i = 0; i < _gemCutterItemImg.Length; i++)
        {
            if (_gemCutterItemImg[i] is not { } image) continue;
            image.transform.DOKill();
            if (i < _originalPosExchangeItem.Length) image.transform.localPosition = _originalPosExchangeItem[i];
            image.gameObject.SetActive(false);
        }
    }

    /// <summary>The merge button: cuts the chosen stack at once, then slides its two jewels into the result.</summary>
    public void OnMerge()
    {
        if (_isAnimating) return;
        var result = GemCutterManager.MergeJewel();
        if (result == null)
        {
            DataServices.Toasts.ShowSimpleMessage(GemCutterManager.InputItemKey, LocalizeCategory.Common);
            return;
        }
        if (_newItemInfor != null) _newItemInfor.text = GemCutterMergeText.For(result);
        foreach (var fx in _gemCutterFx) fx?.SetActive(true);
        _isAnimating = true;
        UIManager.EnableTouch(false);
        _gemCutterItemResult?.gameObject.SetActive(false);
        for (int i = 0; i < _gemCutterItemImg.Length; i++)
        {
            if (_gemCutterItemImg[i] is not { } image) continue;
            image.gameObject.SetActive(true);
            var move = image.transform.DOLocalMoveX(0f, MergeSlideSeconds).SetEase(Ease.InBack);
            if (i == _gemCutterItemImg.Length - 1) move.OnComplete(() => EndMerge(result));
        }
        if (_gemCutterItemImg.Length == 0) EndMerge(result);
    }

    // The new jewel shows in its own rarity's picture: a cut that crosses a band changes the jewel's rarity.
    private void EndMerge(ItemJewelResource result)
    {
        if (!EngineObject.IsAliveRef(this)) return;
        HideItemPreview();
        _circleLayout?.DOLocalMoveX(ResultX, SlideSeconds);
        _newItemInforGroup?.DOFade(1f, SlideSeconds);
        if (_gemCutterItemResult != null)
        {
            _gemCutterItemResult.sprite = PlayerResource.GetJewelImage(result.resId, result.Rarity);
            _gemCutterItemResult.gameObject.SetActive(true);
        }
        RefreshListViewItem();
        _isAnimating = false;
        UIManager.EnableTouch(true);
    }

    /// <summary>Opens the bulk merge screen, or says that no stack below level 6 has a free pair.</summary>
    public void OnBulkMerge()
    {
        bool any = false;
        foreach (var stack in _jewelItemList)
            if (GemCutterManager.FreeCount(stack) >= GemCutterManager.MergeCount && stack.Level < GemCutterManager.BulkLevelLimit) any = true;
        if (!any)
        {
            DataServices.Toasts.ShowSimpleMessage(GemCutterManager.BulkMergeNotWorkKey, LocalizeCategory.Equipment);
            return;
        }
        _ = UIManager.Instance.Show(Features.GemCutterBulkMerge, UIManager.UIGroupName.Modal_Container, false, new List<Resource>(_jewelItemList));
    }

    public void OnGotoChest()
    {
        UIManager.Instance.CloseFeature(Features.Equipment);
        HomeSceneManager.OpenShopAndSnapTo(ShopChestSection);
    }
}
