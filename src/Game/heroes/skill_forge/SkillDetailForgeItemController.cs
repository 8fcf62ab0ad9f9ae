/*
 * Draws one floor row of the forge and keeps its lights, locks and selection mark in step with
 * what is bought. InitData must run first: it takes a left and a right node from the floor, fills
 * their views, then schedules AutoSelect, which may pick one. Rows share a single selection
 * through SelectNodeEvent: SelectNode emits it, the listening rows drop their mark, and the picked
 * row hands its node to SkillDetailManager and sets its own mark. An id of 0 means there is no
 * node on that side.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Data.Config.Skills;

namespace Game.Heroes.SkillForge;

/// <summary>
/// One floor of the forge panel: its left and right node, their frames and lights, the bars to the floors below and above,
/// and the selection mark. Tapping a node shows it in the panel.
/// </summary>
public sealed class SkillDetailForgeItemController : Behaviour, ISkillForgeFloorView
{
    public const string SelectNodeEvent = "SkillForgeSelectNode";

    /// <summary>How long after drawing a row picks its node of its own, so every row has drawn first.</summary>
    public const float AutoSelectSeconds = 0.01f;

    public SkillDetailForgeStatItemController? _leftStat;
    public GameObject? _leftStatBarLight;
    public SkillDetailForgeStatItemController? _rightStat;
    public GameObject? _rightStatBarLight;
    public Button? _leftButton;
    public Button? _rightButton;
    public Image? _leftImg;
    public Image? _rightImg;
    public Image? _leftBg;
    public Image? _rightBg;
    /// <summary>
    /// Both arrays share one index: 0 is the frame for a lone right node, 1 for a pair, 2 for a
    /// lone left node. _starOn holds the mark of the same frame.
    /// </summary>
    public GameObject?[] _starObj = new GameObject?[3];
    public GameObject?[] _starOn = new GameObject?[3];
    public GameObject? _topBar;
    public GameObject? _topBarLight;
    public GameObject? _botBar;
    public GameObject? _botBarLight;
    public GameObject? _selectedObject;
    public GameObject? _leftLockIcon;
    public GameObject? _rightLockIcon;

    [NonSerialized] private SkillForgeFloorModel _thisData;
    [NonSerialized] private SkillForgeDetailModel leftNode;
    [NonSerialized] private SkillForgeDetailModel rightNode;
    [NonSerialized] public int _leftId;
    [NonSerialized] public int rightId;
    [NonSerialized] private Action hideSelection = null!;
    [NonSerialized] private Action updateBars = null!;

    public SkillForgeFloorModel Floor => _thisData;

    /// <summary>The id of the node the mark sits on; 0 while the mark is hidden.</summary>
    public int SelectedId { get; private set; }

    protected override void Awake()
    {
        // Kept in fields so that OnEnable and OnDisable pass the same delegates; they are null
        // until Awake has run.
        hideSelection = HideSelection;
        updateBars = UpdateBars;
        _leftButton?.onClick.AddListener(SelectLeft);
        _rightButton?.onClick.AddListener(SelectRight);
    }

    protected override void OnEnable()
    {
        var events = EngineContext.Current.Events;
        events.Subscribe(SelectNodeEvent, hideSelection);
        events.Subscribe(SkillDetailManager.SkillForgeUnlockSuccessEvent, updateBars);
    }

    protected override void OnDisable()
    {
        // With the engine context already gone there is no event hub left to unsubscribe from.
        if (EngineContext.CurrentOrNull is not { } context) return;
        context.Events.Unsubscribe(SelectNodeEvent, hideSelection);
        context.Events.Unsubscribe(SkillDetailManager.SkillForgeUnlockSuccessEvent, updateBars);
    }

    protected override void OnDestroy()
    {
        // The shared reference is cleared only while it still points here, so destroying this row
        // does not drop another row that was picked later.
        if (ReferenceEquals(SkillDetailManager.ForceFloorController, this)) SkillDetailManager.ForceFloorController = null;
    }

    public void InitData(SkillForgeFloorModel floor, bool isFirst, bool isLast)
    {
        _thisData = floor;
        leftNode = FirstNode(floor, isLeft: true);
        rightNode = FirstNode(floor, isLeft: false);
        HideSelection();
        _botBar?.SetActive(!isFirst);
        _topBar?.SetActive(!isLast);
        foreach (var light in new[] { _leftStatBarLight, _rightStatBarLight, _topBarLight, _botBarLight }) light?.SetActive(false);
        foreach (var mark in _starOn) mark?.SetActive(false);

        _leftId = DrawNode(leftNode, _leftStat, _leftButton, _leftImg, _leftBg);
        rightId = DrawNode(rightNode, _rightStat, _rightButton, _rightImg, _rightBg);
        bool left = _leftId != 0, right = rightId != 0;
        // One frame shows for whichever sides exist, and none if both are missing. This must
        // precede UpdateState, which reads the frames' active flags to decide the marks.
        Frame(0)?.SetActive(right && !left);
        Frame(1)?.SetActive(left && right);
        Frame(2)?.SetActive(left && !right);
        UpdateState();
        Utils.DelayMethod(this, AutoSelectSeconds, AutoSelect);
    }

    /// <summary>Lights the active nodes and the frame's marks; the locks show while the floor is not bought.</summary>
    public void UpdateState()
    {
        bool leftOn = _leftId != 0 && SkillDetailManager.ContainNode(_leftId);
        bool rightOn = rightId != 0 && SkillDetailManager.ContainNode(rightId);
        _leftStatBarLight?.SetActive(leftOn);
        _rightStatBarLight?.SetActive(rightOn);
        // On a floor with both nodes and just the left one bought this gives false, true, false:
        // the middle mark lights and both locks go, the right one too.
        bool[] lit =
        [
            rightOn && Shown(Frame(0)),
            (leftOn || rightOn) && Shown(Frame(1)),
            leftOn && Shown(Frame(2)),
        ];
        bool any = false;
        for (int i = 0; i < lit.Length; i++)
        {
            if (i < _starOn.Length) _starOn[i]?.SetActive(lit[i]);
            any |= lit[i];
        }
        _leftLockIcon?.SetActive(!any);
        _rightLockIcon?.SetActive(!any);
    }

    /// <summary>The bar below lights up to the highest bought floor, the bar above below it.</summary>
    public void UpdateBars()
    {
        // With the highest floor at 3, floor 2 lights both bars, floor 3 just the lower one and
        // floor 4 neither.
        int highest = SkillDetailManager.SkillForgeHighestFloor;
        _botBarLight?.SetActive(highest >= _thisData.floor);
        _topBarLight?.SetActive(_thisData.floor < highest);
    }

    public void SelectLeft() => SelectNode(leftNode, _leftButton);

    public void SelectRight() => SelectNode(rightNode, _rightButton);

    private void SelectNode(SkillForgeDetailModel node, Button? view)
    {
        if (node.forgeId == 0) return;
        SkillDetailManager.ForceFloorController = this;
        // The event goes out before the mark is set because this row listens as well: its own
        // HideSelection would otherwise wipe the new mark and SelectedId.
        EngineContext.Current.Events.Emit(SelectNodeEvent);
        SkillDetailManager.ShowSkillForceDetail(_thisData, node);
        if (_selectedObject == null) return;
        // Copying the local position works because the template gives mark and button the same
        // parent, the row.
        if (view != null) _selectedObject.transform.localPosition = view.transform.localPosition;
        _selectedObject.SetActive(true);
        SelectedId = node.forgeId;
    }

    // With nothing bought the first floor picks its first node; otherwise the floor of the latest bought or switched id picks it.
    // A first floor with only a right node picks that one: there is no left node to show.
    private void AutoSelect()
    {
        var list = SkillDetailManager.GetSkillForgeUnlocked(SkillDetailManager.SkillSelected);
        if (list is not { Count: > 0 })
        {
            if (_thisData.floor != 1) return;
            if (_leftId != 0) SelectLeft();
            else SelectRight();
            return;
        }
        // The list's last entry counts as the latest. A 0 is turned away here because it would
        // equal the id of an empty side.
        int latest = list[^1];
        if (latest == 0) return;
        if (latest == _leftId) SelectLeft();
        else if (latest == rightId) SelectRight();
    }

    private void HideSelection()
    {
        _selectedObject?.SetActive(false);
        SelectedId = 0;
    }

    /// <summary>
    /// Shows or hides one side and returns its id, or 0 for a missing node, whose hidden view keeps
    /// its old picture.
    /// </summary>
    private static int DrawNode(SkillForgeDetailModel node, SkillDetailForgeStatItemController? stat, Button? button, Image? image, Image? background)
    {
        bool present = node.forgeId != 0;
        button?.gameObject.SetActive(present);
        stat?.gameObject.SetActive(present);
        if (!present) return 0;
        var picture = SkillDetailManager.GetSkillForgeImage(node);
        if (image != null)
        {
            image.sprite = picture;
            image.enabled = picture != null;
        }
        // The template puts the same Image in both fields, so this branch serves a row whose stat
        // view has a separate one.
        if (stat?._statImage is { } statImage && statImage != image)
        {
            statImage.sprite = picture;
            statImage.enabled = picture != null;
        }
        if (background != null)
        {
            var frame = SkillDetailManager.GetForgeBackground(node.rarity);
            if (frame != null) background.sprite = frame;
        }
        return node.forgeId;
    }

    /// <summary>
    /// Of several matches the first wins. No match, or null details, yields a default model whose
    /// forgeId of 0 reads as no node.
    /// </summary>
    private static SkillForgeDetailModel FirstNode(SkillForgeFloorModel floor, bool isLeft)
    {
        foreach (var node in floor.details ?? [])
            if (node.isLeft == isLeft) return node;
        return default;
    }

    private GameObject? Frame(int index) => index < _starObj.Length ? _starObj[index] : null;

    private static bool Shown(GameObject? go) => go != null && go.activeSelf;
}
