using Engine.Objects;

namespace Game.Skills.Enemy;

/// <summary>Marks a pooled warning or marker with the skill that showed it last, so that skill hides only what is still its own.</summary>
public sealed class EnemySkillPiece : Behaviour
{
    [NonSerialized] public object? ShownBy;
}
