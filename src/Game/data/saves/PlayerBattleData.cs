using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>Payload of the battle module: hero and stage selections, campaign progress, first-clear claims and the run snapshot.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerBattleData : DataBase
{
    public int HeroIdSelected { get; set; } = 1;

    /// <summary>Selected stage of the Normal campaign.</summary>
    public int StageIdSelected { get; set; } = 1;

    /// <summary>Highest stage cleared in the Normal campaign.</summary>
    public int StageCompleteHighestId { get; set; }

    public List<int> FirstClearRewardClaimed { get; set; } = new();

    /// <summary>Selected stage of the Hard campaign.</summary>
    public int HardStageIdSelected { get; set; } = 2;

    public int HardCompleteHighestId { get; set; }

    public List<int> HardFirstClearRewardClaimed { get; set; } = new();

    public PlayerBattlePlayingData PlayingData { get; set; } = new();

    /// <summary>The hero of trial runs.</summary>
    public int HeroTrialSelected { get; set; }

    /// <summary>The campaign mode the stage accessors work on.</summary>
    public CampaignModes CampaignModeSelected { get; set; } = CampaignModes.Normal;
}
