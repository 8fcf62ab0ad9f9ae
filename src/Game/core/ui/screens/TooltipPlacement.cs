using System.Numerics;

namespace Game.Core.UI.Screens;

/// <summary>How far a tooltip sits from its control, by alignment, for the text and the reward tooltip.</summary>
/// <remarks>
/// The offset is added to the control's local position, so it never includes that position itself:
/// a tooltip below a control at y = 300 sits at 300 − h − 20, not at 600 − h − 20.
/// </remarks>
public static class TooltipPlacement
{
    private const float TextGap = 20f;
    private const float RewardGap = 50f;

    /// <summary>The offset of a text tooltip from a control of width <paramref name="w"/> and height <paramref name="h"/>.</summary>
    public static Vector2 TextOffset(TooltipAlignment align, float w, float h) => align switch
    {
        TooltipAlignment.TopLeft => new(-w / 2, h + TextGap),
        TooltipAlignment.TopMid => new(0, h + TextGap),
        TooltipAlignment.TopRight => new(w / 2, h + TextGap),
        TooltipAlignment.Left => new(-w / 2, 0),
        TooltipAlignment.Right => new(w / 2, 0),
        TooltipAlignment.BotLeft => new(-w / 2, -h / 2),
        TooltipAlignment.BotMid => new(0, -h - TextGap),
        TooltipAlignment.BotRight => new(w / 2, -h / 2),
        _ => Vector2.Zero,
    };

    /// <summary>The offset of a reward tooltip from a control of width <paramref name="w"/> and height <paramref name="h"/>.</summary>
    public static Vector2 RewardOffset(TooltipAlignment align, float w, float h) => align switch
    {
        TooltipAlignment.TopLeft => new(-w / 2, h / 2),
        TooltipAlignment.TopMid => new(0, Math.Abs(h) + RewardGap),
        TooltipAlignment.TopRight => new(w / 2, h / 2),
        TooltipAlignment.Left => new(-w / 2, 0),
        TooltipAlignment.Right => new(w / 2, 0),
        TooltipAlignment.BotLeft => new(-w / 2, -h / 2),
        TooltipAlignment.BotMid => new(0, -Math.Abs(h) - RewardGap),
        TooltipAlignment.BotRight => new(w / 2, -h / 2),
        _ => Vector2.Zero,
    };
}
