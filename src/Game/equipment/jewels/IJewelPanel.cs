using Game.Data.Rewards;

namespace Game.Equipment.Jewels;

/// <summary>The jewel panel of an equipped item, as the jewel rules see it.</summary>
public interface IJewelPanel
{
    /// <summary>Whether the panel is alive and on screen; a destroyed panel is never shown.</summary>
    bool IsShown { get; }

    /// <summary>The item the panel shows; null when it shows none.</summary>
    ItemEquipmentResource? Item { get; }

    /// <summary>Fills the panel with <paramref name="item"/> and shows it.</summary>
    void Show(ItemEquipmentResource item);

    /// <summary>Refills the panel's sockets from the saved socket map.</summary>
    void FillJewel();
}
