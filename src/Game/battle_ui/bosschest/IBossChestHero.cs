using Game.BattleUI.LevelUp;

namespace Game.BattleUI.BossChest;

/// <summary>The hero a chest levels: what the level-up reads, and the changes a slot makes.</summary>
public interface IBossChestHero : ILevelUpHero
{
    /// <summary>What a gold slot pays.</summary>
    long ChestGold { get; }

    void UpgradeSkill(int skillId);

    void EvolveSkill(int skillId);

    void UpgradePassive(int passiveId);

    void AddGold(long amount);
}
