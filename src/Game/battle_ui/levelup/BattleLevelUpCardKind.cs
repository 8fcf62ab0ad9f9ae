namespace Game.BattleUI.LevelUp;

/// <summary>What a level-up card gives when chosen.</summary>
public enum BattleLevelUpCardKind
{
    None = 0,
    Skill = 1,
    Evolution = 2,
    Passive = 3,
    Gold = 4,
    Health = 5,
    AutoSelect = 6,
}
