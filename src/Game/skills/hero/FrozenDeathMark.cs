using Game.Battle.Characters;

namespace Game.Skills.Hero;

/// <summary>What skill 205 leaves on an enemy its default skill hit: when that enemy dies frozen, the blast comes where it died.</summary>
/// <remarks>One mark per enemy object, made the first time the default skill hits it and kept for pooled reuses, so a hit allocates nothing after that.</remarks>
public sealed class FrozenDeathMark
{
    private readonly Skill205 _skill;
    private readonly CharacterBaseController _enemy;

    public FrozenDeathMark(Skill205 skill, CharacterBaseController enemy)
    {
        _skill = skill;
        _enemy = enemy;
        OnDiedFrozen = DiedFrozen;
    }

    /// <summary>The handler the enemy runs at its death while it holds <c>Freeze</c>.</summary>
    public Action OnDiedFrozen { get; }

    private void DiedFrozen() => _skill.Explode(_enemy);
}
