namespace Game.Data.Config.Features.Shop;

/// <summary>A subscription pack: days of active time per purchase, daily rewards while active, and its own effect values.</summary>
public class DurationPackModel : PackTemplateModel
{
    /// <summary>Days one purchase adds to the pack's active time.</summary>
    public int duration;

    /// <summary>The pack sold to renew this one; 0 for none.</summary>
    public int renewPackId;

    public DurationPackResource[]? dailyRewards;

    /// <summary>The pack's effect values, read by the duration pack feature by pack id (pack 2: energy cap, gold gain).</summary>
    public float[]? customValues;
}
