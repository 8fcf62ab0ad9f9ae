using Engine.Objects;

namespace Game.Live.Login;

/// <summary>Home's seven-day login entry: it stays only while the offer runs and some day is left to claim.</summary>
public sealed class SevenDayLoginLinkButton : Behaviour
{
    protected override void Start()
    {
        if (SevenDayLoginManager.IsExpired() || SevenDayLoginManager.IsClaimAll()) gameObject.SetActive(false);
    }
}
