namespace Game.Live.Login;

/// <summary>The seven-day login's flags of this run, one per host and never saved.</summary>
public sealed class SevenDayLoginState
{
    /// <summary>A day can be claimed now.</summary>
    public bool HaveAnyClaim;

    /// <summary>A day was claimed since the screen opened, so its close uploads the save.</summary>
    public bool IsPushData;
}
