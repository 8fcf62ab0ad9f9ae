namespace Game.Economy.Gacha;

/// <summary>The shop's equipment chests; the numbers are stored in the table and the save.</summary>
public enum ChestType
{
    SilverChest = 0,
    GoldenChest = 1,
}
