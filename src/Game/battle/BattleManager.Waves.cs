using Game.Battle.Clock;
using Game.Battle.Waves;
using Game.Core.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

// What the waves read and write of the hub: the clock and the enemies' level.
public static partial class BattleManager
{
    private static WaveHubState Waves => HostServices.State<WaveHubState>();

    /// <summary>The battle clock of the running scene.</summary>
    public static BattlePlayTimeManager? TimeController { get => Waves.TimeController; set => Waves.TimeController = value; }

    /// <summary>The wave to play or resume: the run snapshot's, none in a raid boss or the sword spin.</summary>
    public static int GetWaveIdProcessing() => BattleMode is BattleModes.RaidBoss or BattleModes.SwordSpin
        ? 0
        : Data.Saves.PlayerDataManager.BattleData.GetWaveIdProcessing();

    /// <summary>The level an enemy of a phase spawns at; the adventure's level bonus joins with its battles.</summary>
    public static int GetEnemyLevel(int currentLevel) => currentLevel;

    private sealed class WaveHubState
    {
        public BattlePlayTimeManager? TimeController;
    }
}
