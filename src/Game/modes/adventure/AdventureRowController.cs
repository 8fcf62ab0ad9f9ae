/*
 * Turns one board row into cells by copying the slot template for each slot that AdventureBoard
 * gives. InitData stores the row and calls Rebuild, which clears the old cells first, so the same
 * object can be reused for another row.
 */
using Engine.Objects;
using Game.Data.Config.Features.AdventureMode;

namespace Game.Modes.Adventure;

/// <summary>One board row: a line of slot cells, rebuilt from the row each time the list shows it.</summary>
public sealed class AdventureRowController : Behaviour
{
    public GameObject? _slotTemplate;

    [NonSerialized] private AdventureProgressModel _thisData;

    public void InitData(AdventureProgressModel row)
    {
        _thisData = row;
        Rebuild();
    }

    public void Rebuild()
    {
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).gameObject;
            // The template may sit among the row's own children, and destroying it would leave
            // nothing to copy from.
            if (child == _slotTemplate) continue;
            // Hidden first, so an old cell is out of sight even if its removal comes later.
            child.SetActive(false);
            Destroy(child);
        }
        if (_slotTemplate == null) return;
        foreach (var detail in AdventureBoard.Slots(_thisData))
        {
            var cell = Instantiate(_slotTemplate, transform);
            cell.SetActive(true);
            cell.name = AdventureModeTemplate.CellName(_thisData.order, detail.slot);
            cell.GetComponent<AdventureSlotController>()?.InitData(detail, _thisData.order, _thisData.region, detail.slot);
        }
    }
}
