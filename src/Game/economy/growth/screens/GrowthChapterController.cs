/*
 * Shows the chapter milestones as a scrolling list, sized by the details of the table's first row,
 * with a spacer item at the end. Awake registers the screen with GrowthChapterManager and prepares
 * the row builder; LoadData fetches the table and sizes the list, which then calls
 * OnInitLevelDetail for the items it needs. Closing raises _isClose, after which the builder hands
 * out no more items.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Config.Features.GrowthFund;

namespace Game.Economy.Growth.Screens;

/// <summary>The growth chapter screen: the chapter milestones with their premium rewards, and the chapter pack.</summary>
public sealed class GrowthChapterController : FeatureBaseController
{
    public LoopListView? _scrollView;
    public GameObject? _rowTemplate;

    [NonSerialized] private bool _isClose;
    [NonSerialized] private GrowthFundModel[] _dataList = Array.Empty<GrowthFundModel>();
    [NonSerialized] private Func<LoopListView, int, LoopListItem?>? builder;

    protected override void Awake()
    {
        base.Awake();
        GrowthChapterManager.Controller = this;
        // Has to be set before LoadData, which passes it to the list with a null-forgiving mark.
        builder = OnInitLevelDetail;
    }

    public override void LoadData()
    {
        base.LoadData();
        _dataList = GrowthChapterManager.RewardData;
        if (_scrollView == null) return;
        // One item more than there are milestones: with 20 milestones the count is 21, and index
        // 20 reaches the PaddingBot branch of the builder.
        int count = Count + 1;
        if (!_scrollView.IsInitialized) _scrollView.InitListView(count, builder!);
        else _scrollView.SetListItemCount(count, resetPos: true);
        Utils.DelayMethod(this, GrowthFundController.ResetScrollSeconds, () =>
        {
            // Runs after a delay, when the screen may already be hidden, so the state is checked
            // here and not when scheduling.
            if (gameObject.activeInHierarchy && _scrollView.scrollRect?.content is { } content) content.localPosition = Vector3.Zero;
        });
    }

    public void RefreshList() => _scrollView?.RefreshAllShownItem();

    public override void CloseMe(Action? completeAction = null)
    {
        // Raised before the base close, so a list request made during closing already gets null.
        _isClose = true;
        base.CloseMe(completeAction);
        GrowthChapterManager.RefreshNotif();
    }

    private int Count => (_dataList.Length > 0 ? _dataList[0]?.details?.Length : 0) ?? 0;

    private LoopListItem? OnInitLevelDetail(LoopListView list, int index)
    {
        if (_isClose) return null;
        if (index < 0) return list.HasTemplate(GrowthFundController.PaddingTop) ? list.NewListViewItem(GrowthFundController.PaddingTop) : null;
        if (index >= Count) return list.HasTemplate(GrowthFundController.PaddingBot) ? list.NewListViewItem(GrowthFundController.PaddingBot) : null;
        if (_rowTemplate == null) return null;
        var item = list.NewListViewItem(_rowTemplate.name);
        item?.gameObject.GetComponent<GrowthChapterItemController>()?.InitData(_dataList, index);
        return item;
    }
}
