namespace Game.Data.Config.Skills;

/// <summary>How many animation phases each enemy skill plays: a character lists none for it, or one of these counts.</summary>
/// <remarks>The skills take their later phases as soon as the first exists, so a shorter list would leave a cast without its end.</remarks>
public static class EnemySkillPhaseCounts
{
    public static readonly IReadOnlyDictionary<int, int[]> Allowed = new Dictionary<int, int[]>
    {
        [1002] = [1],
        [1003] = [2, 3],
        [1004] = [2],
        [1005] = [4],
        [1006] = [1],
        [1007] = [3],
        [1008] = [3],
        [1009] = [1],
    };
}
