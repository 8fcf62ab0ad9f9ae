using System.Numerics;
using Game.Skills.Enemy;

namespace Game.Tests.Skills.Enemy;

/// <summary>The bat's dash and the mini-boss's leap on the shipped data, stepped in tenths of a second.</summary>
public sealed class DashAndLeapTests
{
    [Fact]
    public void TheBatWarnsWithAnArrowToPastTheHeroAndDashesAlongIt()
    {
        using var t = new EnemySkillHost(new Vector3(0f, 1f, 0f));
        var bat = t.Spawn(2, new Vector3(4f, 1f, 0f));
        var dash = EnemySkillHost.Skill<Skill1003>(bat, 1003);

        t.Host.StepSeconds(1.05f);
        var arrow = Assert.Single(EnemySkillHost.Shown<WarningArrowController>());
        Assert.Same(bat.transform, arrow.transform.parent);
        Assert.Equal(new Vector3(-2f, 1f, 0f), dash.TargetPos);
        Assert.Equal(180f, MathF.Abs(arrow.FacingDegrees), 3);
        Assert.True(bat.States.IsSkill);
        Assert.False(bat.CanMove);

        t.Host.StepSeconds(dash.WarningTime + 0.05f);
        Assert.Empty(EnemySkillHost.Shown<WarningArrowController>());
        Assert.True(bat.transform.position.X < 4f);

        t.Host.StepSeconds(dash._pushDuration + 0.2f);
        // The run's last step is one frame short of its end: 0.9 of the way from 4 to -2.
        Assert.Equal(-1.4f, bat.transform.position.X, 3);
        Assert.False(bat.States.IsSkill);
        Assert.True(bat.CanMove);
    }
}
