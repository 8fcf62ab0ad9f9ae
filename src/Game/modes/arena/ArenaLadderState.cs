namespace Game.Modes.Arena;

/// <summary>The ladder progress of one host while the arena keeps no save of its own: the stage in progress,
/// the stages passed and the piggy bank.</summary>
internal sealed class ArenaLadderState
{
    /// <summary>The stage in progress once one was set; until then the ladder's first stage.</summary>
    public int? CurrentStageId;

    public readonly List<int> StagePassed = new();

    public long PiggyBankMilestone;

    public int SkillShardId;

    public Game.Core.UI.Screens.FeatureBaseController? PiggyBankController;
}
