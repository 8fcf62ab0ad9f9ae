namespace Game.Live.Login;

/// <summary>The open daily login screen, one per host and never saved.</summary>
public sealed class DailyLoginState
{
    public DailyLoginController? Controller;
}
