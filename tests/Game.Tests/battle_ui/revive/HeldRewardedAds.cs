using Game.Economy.Ads;

namespace Game.Tests.BattleUI.Revive;

/// <summary>Ads that play until the test ends them: each play is held, and <see cref="End"/> reports its outcome.</summary>
internal sealed class HeldRewardedAds : IRewardedAds
{
    private Action<AdsResult>? ended;

    public int Plays { get; private set; }

    public string? LastPlacement { get; private set; }

    public bool IsPlaying => ended != null;

    public void Play(string? placement, Action<AdsResult> ended)
    {
        Plays++;
        LastPlacement = placement;
        this.ended = ended;
    }

    public void End(AdsResult result)
    {
        var report = ended ?? throw new InvalidOperationException("No ad is playing.");
        ended = null;
        report(result);
    }
}
