namespace Game.Modes.Adventure;

/// <summary>The board progress of one host while the adventure keeps no save of its own.</summary>
internal sealed class AdventureBoardState
{
    /// <summary>The board's highest row reached; play begins on row 2.</summary>
    public int HighestOrder = 2;

    /// <summary>The battle won on each row, by row.</summary>
    public readonly Dictionary<int, int> BattleOrderPass = new();

    public bool GoldPass;

    public bool DiamondPass;

    /// <summary>The battle chosen on the board, once one was.</summary>
    public int? BattleSelected;
}
