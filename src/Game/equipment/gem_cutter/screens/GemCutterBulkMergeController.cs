using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Texts;

namespace Game.Equipment.GemCutter.Screens;

/// <summary>
/// The bulk merge screen: a snapping list of the jewel ids with a free pair below level 6 (every id together first),
/// a toggle per level 1 to 5 that the centred entry can merge, and the merge button; it closes itself once nothing is
/// left to merge and the gem cutter page then shows the new stacks.
/// </summary>
/// <remarks>
/// The entry on the focus point is the one the screen names, shows the levels of and merges: one index rule serves all
/// three, so a merge never works on a jewel the player did not choose. The toggles keep their on/off state across
/// rebuilds; only their visibility follows the entry.
/// </remarks>
public sealed class GemCutterBulkMergeController : FeatureBaseController
{
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    public const string AllKey = "all";
    public const float SnapDelaySeconds = 0.02f;

    public Text? _jewelName;
    public Toggle?[] _levelSelected = Array.Empty<Toggle?>();
    public LoopListView? _mLoopListView;
    public Button? _mergeButton;

    [NonSerialized] private List<Resource>? _jewelItemList;
    [NonSerialized] private List<(int JewelId, List<int> Levels)> _jewelList = new();
    [NonSerialized] private Dictionary<int, GemCutterItemScrollController> _controllerCached = new();
    [NonSerialized] private Action<int>? onNearestChanged;

    public bool IsInitListView { get; private set; }

    /// <summary>The entries in list order: the key −1 (every id) first, then each jewel id with its levels.</summary>
    public IReadOnlyList<(int JewelId, List<int> Levels)> Entries => _jewelList;

    /// <summary>The entry on the focus point, by the one rule the name, toggles and merge share.</summary>
    public int SelectedIndex
    {
        get
        {
            if (_jewelList.Count == 0) return -1;
            int nearest = _mLoopListView?.CurSnapNearItemIndex ?? 0;
            return Math.Clamp(nearest, 0, _jewelList.Count - 1);
        }
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        _jewelList = new();
        _controllerCached = new();
        _jewelItemList = data as List<Resource>;
        if (_mLoopListView != null && onNearestChanged == null)
        {
            onNearestChanged = _ => MOnSnapNearestChanged();
            _mLoopListView.onSnapNearestChanged.AddListener(onNearestChanged);
        }
        RefreshListViewItem();
        if (_mergeButton != null)
        {
            _mergeButton.onClick.RemoveAllListeners();
            _mergeButton.onClick.AddListener(OnMerge);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GemCutterManager.Controller?.RefreshListViewItem();
    }

    public void RefreshListViewItem()
    {
        _controllerCached.Clear();
        _jewelList.Clear();
        var all = new List<int>();
        _jewelList.Add((GemCutterItemScrollController.AllIds, all));
        foreach (var group in GemCutterManager.BulkGroups()) _jewelList.Add(group);
        if (_jewelList.Count < 2)
        {
            CloseMe();
            return;
        }
        Utils.DelayMethod(this, SnapDelaySeconds, MOnSnapNearestChanged);
        for (int i = 1; i < _jewelList.Count; i++)
            foreach (int level in _jewelList[i].Levels)
                if (!all.Contains(level)) all.Add(level);
        if (_mLoopListView == null) return;
        if (!IsInitListView)
        {
            IsInitListView = true;
            _mLoopListView.InitListView(_jewelList.Count + 1, OnInitCollections);
        }
        else
        {
            _mLoopListView.SetListItemCount(_jewelList.Count + 1, resetPos: true);
            _mLoopListView.RefreshAllShownItem();
            _mLoopListView.RefreshAllShownItem();
        }
        _mLoopListView.MovePanelToItemIndex(-1, 0);
        _mLoopListView.FinishSnapImmediately();
    }

    /// <summary>The list's item provider: an entry per key, the two spacers around them.</summary>
    public LoopListItem? OnInitCollections(LoopListView list, int index)
    {
        if (index >= 0 && index < _jewelList.Count && list.itemTemplates.Count > 0)
        {
            var item = list.NewListViewItem(list.itemTemplates[0].name);
            if (item == null) return null;
            if (!_controllerCached.TryGetValue(index, out var entry))
            {
                entry = item.GetComponent<GemCutterItemScrollController>();
                if (entry != null) _controllerCached[index] = entry;
            }
            entry?.InitData(_jewelList[index].JewelId, _jewelList[index].Levels);
            return item;
        }
        if (index == -1 && list.HasTemplate(PaddingTop)) return list.NewListViewItem(PaddingTop);
        if (index >= _jewelList.Count && list.HasTemplate(PaddingBot)) return list.NewListViewItem(PaddingBot);
        return null;
    }

    /// <summary>Shows the toggles of the centred entry's levels and names it.</summary>
    public void MOnSnapNearestChanged()
    {
        if (!EngineObject.IsAliveRef(this)) return;
        int selected = SelectedIndex;
        if (selected < 0) return;
        foreach (var toggle in _levelSelected) toggle?.gameObject.SetActive(false);
        var (jewelId, levels) = _jewelList[selected];
        foreach (int level in levels)
            if (level >= 1 && level <= _levelSelected.Length) _levelSelected[level - 1]?.gameObject.SetActive(true);
        if (_jewelName != null)
            _jewelName.text = jewelId == GemCutterItemScrollController.AllIds
                ? GameSystems.Localize(AllKey, LocalizeCategory.Equipment)
                : GameSystems.Localize("item_" + jewelId.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
    }

    /// <summary>Merges the centred entry's stacks at the shown levels switched on; nothing when none is on.</summary>
    public void OnMerge()
    {
        int selected = SelectedIndex;
        if (selected < 0) return;
        var shownAndOn = new bool[_levelSelected.Length];
        bool any = false;
        for (int i = 0; i < _levelSelected.Length; i++)
        {
            shownAndOn[i] = _levelSelected[i] is { isOn: true } toggle && toggle.gameObject.activeSelf;
            any |= shownAndOn[i];
        }
        if (!any) return;
        GemCutterManager.BulkMergeJewel(_jewelList[selected].JewelId, GemCutterManager.SelectedLevels(shownAndOn));
        RefreshListViewItem();
    }
}
