/*
 * Lays out the stacks of one jewel id by cloning the group template once per line of cells and
 * placing the clones from top to bottom. InitData rebuilds the row from nothing on each call, then
 * sets the row's own height to fit. The group clones are owned here and destroyed at the next
 * call.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>One row of the jewel page: the free stacks of one jewel id in groups of six, the first under the jewel's name.</summary>
public sealed class JewelInventorySlotController : Behaviour
{
    public EquipmentItemGroupController? _itemTemplate;

    [NonSerialized] private readonly List<EquipmentItemGroupController> groups = new();

    public IReadOnlyList<EquipmentItemGroupController> Groups => groups;

    public void InitData(int jewelId)
    {
        foreach (var group in groups) EngineObject.Destroy(group.gameObject);
        groups.Clear();
        if (_itemTemplate == null) return;
        var stacks = JewelManager.GetJewelById(jewelId);
        // Rounds up, so a short last line still gets its group: with six cells, 13 stacks give (13
        // + 5) / 6 = 3 groups, and no stacks give none.
        int count = (stacks.Count + EquipmentItemGroupController.CellsPerLine - 1) / EquipmentItemGroupController.CellsPerLine;
        string title = GameSystems.Localize("item_" + jewelId.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
        float y = 0;
        for (int r = 0; r < count; r++)
        {
            var group = EngineObject.Instantiate(_itemTemplate.gameObject, transform).GetComponent<EquipmentItemGroupController>()!;
            group.gameObject.name = "Group" + r.ToString(CultureInfo.InvariantCulture);
            group.gameObject.SetActive(true);
            int start = r * EquipmentItemGroupController.CellsPerLine;
            // The end is capped at the stack count: of 13 stacks the third group takes only index
            // 12. Later groups get a null title.
            group.InitData(stacks, start, Math.Min(stacks.Count, start + EquipmentItemGroupController.CellsPerLine), r == 0 ? title : null, ItemTypes.Jewel);
            var rect = (RectTransform)group.transform;
            rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1);
            rect.pivot = new Vector2(0.5f, 1);
            // Each group hangs from the top centre, so y counts downwards and is negated. The
            // group's height is read after its InitData, when its content is set.
            rect.anchoredPosition = new Vector2(0, -y);
            y += rect.sizeDelta.Y;
            groups.Add(group);
        }
        var own = (RectTransform)transform;
        // The height comes from the constants, not from y, so they must match the real group
        // heights. Three groups give 3 * 170 + 51 = 561, and an empty row still keeps 51.
        own.sizeDelta = new Vector2(own.sizeDelta.X, RowHeight(count));
    }

    /// <summary>The height of a row of <paramref name="groups"/> groups: 170 each and one title of 51.</summary>
    public static float RowHeight(int groups) => groups * EquipmentItemGroupController.LineHeight + EquipmentItemGroupController.TitleHeight;
}
