namespace Game.BattleUI.BossChest;

/// <summary>What one slot of an opened chest gave.</summary>
public enum BossChestRewardKind
{
    Skill = 0,
    Passive = 1,
    Gold = 2,
}
