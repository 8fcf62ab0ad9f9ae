namespace Game.BattleUI.LevelUp;

/// <summary>A skill or passive the hero holds, as the level-up offer sees it.</summary>
public readonly record struct LevelUpHeldSkill(int Id, int Level, int LevelMax)
{
    public bool IsAtTop => Level >= LevelMax;
}
