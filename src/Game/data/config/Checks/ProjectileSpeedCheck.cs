using Engine.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>A skill whose projectile moves by itself has a <c>projectile_speed</c> above 0 at every level.</summary>
/// <remarks>
/// Whether a shot moves is its template's: the skill template's projectile that says it moves by itself. A moving shot
/// without a speed stays where it appears and ends unseen.
/// </remarks>
public sealed class ProjectileSpeedCheck : IDataCheck
{
    private readonly TemplateRegistry templates;

    public ProjectileSpeedCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        var moving = new Dictionary<int, bool>();
        foreach (var level in SkillLevels.All())
        {
            if (!moving.TryGetValue(level.SkillId, out bool moves)) moving[level.SkillId] = moves = Moves(level.SkillId);
            if (!moves) continue;
            bool fast = level.Rows.TryGetValue(MechanicTypes.projectile_speed, out var row) && row.Values.Length > 0 && row.Values[0] > 0f;
            if (!fast)
                report.Problem(level.Table, level.Row, level.Field(MechanicTypes.projectile_speed),
                    "has no projectile speed above 0, yet the skill's projectile moves by itself.");
        }
    }

    private bool Moves(int skillId)
    {
        string path = BattleTemplateNames.Skill(skillId);
        if (!templates.Contains(path)) return false;
        var shot = templates.Load(path)?.GetComponent<ISkillShotTemplate>()?.ShotTemplate?.GetComponent<IMovingShot>();
        return shot != null && shot.MovesByItself;
    }
}
