namespace Game.Equipment.Screens;

/// <summary>One row of the equipment inventory: items [<see cref="Start"/>, <see cref="End"/>) of the filtered list,
/// and the set whose title it carries (−1 for none).</summary>
public readonly record struct InventoryRow(int Start, int End, int TitleSet)
{
    public int Count => End - Start;

    public bool HasTitle => TitleSet >= 0;
}
