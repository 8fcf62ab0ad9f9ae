using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Tasks;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Maps;
using Game.Data.Saves;

namespace Game.Shell.Map;

/// <summary>The map list: one tile per active campaign map in a recycling list, scrolled to the map of the selected stage.</summary>
/// <remarks>The list has one slot more than maps, for the optional "PaddingBot" spacer; slot −1 is the optional "PaddingTop".</remarks>
public class SelectMapController : FeatureBaseController
{
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    private const float ResetSeconds = 0.01f;
    private const float ScrollSeconds = 0.02f;

    public LoopListView? _scrollView;
    public Button? _selectButton;

    [NonSerialized] private bool _isClose;
    [NonSerialized] private MapStagesModel[] _allMaps = Array.Empty<MapStagesModel>();

    public IReadOnlyList<MapStagesModel> AllMaps => _allMaps;

    public override void LoadData()
    {
        var maps = DataManager.MapStages;
        if (maps == null) Debug.LogError("The map list has no MapStages table to show.");
        _allMaps = maps?.GetAll() ?? Array.Empty<MapStagesModel>();
        if (_selectButton != null) _selectButton.onClick.AddListener(OnSelectMap);
        if (_scrollView == null)
        {
            Debug.LogError("The map list has no list view.");
            return;
        }
        _scrollView.InitListView(_allMaps.Length + 1, OnInitMap);
        ScrollToPos();
    }

    /// <summary>The list's item factory: a tile for each map, the spacers around them, nothing while the screen closes.</summary>
    public LoopListItem? OnInitMap(LoopListView list, int index)
    {
        if (_isClose) return null;
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        if (index >= _allMaps.Length) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (list.itemTemplates.Count == 0) return null;
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        var tile = item != null ? item.GetComponent<MapElement>() : null;
        if (tile == null) return item;
        var row = _allMaps[index];
        int firstStage = row.stageId is { Length: >= 1 } range ? range[0] : 1;
        tile.InitData(row.mapId, firstStage - 1);
        return item;
    }

    /// <summary>Puts the list at its top, then the selected stage's map at the start of the view.</summary>
    public void ScrollToPos() => StartCoroutine(ScrollRoutine());

    private IEnumerator ScrollRoutine()
    {
        yield return new WaitForSecondsRealtime(ResetSeconds);
        var content = _scrollView?.scrollRect?.content;
        if (content != null) content.localPosition = Vector3.Zero;
        yield return new WaitForSecondsRealtime(ScrollSeconds);
        if (_scrollView != null) _scrollView.MovePanelToItemIndex(SelectedMapIndex(), 0);
    }

    // The list holds the maps in table order; looking the map up keeps the scroll right even if ids ever skip.
    private int SelectedMapIndex()
    {
        var maps = DataManager.MapStages;
        int mapId = maps?.GetMapIdByStageId(PlayerDataManager.BattleData.GetStageIdSelected()) ?? -1;
        for (int i = 0; i < _allMaps.Length; i++)
            if (_allMaps[i].mapId == mapId) return i;
        return 0;
    }

    /// <summary>The tile nearest to the list's focus point acts as if tapped.</summary>
    public void OnSelectMap()
    {
        if (_scrollView == null) return;
        var item = _scrollView.GetShownItemByItemIndex(_scrollView.CurSnapNearItemIndex);
        var tile = item != null ? item.GetComponent<MapElement>() : null;
        if (tile != null) tile.Click();
    }

    public override void CloseMe(Action? completeAction = null)
    {
        _isClose = true;
        base.CloseMe(completeAction);
    }
}
