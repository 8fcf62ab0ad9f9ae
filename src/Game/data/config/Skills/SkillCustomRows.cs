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
    };
}
