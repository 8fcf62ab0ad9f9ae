/*
 * Fills a list with one item for each shrine id in the board's shrine slots. LoadData clears the
 * old items, walks rows, slots and ids in nested loops, and leaves each item to work out its own
 * state from the id. A shrine id that appears in two slots therefore gets two items.
 */
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;

namespace Game.Modes.Adventure;

/// <summary>Every shrine of the board, slot by slot in board order: owned, not owned, or locked in a region not reached.</summary>
public sealed class AdventureShrineInforController : FeatureBaseController
{
    public AdventureShrineInforItemController? _shrineInforItemTemplate;
    public Transform? _itemParent;

    [NonSerialized] private readonly List<AdventureShrineInforItemController> _items = new();

    public IReadOnlyList<AdventureShrineInforItemController> Items => _items;

    public override void LoadData()
    {
        base.LoadData();
        if (!AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        _items.Clear();
        if (_itemParent == null || _shrineInforItemTemplate == null) return;
        // Clears the whole parent, so the item template has to live elsewhere or there would be
        // nothing left to copy.
        for (int i = _itemParent.childCount - 1; i >= 0; i--) Destroy(_itemParent.GetChild(i).gameObject);
        foreach (var row in AdventureBoard.Rows)
            foreach (var slot in AdventureBoard.Slots(row))
            {
                if (slot.slotType != AdventureSlotTypes.Shrine) continue;
                foreach (int id in slot.typeValues ?? Array.Empty<int>())
                {
                    var item = Instantiate(_shrineInforItemTemplate, _itemParent);
                    item.gameObject.SetActive(true);
                    item.InitData(id);
                    _items.Add(item);
                }
            }
    }
}
