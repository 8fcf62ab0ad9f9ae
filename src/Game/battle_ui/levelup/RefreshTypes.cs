namespace Game.BattleUI.LevelUp;

/// <summary>How a level-up offer was rerolled.</summary>
public enum RefreshTypes
{
    Ads = 0,
    Ticket = 1,
    Gem = 2,
    Free = 3,
}
