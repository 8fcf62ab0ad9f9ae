namespace Game.Equipment.Jewels;

/// <summary>The jewel page of the equipment screen, as the jewel rules see it.</summary>
public interface IJewelPage
{
    /// <summary>Whether the page is alive and its inventory list has been built.</summary>
    bool HasInventory { get; }

    void RefreshInventory();

    /// <summary>Darkens the background for swap mode and closes the jewel detail.</summary>
    void ActiveSwapJewel();

    void EndSwapJewel();
}
