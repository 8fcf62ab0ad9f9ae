using GameRandom = Engine.Randomness.Random;

namespace Game.Data.Config.Features.LuckSpin;

/// <summary>The LuckySpin table: the wheels, by position.</summary>
public sealed class LuckySpinCollection : ConfigTable<LuckySpinModel>
{
    /// <summary>The wheel at position <paramref name="id"/> (from 0); it does not search the group ids.</summary>
    /// <exception cref="InvalidOperationException">No wheel stands at that position.</exception>
    public LuckySpinModel GetById(int id)
    {
        if (id < 0 || id >= RowCount)
            throw new InvalidOperationException($"LuckySpin: no wheel at position {id}; the table holds {RowCount}.");
        return dataGroups[id];
    }

    /// <summary>A wheel at a uniformly random position, drawn from the game's generator.</summary>
    /// <exception cref="InvalidOperationException">The table has no wheels.</exception>
    public LuckySpinModel GetRandom()
    {
        if (RowCount == 0) throw new InvalidOperationException("LuckySpin: the table has no wheels to pick from.");
        return dataGroups[GameRandom.Range(0, RowCount)];
    }
}
