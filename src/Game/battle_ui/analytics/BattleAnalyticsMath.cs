namespace Game.BattleUI.Analytics;

/// <summary>The figures of the battle analytics: wave progress and damage per second, safe for any record.</summary>
public static class BattleAnalyticsMath
{
    /// <summary>The share of the wave's time gone, 0 to 100; a wave without a time reads 0.</summary>
    public static int WaveProgressPercent(float now, float waveStart, float waveTime)
    {
        if (!(waveTime > 0f)) return 0;
        float percent = (now - waveStart) / waveTime * 100f;
        if (float.IsNaN(percent) || percent <= 0f) return 0;
        return percent >= 100f ? 100 : (int)percent;
    }

    /// <summary>A damage figure as a whole number: truncated, clamped to the 64-bit range, 0 for a record that is not a number.</summary>
    public static long Truncate(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= long.MaxValue) return long.MaxValue;
        if (value <= long.MinValue) return long.MinValue;
        return (long)value;
    }

    /// <summary>Damage per second since the skill was gained; a skill gained this very moment counts one second, so the figure stays finite.</summary>
    public static long DamagePerSecond(float damage, float totalPlayingTime, float skillInitTime)
    {
        double seconds = Math.Max(1d, (double)totalPlayingTime - skillInitTime);
        return Truncate(damage / seconds);
    }
}
