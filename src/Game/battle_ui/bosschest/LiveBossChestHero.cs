/*
 * Connects BossChestDraw to the running battle. Reads pass through to LiveLevelUpHero, so the
 * chest judges the hero by the same values as the level-up; skill changes go to the current
 * player's Skills and gold to the run's total. It holds no hero data itself, which lets the draw
 * upgrade a skill and then read its new level back.
 */
using Game.Battle;
using Game.BattleUI.LevelUp;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.BossChest;

/// <summary>The hero in battle and the run's gold.</summary>
public sealed class LiveBossChestHero : IBossChestHero
{
    public static readonly LiveBossChestHero Instance = new();

    private static LiveLevelUpHero Read => LiveLevelUpHero.Instance;

    public BattleModes Mode => Read.Mode;
    public int HeroId => Read.HeroId;
    public int BattleLevel => Read.BattleLevel;
    public int StageCompleteHighestId => Read.StageCompleteHighestId;
    public IReadOnlyList<int> OwnedSkills => Read.OwnedSkills;
    public IReadOnlyList<int> OwnedPassives => Read.OwnedPassives;
    public IReadOnlyList<LevelUpHeldSkill> Skills => Read.Skills;
    public IReadOnlyList<LevelUpHeldSkill> Passives => Read.Passives;
    public bool HasEvolution(int evolutionId) => Read.HasEvolution(evolutionId);
    public int ForgeUnlockedCount(int skillId) => Read.ForgeUnlockedCount(skillId);

    public long ChestGold => BattleManager.GetBossChestGoldBonus();

    /// <summary>
    /// Without a player or its Skills the change is skipped silently, as in the two methods below.
    /// </summary>
    public void UpgradeSkill(int skillId) => BattleManager.PlayerController?.Skills?.CreateOrUpgradeSkill(skillId, false);

    /// <summary>
    /// Takes the id of the skill that evolves, not of the evolution it turns into.
    /// </summary>
    public void EvolveSkill(int skillId) => BattleManager.PlayerController?.Skills?.SkillEvolution(skillId);

    public void UpgradePassive(int passiveId) => BattleManager.PlayerController?.Skills?.CreateOrUpgradePassive(passiveId, false);

    public void AddGold(long amount) => BattlePlayingInfoManager.AddTotalGold(amount);
}
