/*
 * Checks where a direction arrow points after a stepped frame. Without a target it takes its angle
 * from the stick's last direction; once InitData gives it a target, the line from arrow to target
 * decides, and the arrow hides itself when that target goes inactive.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Fx;
using Game.Battle.Hud;
using Game.Tests.Battle.Characters;

namespace Game.Tests.Battle.Hud;

/// <summary>The direction arrow: along the joystick's last direction, or at its target until the target is gone.</summary>
public sealed class DirectionArrowTests : IDisposable
{
    private readonly HeroTestHost heroes = new();

    public void Dispose() => heroes.Dispose();

    private CharacterDirectionArrowController Arrow(Vector3 at) =>
        EngineObject.Instantiate(TemplateRegistry.Current.Load(BattleFxTemplates.CharacterDirectionArrow)!, at, Quaternion.Identity)
            .GetComponent<CharacterDirectionArrowController>()!;

    /// <summary>
    /// Angles are in degrees, counter-clockwise from the right, and signed: down-left is -135, not
    /// 225.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, -1f, -135f)]
    public void WithoutATargetTheArrowFollowsTheJoysticksLastDirection(float x, float y, float degrees)
    {
        var arrow = Arrow(Vector3.Zero);
        heroes.Stick.LastDirection = new Vector2(x, y);

        heroes.Host.Step();

        Assert.Equal(degrees, arrow.AngleDegrees, 2);
    }

    [Fact]
    public void ATargetedArrowPointsFromItselfToTheTargetAndHidesWhenTheTargetIsGone()
    {
        var arrow = Arrow(new Vector3(2f, 2f, 0f));
        var target = new GameObject("Target");
        target.transform.position = new Vector3(2f, -3f, 0f);
        // The stick points right, which would give 0 degrees. The target lies 5 units straight
        // below the arrow, so -90 proves that it wins over the stick.
        heroes.Stick.LastDirection = new Vector2(1f, 0f);

        arrow.InitData(target.transform);
        heroes.Host.Step();
        Assert.Equal(-90f, arrow.AngleDegrees, 2);

        // Deactivating is enough to count as gone; the target need not be destroyed.
        target.SetActive(false);
        heroes.Host.Step();
        Assert.False(arrow.gameObject.activeSelf);
    }
}
