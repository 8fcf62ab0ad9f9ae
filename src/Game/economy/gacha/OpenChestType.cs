namespace Game.Economy.Gacha;

/// <summary>How many draws one press buys; the numbers are stored in the tables.</summary>
public enum OpenChestType
{
    X1 = 0,
    X10 = 1,
}
