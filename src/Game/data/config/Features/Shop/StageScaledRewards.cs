using Game.Data.Rewards;

namespace Game.Data.Config.Features.Shop;

/// <summary>Copies of pack rewards grown by their stage bonus: <c>bonus</c> times the stage divided (whole) by <c>stageBonus</c>.</summary>
/// <remarks>
/// Worked in 64-bit integers and double, truncated toward zero, so amounts above 2^24 keep their digits.
/// The rows are never changed.
/// </remarks>
internal static class StageScaledRewards
{
    public static Resource[] Copy(PackRewards[]? rewards, int stage)
    {
        if (rewards == null) return Array.Empty<Resource>();
        var copies = new Resource[rewards.Length];
        for (int i = 0; i < rewards.Length; i++)
        {
            var copy = (PackRewards)rewards[i].Clone();
            copy.customValue = (float[]?)copy.customValue?.Clone();
            if (copy.bonus > 0 && copy.stageBonus != 0)
                copy.resNumber += (long)Math.Truncate((double)copy.bonus * (stage / copy.stageBonus));
            copies[i] = copy;
        }
        return copies;
    }
}
