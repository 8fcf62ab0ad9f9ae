using Game.Battle;
using Game.Core.UI;
using Game.Modes.Dungeon;

namespace Game.BattleUI.Results;

/// <summary>The dungeon's result: the trial's, and the run's kills raise the dungeon milestone.</summary>
public sealed class BattleResultDungeon : BattleResultTrial
{
    public const string DungeonCompleteKey = "dungeon_complete";

    protected override void LogicAfterLoadData()
    {
        base.LogicAfterLoadData();
        int kills = BattlePlayingInfoManager.BattleInfo.EnemyKilled;
        if (kills > DungeonManager.GetMilestone()) DungeonManager.SetMilestone(kills);
        SetText(_trialTitleText, GameSystems.Localize(DungeonCompleteKey));
    }
}
