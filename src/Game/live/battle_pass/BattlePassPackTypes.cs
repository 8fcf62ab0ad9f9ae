namespace Game.Live.BattlePass;

/// <summary>The tiers of the battle pass; stored by number.</summary>
public enum BattlePassPackTypes
{
    Recruit = 0,
    Hero = 1,
    Legend = 2,
}
