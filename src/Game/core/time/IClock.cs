namespace Game.Core.Time;

/// <summary>The calendar clock the time service reads: UTC now.</summary>
/// <remarks>Tests swap in a <see cref="FakeClock"/> through <see cref="TimeManager.Clock"/>.</remarks>
public interface IClock
{
    /// <summary>The current UTC time (<see cref="DateTimeKind.Utc"/>).</summary>
    DateTime UtcNow { get; }
}
