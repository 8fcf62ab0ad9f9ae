namespace Game.Economy.Packs.Duration;

/// <summary>The duration packs' state on the running host: the badge flag and the day-change registration.</summary>
internal sealed class DurationPackState
{
    public bool HaveAnyPackCanClaim;

    public bool NextDayRegistered;
}
