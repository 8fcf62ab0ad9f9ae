using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Skills;

/// <summary>The rows of their own that skill classes read at every level, and what for.</summary>
/// <remarks>
/// The one list of them: a class that reads a <c>custom_values_</c> row names it here, and the data check asks every
/// level of that skill for it. A class that still finds a row missing logs it and reads 0.
/// </remarks>
public static class SkillCustomRows
{
    public readonly record struct Row(int SkillId, MechanicTypes Key, string Use);

    public static readonly IReadOnlyList<Row> Read = new Row[]
    {
        new(1, MechanicTypes.custom_values_1, "the seconds a shot waits before it aims"),
        new(2, MechanicTypes.custom_values_1, "the seconds a shot waits before it aims"),
        new(11, MechanicTypes.custom_values_1, "the half width of a shot's random start beside its facing"),
        new(124, MechanicTypes.custom_values_1, "the cap of its projectile size"),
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
