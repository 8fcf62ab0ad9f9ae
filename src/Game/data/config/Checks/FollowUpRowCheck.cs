using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The rows the skills that ride on another skill cannot do without, at every level: 26's count of casts of skill 25
/// (0 or more), 34's delay (0 or more), 44's chance (0 to 1), 42's tick above 0 and its pulse's damage tick, and a
/// duration on every strike of 43 and 44.
/// </summary>
/// <remarks>Without them 26 would never ride on 25, 34 and 44 would fire at random times or never, 42's shots would tick
/// never, and a strike would never end, so it would never explode.</remarks>
public sealed class FollowUpRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var level in SkillLevels.All())
        {
            switch (level.SkillId)
            {
                case 26: level.Require(report, MechanicTypes.custom_values_1, 0f, float.MaxValue, "has no count of skill 25's casts (0 or more)"); break;
                case 34: level.Require(report, MechanicTypes.custom_values_1, 0f, float.MaxValue, "has no delay before its volley (0 or more seconds)"); break;
                case 44:
                    level.Require(report, MechanicTypes.custom_values_1, 0f, 1f, "has no chance from 0 to 1 to fire at a burst");
                    level.Require(report, MechanicTypes.duration, float.Epsilon, float.MaxValue, "has no duration above 0: its strikes would never end");
                    break;
                case 43: level.Require(report, MechanicTypes.duration, float.Epsilon, float.MaxValue, "has no duration above 0: its strikes would never end"); break;
                case 42:
                    level.Require(report, MechanicTypes.cooldown, float.Epsilon, float.MaxValue, "has no cooldown above 0: the main skill's shots would never tick");
                    if (!level.HoldsDamageTick())
                        report.Problem(level.Table, level.Row, level.Field(MechanicTypes.damage), "has no damage tick: the pulsing hit box would never grow.");
                    break;
            }
        }
    }
}
