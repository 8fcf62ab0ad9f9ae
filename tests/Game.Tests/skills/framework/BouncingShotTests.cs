/*
 * Fires a skill's shots at a vertical wall placed between the hero and the target point, then
 * judges from position and facing whether they turned back. Both tests use the same sequence:
 * build the wall, set the target, step once, activate, take the first cached shot and run for one
 * second. The wall's tag and layer are what separate a bounce from a free flight.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Skills.Framework.FixtureSkill;

namespace Game.Tests.Skills.Framework;

/// <summary>Shots with a bouncing row reflect off the screen line and keep flying; nothing else turns them.</summary>
public sealed class BouncingShotTests
{
    private static GameObject Wall(float x, string tag, GameLayers layer)
    {
        var wall = new GameObject("Wall") { tag = tag, layer = (int)layer };
        // The line is 20 units tall, so a shot from the origin at 45 degrees still meets it, at y
        // = 1.5 or -1.5.
        wall.AddComponent<EdgeCollider2D>().SetPoints([new Vector2(x, -10f), new Vector2(x, 10f)]);
        return wall;
    }

    // Fan step (two shots at ±step/2 around +x), then the facing each takes after the bounce off x = 1.5.
    [Theory]
    [InlineData(0f, 180f)]
    [InlineData(90f, 225f)]
    public void AShotMeetingTheScreenLineReflectsAndFliesOnAlongItsNewFacing(float step, float firstAfter)
    {
        // Hiding off screen is switched off so that leaving the view cannot end the shot before it
        // is measured.
        using var t = new SkillFixture(shot => shot.IsHideOnOutScreen = false, new FixtureSkill(5, [[
            Row(MechanicTypes.projectile_speed, 5f), Row(MechanicTypes.cooldown, 30f), Row(MechanicTypes.target_from, 0f),
            Row(MechanicTypes.target_to, 5f), Row(MechanicTypes.projectile_number, step == 0f ? 1f : 2f),
            Row(MechanicTypes.direction, 2f, step), Row(MechanicTypes.effect_1, 12f)]]));
        Wall(1.5f, nameof(GameTags.ScreenLine), GameLayers.MapObject);
        var skill = t.Skill(t.Hero(), 5);
        skill.SetTargetToPos(new Vector3(10f, 0f, 0f));
        t.Host.Step(1);
        skill.ActiveSkill();
        var shot = (AttackBaseController)skill.GetProjectileCached()[0].Controller!;

        t.Host.StepSeconds(1f);

        // A vertical wall flips the x part of the direction. With a step of 90 the first shot
        // leaves at -45 degrees and comes back at 225; with a step of 0 it turns from 0 to 180.
        float radians = firstAfter * MathF.PI / 180f;
        Assert.Equal(MathF.Cos(radians), shot.Direction.X, 3);
        Assert.Equal(MathF.Sin(radians), shot.Direction.Y, 3);
        Assert.True(shot.transform.position.X < 1.4f);
        // Angle may be negative, so a full turn is added before comparing: -135 becomes 225.
        Assert.Equal(firstAfter, shot.Angle < 0f ? shot.Angle + 360f : shot.Angle, 1);
    }

    /// <summary>
    /// Each case gets one of the two conditions wrong, so neither the tag nor the layer is enough
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("Untagged", GameLayers.MapObject)]
    [InlineData(nameof(GameTags.ScreenLine), GameLayers.Map)]
    public void OnlyTheScreenLineOnTheMapObjectLayerTurnsAShot(string tag, GameLayers layer)
    {
        using var t = new SkillFixture(shot => shot.IsHideOnOutScreen = false, new FixtureSkill(5, [[
            Row(MechanicTypes.projectile_speed, 5f), Row(MechanicTypes.cooldown, 30f), Row(MechanicTypes.target_to, 5f), Row(MechanicTypes.effect_1, 12f)]]));
        Wall(1.5f, tag, layer);
        var skill = t.Skill(t.Hero(), 5);
        skill.SetTargetToPos(new Vector3(10f, 0f, 0f));
        t.Host.Step(1);
        skill.ActiveSkill();
        var shot = (AttackBaseController)skill.GetProjectileCached()[0].Controller!;

        t.Host.StepSeconds(1f);

        // At 5 units a second an unturned shot is well past the wall at 1.5 after one second.
        Assert.True(shot.transform.position.X > 4f);
    }
}
