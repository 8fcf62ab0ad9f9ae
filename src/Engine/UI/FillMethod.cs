namespace Engine.UI;

/// <summary>Which part of a filled image shows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    /// <summary>A pie slice around the centre (cooldowns, timers).</summary>
    Radial360,
}
