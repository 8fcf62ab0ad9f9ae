using Game.Battle.Characters;

namespace Game.Skills.Advanced;

/// <summary>A beam skill's list of the enemies its open beams hold, so no two beams take the same one.</summary>
public interface IHeldTargets
{
    void AddTargetToList(CharacterBaseController target);

    void RemoveTargetInList(CharacterBaseController target);

    IReadOnlyList<CharacterBaseController> GetTargetList();
}
