/*
 * Applies a batch of rewards to the player-resource module in list order, then saves once and
 * emits one update event for the whole batch.
 */
using Engine.Hosting;
using Engine.Logging;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Screens.Seams;

/// <summary>The stand-in until the reward grant exists: currencies, heroes, skills and passives go straight into the
/// player-resource module; other kinds are logged and left out.</summary>
public sealed class DirectRewardGrants : IRewardGrants
{
    public void ReceiveRewards(IReadOnlyList<Resource> rewards, string source)
    {
        // An empty list leaves early, so it causes neither a save nor an event.
        if (rewards.Count == 0) return;
        var module = PlayerDataManager.PlayerResource;
        foreach (var reward in rewards)
        {
            switch (reward.resType)
            {
                case ResourceTypes.Money:
                    // For money, resId is a MoneyTypes value and resNumber the amount; the cast
                    // does not check the range.
                    module.AddCurrency((MoneyTypes)reward.resId, reward.resNumber, true);
                    break;
                case ResourceTypes.Hero:
                    // Heroes, skills and books pass on only their id; resNumber is not read.
                    module.AddHero(reward.resId);
                    break;
                case ResourceTypes.Skill:
                    module.AddSkillOwned(reward.resId);
                    break;
                case ResourceTypes.Book:
                    module.AddPassiveOwned(reward.resId);
                    break;
                default:
                    // Skips this entry alone: the loop goes on, and the save and event still
                    // follow.
                    Debug.LogWarning($"{source}: a {reward.resType} reward ({reward.resId} × {reward.resNumber}) cannot be granted yet; it is left out.");
                    break;
            }
        }
        module.Save();
        EngineContext.Current.Events.Emit(PlayerResource.UpdateResourceEvent);
    }
}
