using Game.Data.Rewards;

namespace Game.Equipment.GemCutter;

/// <summary>The gem cutter panel, as the gem cutter rules see it.</summary>
public interface IGemCutterPanel
{
    /// <summary>Shows the stack chosen for the next merge in the two input places.</summary>
    void OnSelectItem(ItemJewelResource jewel);

    /// <summary>Rebuilds the jewel list from the inventory.</summary>
    void RefreshListViewItem();
}
