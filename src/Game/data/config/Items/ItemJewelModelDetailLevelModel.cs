namespace Game.Data.Config.Items;

/// <summary>A band of jewel levels ([min, max]) and the jewel's value in it.</summary>
public struct ItemJewelModelDetailLevelModel
{
    public int[]? level;
    public float mechanicValue;
    public float mechanicValueBonus;
    public string? formula;
}
