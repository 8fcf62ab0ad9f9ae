namespace Engine.Objects;

/// <summary>Which of a behaviour's list numbers an <see cref="OrderedBehaviourList"/> keeps.</summary>
internal enum BehaviourSlot
{
    None,
    Update,
    LateUpdate,
}
