namespace Game.Heroes.Roster;

/// <summary>The gem fee of resetting a hero's levels, by the level it is reset from.</summary>
public static class HeroResetFees
{
    /// <summary>Level bands (first and last level, both included) and their fee in gems, searched in order.</summary>
    public static readonly IReadOnlyList<(int First, int Last, long Gems)> ResetLevelCost =
    [
        (1, 10, 0),
        (11, 20, 50),
        (21, 40, 100),
        (41, 80, 250),
        (81, 10000, 500),
    ];

    /// <summary>The fee of the first band holding <paramref name="level"/>; 0 when none does.</summary>
    public static long GetCostReset(int level)
    {
        foreach (var (first, last, gems) in ResetLevelCost)
            if (first <= level && level <= last) return gems;
        return 0;
    }
}
