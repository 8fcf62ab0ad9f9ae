using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Pet;

/// <summary>One bonus of a pet: a stat for <c>Stat</c> and <c>StatAll</c>, or a skill or passive the hero gets in battle.</summary>
public struct PetMechanicModel
{
    public BonusMechanicTypes mechanicType;

    /// <summary>The stat type, skill id or passive id.</summary>
    public int mechanicId;

    public StatModTypes valueType;
    public float value;

    /// <summary>Listed among the pet's battle skills rather than its bonuses.</summary>
    public bool isBattleSkill;
}
