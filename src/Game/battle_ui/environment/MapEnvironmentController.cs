namespace Game.BattleUI.Environment;

/// <summary>The stage's environment skills; none exist yet, so starting them starts nothing.</summary>
public sealed class MapEnvironmentController
{
    /// <summary>The environment list of a campaign stage.</summary>
    public void InitData(int stageId)
    {
    }

    /// <summary>An explicit list of environment ids (adventure, dungeon, arena).</summary>
    public void InitData(IReadOnlyList<int>? environmentIds)
    {
    }
}
