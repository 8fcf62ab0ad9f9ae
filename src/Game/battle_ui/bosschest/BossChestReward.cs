namespace Game.BattleUI.BossChest;

/// <summary>One slot of an opened chest: a skill or passive at its new level (an evolution at level 1), or gold.</summary>
public readonly record struct BossChestReward(BossChestRewardKind Kind, int Id, int Level, long Gold);
