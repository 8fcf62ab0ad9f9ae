namespace Game.Core.Time;

/// <summary>The device's clock.</summary>
/// <remarks>The only place in the game that reads the device's calendar time; everything else asks <see cref="TimeManager"/>.</remarks>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
