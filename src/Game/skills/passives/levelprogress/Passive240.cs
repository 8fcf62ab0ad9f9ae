using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 240: pushes and removes its stats in step with another passive granted before it (its <c>custom_values_3</c>).</summary>
/// <remarks>
/// Each push of the followed passive adds this one's modifiers once more, even while an earlier push is on; each removal
/// takes one copy off. A followed passive granted after this one is not followed.
/// </remarks>
public sealed class Passive240 : PassiveHeroLevelProgressController
{
    private readonly Action _bonusStat, _removePassive;

    public Passive240()
    {
        _bonusStat = BonusStat;
        _removePassive = RemovePassive;
    }

    /// <summary>The id of the passive this one follows; 0 for none.</summary>
    public int FollowedId { get; private set; }

    public override void Active()
    {
        FollowedId = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_3) is { Length: > 0 } followed ? (int)followed[0] : 0;
        // Following itself would push without end.
        if (FollowedId != 0 && FollowedId != PassiveLevelData.id && CharacterController?.Skills?.PassivesBonus is { } granted
            && granted.TryGetValue(FollowedId, out var leader))
        {
            leader.RegisterEventTrigger(PassiveManager.StatEventTypes.OnBonusStats, _bonusStat);
            leader.RegisterEventTrigger(PassiveManager.StatEventTypes.OnRemoveStats, _removePassive);
        }
        base.Active();
    }
}
