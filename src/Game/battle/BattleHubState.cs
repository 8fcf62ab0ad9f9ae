/*
 * Holds the battle's shared mutable values, which BattleManager's static properties read and write
 * through its Hub.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>What <see cref="BattleManager"/> keeps for one engine host.</summary>
internal sealed class BattleHubState
{
    public Engine.UI.Controls.Joystick? MoveJoystick;

    public BattleModes BattleMode = BattleModes.Campaign;
    public float CurrentSpeed = 1f;
    public Skills.Framework.BattleCheatModel Cheat = new();
    public bool BattleEnded;
    public IDamageTextShow? DamageText;
    /// <summary>
    /// Null until the battle scene makes its run record; HasBattleInfo tests exactly this.
    /// </summary>
    public Skills.Framework.BattlePlayingInfo? BattleInfo;

    public Engine.Transforms.Transform? EnemyTarget;
    public Characters.PlayerController? PlayerController;
    public Engine.Transforms.Transform? PlayerTransform;
    public bool IsPlaying;
    /// <summary>
    /// BattleManager.ResetData zeroes this, the potion count, the level stack and both experience
    /// counters, and clears BattleEnded.
    /// </summary>
    public int BossChestStack;
    public int HealthPotionNumber;
    public bool AutoSelectWhenMaxLevel;
    public bool BlockEnemyDropExp;
    public bool BlockHeroTakeExp;
    public bool BlockSpawnEnemy;
    public int PlayerLevelStack;
    public float ExpToLevelUp;
    public float ExpCurrent;
    public Controllers.BattleBaseController? Controller;
    public float ExpStorage;
    public bool AllowNormalDropGold;
    /// <summary>
    /// Built on first read and then reused, with a zero bonus if the rage table is missing.
    /// </summary>
    public Data.Stats.RPGStatModifier? EnemyRageModeBonus;
}
