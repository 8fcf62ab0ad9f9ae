namespace Game.Core.UI.Screens;

/// <summary>Where a tooltip sits next to its control; the values are the nine pivots, row by row from the top.</summary>
public enum TooltipAlignment
{
    TopLeft = 0,
    TopMid = 1,
    TopRight = 2,
    Left = 3,
    Mid = 4,
    Right = 5,
    BotLeft = 6,
    BotMid = 7,
    BotRight = 8,
}
