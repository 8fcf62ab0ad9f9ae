namespace Game.Skills.Passives.Battle;

/// <summary>A passive whose custom values follow its level: every level load reads the level's own values.</summary>
public abstract class LevelCustomValuePassive : PassiveBaseController
{
    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        InitCustomValue();
    }
}
