/*
 * Checks how contacts between enemies block movement, on a headless host supplied by
 * EnemyTestHost. Crowd places one centre enemy and four neighbours, then steps the host so that
 * contacts are counted before a test reads them. The tests then hide a neighbour, hide and respawn
 * the centre, or put a mini boss in the middle, and read NumberCollision and CanMove again.
 */
using System.Numerics;
using Game.Battle.Enemies;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Enemies;

/// <summary>Enemies touching enemies: a normal one pressed by four others stops until fewer touch it.</summary>
public sealed class CrowdJamTests : IDisposable
{
    private readonly EnemyTestHost t = new();

    public void Dispose() => t.Dispose();

    // The centre enemy touches the four around it; they do not touch each other.
    private (EnemyBaseController Centre, EnemyBaseController[] Around) Crowd(int centreNumber = 1)
    {
        var centre = t.Spawn(centreNumber, new Vector3(20f, 0f, 0f));
        // With a gap of 0.7 two neighbours are about 0.99 apart (0.7 times the square root of 2),
        // so they touch the centre but not each other. The larger centre enemy gets 1.6.
        float gap = centreNumber == 1 ? 0.7f : 1.6f;
        var around = new[]
        {
            t.Spawn(1, new Vector3(20f + gap, 0f, 0f)),
            t.Spawn(1, new Vector3(20f - gap, 0f, 0f)),
            t.Spawn(1, new Vector3(20f, gap, 0f)),
            t.Spawn(1, new Vector3(20f, -gap, 0f)),
        };
        t.Host.Step(2);
        return (centre, around);
    }

    [Theory]
    [InlineData(EffectTypes.None, true)]
    [InlineData(EffectTypes.Freeze, false)]
    [InlineData(EffectTypes.Stun, false)]
    public void FourTouchingEnemiesStopOneAndThreeReleaseItUnlessItIsHeld(EffectTypes held, bool released)
    {
        var (centre, around) = Crowd();
        Assert.Equal(4, centre.NumberCollision);
        Assert.False(centre.CanMove);
        Assert.All(around, e => Assert.True(e.CanMove));

        // The effect is set while the centre is already jammed, so losing one contact must not
        // free it when Freeze or Stun still holds it.
        if (held != EffectTypes.None) centre.SelfEffects![held] = true;
        around[0].gameObject.SetActive(false);
        t.Host.Step(2);

        Assert.Equal(3, centre.NumberCollision);
        Assert.Equal(released, centre.CanMove);
    }

    [Fact]
    public void AnEnemyShownAgainCountsOnlyTheContactsItHasNow()
    {
        var (centre, _) = Crowd();

        centre.gameObject.SetActive(false);
        t.Host.Step(1);
        // The pool returns the same instance, so contacts kept from its earlier showing would push
        // the count above four.
        var again = t.Spawn(1, new Vector3(20f, 0f, 0f));
        t.Host.Step(2);

        Assert.Same(centre, again);
        Assert.Equal(4, again.NumberCollision);
    }

    [Fact]
    public void AMiniBossIsNeverJammed()
    {
        var (centre, _) = Crowd(centreNumber: 3);

        Assert.Equal(0, centre.NumberCollision);
        Assert.True(centre.CanMove);
    }
}
