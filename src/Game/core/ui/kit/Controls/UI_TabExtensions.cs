/*
 * Shows the page that belongs to the toggle that is on and runs that tab's action when the
 * selection changes. Awake hooks the toggles and makes a first pass; later toggle reports go
 * through OnToggleChanged, which switches pages at once (ShowPages) or with a slide (SlidePages)
 * and then hands the tab to Select. One index ties a toggle to its page or object list and to its
 * action, so these lists must keep the same order. Register actions after Awake, because it
 * rebuilds the action list.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Kit.Seams;
using Game.Core.Util;

namespace Game.Core.UI.Kit.Controls;

/// <summary>A tab bar of toggles: one page (or list of objects) per tab, an optional page slide and one action per tab.</summary>
/// <remarks>
/// A toggle group reports a switch as two changes (old tab off, new tab on); the tab's action runs once per
/// change of the selected tab, not once per reported change.
/// </remarks>
public class UI_TabExtensions : Behaviour
{
    private const float SlideSeconds = 0.3f;
    private const float DefaultSlideWidth = 1080f;

    public CanvasScaler? _mainCanvasScale;
    public List<Toggle> _toggleList = new();
    public List<GameObject> _objectList = new();
    public bool _useListObjects;
    public List<TabListObject> _objectLists = new();
    public int _indexOnOpen = -1;
    public bool _useAnimSwap;

    /// <summary>
    /// Turns true after the first pass that found its pages. Until then pages switch in place even
    /// with _useAnimSwap set, so the opening tab does not slide in.
    /// </summary>
    [NonSerialized] public bool _isFirstSetup;
    [NonSerialized] public List<Action?> _onChangeAction = new();
    [NonSerialized] public int _selectedIndex;
    /// <summary>
    /// The last tab whose selection Select treated as a change; -1 matches no tab, so the first
    /// selection counts as one. It is separate from _selectedIndex because JumpToIndex and
    /// SlidePages write that field too, and their writes must not hide a change from Select.
    /// </summary>
    [NonSerialized] private int announcedIndex = -1;

    protected override void Awake()
    {
        _onChangeAction = new List<Action?>();
        foreach (var toggle in _toggleList)
        {
            toggle.onValueChanged.AddListener(OnToggleChanged);
            _onChangeAction.Add(null);
        }
        // The actions are still null here, so a tab that starts on is announced silently. An
        // action registered for it later runs only after another tab has been selected and this
        // one is chosen again.
        OnToggleChanged(true);
    }

    protected override void OnEnable()
    {
        if (_indexOnOpen != -1) SetTabIndex(_indexOnOpen);
    }

    /// <summary>
    /// Replaces the action held for the tab and does not run it, even if that tab is selected now.
    /// </summary>
    public void RegisterOnchangeAction(int index, Action action)
    {
        if (index < 0 || index >= _onChangeAction.Count)
        {
            Debug.LogError($"Tab bar \"{gameObject.name}\" has no tab {index} for an action.");
            return;
        }
        _onChangeAction[index] = action;
    }

    /// <summary>Selects a tab a moment later (scaled time); nothing while the bar's object is hidden.</summary>
    public void SetTabIndex(int index) => Utils.DelayMethod(this, 0.01f, () => JumpToIndex(index));

    public void JumpToIndex(int slot)
    {
        if (slot < 0 || slot >= _toggleList.Count)
        {
            Debug.LogError($"Tab bar \"{gameObject.name}\" has no tab {slot}.");
            return;
        }
        // The page switch comes from the toggle's change report through OnToggleChanged, not from
        // this method.
        _toggleList[slot].isOn = true;
        _selectedIndex = slot;
    }

    public List<Toggle> GetToggleList() => _toggleList;

    public List<GameObject> GetObjectList() => _objectList;

    public int GetIndexSelected() => _selectedIndex;

    private void OnToggleChanged(bool value)
    {
        if (_useAnimSwap && _isFirstSetup)
        {
            // The off report of a switch skips the slide but still reaches the selection below. A
            // tab without a page stops here, before its action can run.
            if (value && !SlidePages()) return;
        }
        else if (!ShowPages()) return;
        _isFirstSetup = true;
        int on = FirstOn();
        if (on >= 0) Select(on);
    }

    /// <summary>
    /// Returns false at the first tab that has no page entry; pages of the tabs before it have been
    /// switched by then.
    /// </summary>
    private bool ShowPages()
    {
        for (int i = 0; i < _toggleList.Count; i++)
        {
            bool on = _toggleList[i].isOn;
            if (_useListObjects)
            {
                if (!InRange(i, _objectLists.Count)) return false;
                foreach (var o in _objectLists[i].ObjectList)
                    if (o != null) o.SetActive(on);
            }
            else
            {
                if (!InRange(i, _objectList.Count)) return false;
                if (_objectList[i] != null) _objectList[i].SetActive(on);
            }
        }
        return true;
    }

    /// <summary>
    /// Compares the page now active with the toggle now on, taking the last match of each, and
    /// slides between the two. It works on _objectList only, and returns false only when the tab
    /// has no entry there.
    /// </summary>
    private bool SlidePages()
    {
        int indexClose = -1, index = -1;
        for (int i = 0; i < _objectList.Count; i++)
            if (_objectList[i] != null && _objectList[i].activeSelf) indexClose = i;
        for (int i = 0; i < _toggleList.Count; i++)
            if (_toggleList[i].isOn) index = i;
        if (index == indexClose || index < 0)
        {
            if (index >= 0) _selectedIndex = index;
            return true;
        }
        if (!InRange(index, _objectList.Count)) return false;
        var page = _objectList[index];
        if (indexClose == -1) page.SetActive(true);
        else
        {
            float w = _mainCanvasScale != null ? _mainCanvasScale.referenceResolution.X : DefaultSlideWidth;
            // The new page enters from the side its tab lies on. Going from tab 0 to tab 2 at
            // width 1080, it starts at X 1080 and moves to 0 while the old page moves to -1080;
            // going back, the signs swap.
            float from = index < indexClose ? -w : w;
            var closing = _objectList[indexClose];
            // Touch stays off until the closing page's tween completes, so that a tap cannot start
            // another switch in mid-slide.
            KitServices.Screens.EnableTouch(false);
            page.transform.localPosition = new Vector3(from, page.transform.localPosition.Y, 0);
            page.SetActive(true);
            page.transform.DOLocalMoveX(0, SlideSeconds);
            closing.transform.DOLocalMoveX(-from, SlideSeconds).OnComplete(() =>
            {
                closing.SetActive(false);
                var p = closing.transform.localPosition;
                // The hidden page goes back to X 0, since showing it without a slide only
                // activates it and does not move it.
                closing.transform.localPosition = new Vector3(0, p.Y, p.Z);
                KitServices.Screens.EnableTouch(true);
            });
        }
        _selectedIndex = index;
        return true;
    }

    private int FirstOn()
    {
        for (int i = 0; i < _toggleList.Count; i++)
            if (_toggleList[i].isOn) return i;
        return -1;
    }

    private void Select(int index)
    {
        _selectedIndex = index;
        if (index == announcedIndex) return;
        announcedIndex = index;
        if (index < _onChangeAction.Count) _onChangeAction[index]?.Invoke();
    }

    /// <summary>
    /// Checks the upper bound only; callers pass indexes that are zero or more.
    /// </summary>
    private bool InRange(int index, int count)
    {
        if (index < count) return true;
        Debug.LogError($"Tab bar \"{gameObject.name}\" has {count} pages for {_toggleList.Count} tabs.");
        return false;
    }
}
