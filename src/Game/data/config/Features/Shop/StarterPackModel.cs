namespace Game.Data.Config.Features.Shop;

/// <summary>A starter pack: a one-time store pack offered in timed windows while the campaign progress lies in its stage range.</summary>
public class StarterPackModel : PackTemplateModel
{
    /// <summary>Hours a window stays open.</summary>
    public int duration;

    /// <summary>[lowest, highest] next playable Normal stage at which a window may open.</summary>
    public int[]? stageUnlockRange;

    /// <summary>Hours from the start of a window before a new window may start.</summary>
    public int delayComeback;
}
