using Game.Data.Rewards;

namespace Game.Core.UI.Screens.Seams;

/// <summary>Grants rewards into the player's save, as the new-account setup asks it.</summary>
public interface IRewardGrants
{
    /// <summary>Grants <paramref name="rewards"/> for free, without a reward popup, saves the resources and announces the change.</summary>
    void ReceiveRewards(IReadOnlyList<Resource> rewards, string source);
}
