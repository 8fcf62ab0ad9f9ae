using Game.Core.Util;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The level bonus of a mode's battles from the row of the player's campaign stage.</summary>
public static class StageLevelBonus
{
    /// <summary>0 without a formula; otherwise the formula with a = <paramref name="levelBase"/>, b = the stage, c = <paramref name="levelBonus"/>, truncated toward zero.</summary>
    /// <remarks>A result beyond the 32-bit range (or not a number) is clamped, never wrapped.</remarks>
    public static int Compute(string? formula, float levelBase, int campaignStage, float levelBonus)
    {
        if (string.IsNullOrEmpty(formula)) return 0;
        double value = Utils.GetValueByFormular(formula, levelBase, campaignStage, levelBonus);
        if (double.IsNaN(value)) return 0;
        return (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
    }
}
