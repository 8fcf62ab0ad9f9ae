using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>A skill level whose effects hold <c>Ricochet</c> also holds <c>Pierce</c>.</summary>
/// <remarks>A shot without pierce ends on its first hit, so it could never jump on to the next enemy.</remarks>
public sealed class RicochetPierceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            string? ricochet = null;
            bool pierce = false;
            for (var key = MechanicTypes.effect_1; key <= MechanicTypes.effect_10; key++)
            {
                if (!level.Rows.TryGetValue(key, out var row) || row.Values.Length == 0) continue;
                var type = (EffectTypes)(int)row.Values[0];
                if (type == EffectTypes.Ricochet) ricochet ??= level.Field(key);
                if (type == EffectTypes.Pierce) pierce = true;
            }
            if (ricochet != null && !pierce)
                report.Problem(level.Table, level.Row, ricochet, "is a Ricochet row without a Pierce row; the shot would end on its first hit and never ricochet.");
        }
    }
}
