using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>One hero: texts, starting skills and passives, ultimate and the <c>StatsPower</c> row of its base stats.</summary>
public struct HeroesModel
{
    public int id;
    public int index;
    public string? name;
    public string? description;
    public HeroClass classType;
    public int difficult;
    public int[]? defaultSkills;
    public int[]? defaultPassives;
    public int ultimateSkill;
    public float ultimatePoints;
    public int powerId;
    public bool isActive;
}
