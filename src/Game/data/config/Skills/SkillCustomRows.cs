/*
 * Holds a fixed table that ties a skill id and a mechanic key to a phrase saying what the number
 * is for. Row is the shape of one entry and Read is the table itself; nothing here looks up a
 * skill, checks a level or changes state. The table is filled when the class is initialised, so
 * callers need no setup call before they walk it. An entry states only that a skill needs a key,
 * not the value, which belongs to the skill's own level data. A change to which keys a skill reads
 * therefore has to be made here as well, or the list and the skill drift apart.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Skills;

/// <summary>The rows of their own that skill classes read at every level, and what for.</summary>
/// <remarks>
/// The one list of them: a class that reads a <c>custom_values_</c> row names it here, and the data check asks every
/// level of that skill for it. A class that still finds a row missing logs it and reads 0.
/// </remarks>
public static class SkillCustomRows
{
    /// <summary>
    /// One entry stands for a whole keyed row, not for a single number: skill 106 has one entry
    /// under custom_values_3 for both the lowest and the highest speed. Use is free text and the
    /// only place in an entry that tells the unit, such as seconds, degrees or a share, so keep the
    /// unit in the phrase. Record equality compares all three members, Use included, so two entries
    /// with the same skill and key but different wording count as different; match on SkillId and
    /// Key to find one. The constructor checks nothing, and a default Row has skill id 0 and a null
    /// Use.
    /// </summary>
    public readonly record struct Row(int SkillId, MechanicTypes Key, string Use);

    /// <summary>
    /// The entries are not sorted by id (124 stands before 9, and 904 before 901), so a search must
    /// scan the list or build its own index. A key has no meaning without its skill:
    /// custom_values_1 is a wait in seconds for skill 1, the most hazards for 901 and the summoned
    /// enemy for 1002, while the share of health sits under custom_values_1 for 904 but
    /// custom_values_7 for 901. Skills 901, 902, 903 and 905 repeat the same seven keys with the
    /// same uses. Keys need not be custom ones: 106 also lists range. Each pair of skill and key
    /// appears once, which the array itself does not enforce.
    /// </summary>
    public static readonly IReadOnlyList<Row> Read = new Row[]
    {
        new(1, MechanicTypes.custom_values_1, "the seconds a shot waits before it aims"),
        new(2, MechanicTypes.custom_values_1, "the seconds a shot waits before it aims"),
        new(11, MechanicTypes.custom_values_1, "the half width of a shot's random start beside its facing"),
        new(124, MechanicTypes.custom_values_1, "the cap of its projectile size"),
        new(9, MechanicTypes.custom_values_1, "the half width of a bolt's random start beside its line"),
        new(106, MechanicTypes.custom_values_1, "the mini bombs of each explosion"),
        new(106, MechanicTypes.custom_values_2, "the size of a mini bomb's explosion"),
        new(106, MechanicTypes.custom_values_3, "the lowest and highest speed of a mini bomb"),
        new(106, MechanicTypes.range, "the farthest a mini bomb flies"),
        new(900, MechanicTypes.custom_values_1, "the share of maximum health a meteor's blast takes"),
        new(900, MechanicTypes.custom_values_2, "the seconds a meteor falls"),
        new(900, MechanicTypes.custom_values_3, "the height a meteor falls from"),
        new(900, MechanicTypes.custom_values_4, "the seconds the marker shows before the meteor falls"),
        new(904, MechanicTypes.custom_values_1, "the share of maximum health a falling hazard takes"),
        new(901, MechanicTypes.custom_values_1, "the most hazards on the map"),
        new(901, MechanicTypes.custom_values_2, "the distance from the hero a hazard appears at"),
        new(901, MechanicTypes.custom_values_3, "the distance beyond which a hazard is renewed"),
        new(901, MechanicTypes.custom_values_4, "the spread of that distance"),
        new(901, MechanicTypes.custom_values_5, "the spread of the angle ahead, in degrees"),
        new(901, MechanicTypes.custom_values_6, "the least distance between hazards"),
        new(901, MechanicTypes.custom_values_7, "the share of maximum health a hazard takes"),
        new(902, MechanicTypes.custom_values_1, "the most hazards on the map"),
        new(902, MechanicTypes.custom_values_2, "the distance from the hero a hazard appears at"),
        new(902, MechanicTypes.custom_values_3, "the distance beyond which a hazard is renewed"),
        new(902, MechanicTypes.custom_values_4, "the spread of that distance"),
        new(902, MechanicTypes.custom_values_5, "the spread of the angle ahead, in degrees"),
        new(902, MechanicTypes.custom_values_6, "the least distance between hazards"),
        new(902, MechanicTypes.custom_values_7, "the share of maximum health a hazard takes"),
        new(903, MechanicTypes.custom_values_1, "the most hazards on the map"),
        new(903, MechanicTypes.custom_values_2, "the distance from the hero a hazard appears at"),
        new(903, MechanicTypes.custom_values_3, "the distance beyond which a hazard is renewed"),
        new(903, MechanicTypes.custom_values_4, "the spread of that distance"),
        new(903, MechanicTypes.custom_values_5, "the spread of the angle ahead, in degrees"),
        new(903, MechanicTypes.custom_values_6, "the least distance between hazards"),
        new(903, MechanicTypes.custom_values_7, "the share of maximum health a hazard takes"),
        new(905, MechanicTypes.custom_values_1, "the most hazards on the map"),
        new(905, MechanicTypes.custom_values_2, "the distance from the hero a hazard appears at"),
        new(905, MechanicTypes.custom_values_3, "the distance beyond which a hazard is renewed"),
        new(905, MechanicTypes.custom_values_4, "the spread of that distance"),
        new(905, MechanicTypes.custom_values_5, "the spread of the angle ahead, in degrees"),
        new(905, MechanicTypes.custom_values_6, "the least distance between hazards"),
        new(905, MechanicTypes.custom_values_7, "the share of maximum health a hazard takes"),
        new(1002, MechanicTypes.custom_values_1, "the enemy it summons"),
        new(1002, MechanicTypes.custom_values_2, "the power of the enemy it summons"),
        new(1002, MechanicTypes.custom_values_3, "the radius of its summon circle"),
        new(1004, MechanicTypes.custom_values_1, "the seconds its warning shows"),
        new(1004, MechanicTypes.custom_values_2, "how far the line reaches past the hero"),
        new(1004, MechanicTypes.custom_values_3, "the seconds the line takes to grow"),
        new(1005, MechanicTypes.custom_values_1, "the seconds its marker chases the hero"),
        new(1005, MechanicTypes.custom_values_2, "the seconds of its flight"),
        new(1005, MechanicTypes.custom_values_3, "the seconds it waits before it leaps"),
        new(1005, MechanicTypes.custom_values_4, "the height of its arc"),
        new(1006, MechanicTypes.custom_values_1, "the enemy a shell releases"),
        new(1006, MechanicTypes.custom_values_2, "the power of the enemy a shell releases"),
        new(1007, MechanicTypes.custom_values_1, "the seconds of its wind-up"),
        new(1007, MechanicTypes.custom_values_2, "the length of its warnings and lasers"),
        new(1007, MechanicTypes.custom_values_3, "the seconds a laser takes to grow"),
        new(1008, MechanicTypes.custom_values_1, "the seconds its arrow follows the hero"),
        new(1009, MechanicTypes.custom_values_1, "the enemy it summons"),
        new(1009, MechanicTypes.custom_values_2, "the power of the enemy it summons"),
        new(1009, MechanicTypes.custom_values_3, "the radius of its summon circle"),
        new(1009, MechanicTypes.custom_values_4, "the share of health whose loss calls it"),
    };
}
