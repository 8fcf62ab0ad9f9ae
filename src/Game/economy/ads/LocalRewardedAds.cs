using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;

namespace Game.Economy.Ads;

/// <summary>Ads on this machine: the waiting panel stays up for 1.5 s of real time while the "ad" plays, then it ends
/// as <see cref="Outcome"/> says. Only <see cref="RewardedAdOutcome.Finish"/> runs the completion.</summary>
public sealed class LocalRewardedAds : IRewardedAds
{
    public const string NotReadyKey = "ads_not_ready";
    public const int PlayMilliseconds = 1500;

    /// <summary>How the next ads end; a finish unless a setting or a test says otherwise.</summary>
    public RewardedAdOutcome Outcome { get; set; } = RewardedAdOutcome.Finish;

    /// <summary>How many ads were asked for.</summary>
    public int Requests { get; private set; }

    public void Show(string placement, Action onVerifiedFinish)
    {
        ArgumentNullException.ThrowIfNull(onVerifiedFinish);
        Requests++;
        if (Outcome == RewardedAdOutcome.NotReady)
        {
            Debug.Log($"LocalRewardedAds: no ad ready for {placement}.");
            GameSystems.ShowSimpleMessage(NotReadyKey);
            return;
        }
        _ = Play(placement, Outcome, onVerifiedFinish);
    }

    private static async Task Play(string placement, RewardedAdOutcome outcome, Action onVerifiedFinish)
    {
        GameSystems.ShowWaitingScreen(true);
        try
        {
            await GameTask.Delay(PlayMilliseconds, DelayType.Realtime);
        }
        finally
        {
            GameSystems.ShowWaitingScreen(false);
        }
        if (outcome != RewardedAdOutcome.Finish)
        {
            Debug.Log($"LocalRewardedAds: the ad for {placement} ended without a finish ({outcome}); nothing is paid.");
            return;
        }
        onVerifiedFinish();
    }
}
