/*
 * Checks which contacts break a sword and what a break does to the ring that held it. Ring builds
 * a motionless hero ring at the origin, and EnemySwordOn lays an enemy's sword exactly over one of
 * its swords. Nothing is resolved at that moment: the host has to be stepped before the contact
 * shows its effect. The tests then look at both swords and at the ring's list.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.SwordSpin;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.SwordSpin;

/// <summary>Swords of opposing sides that touch break by strength; nothing else breaks a sword.</summary>
public sealed class SwordContactTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public void Dispose() => t.Dispose();

    private static SwordSpinGenerateSwords Ring(int kind, int count)
    {
        var ring = EngineObject.Instantiate(TemplateRegistry.Current.Load(SwordSpinTemplates.RingPath)!, Vector3.Zero, Quaternion.Identity)
            .GetComponent<SwordSpinGenerateSwords>()!;
        // A turning ring would carry the sword away from the spot where the test places its
        // opponent.
        ring.TurnSpeed = 0f;
        ring.AddSword(kind, count);
        return ring;
    }

    /// <summary>The enemy template with its strength-3 sword, placed so its sword lies on <paramref name="target"/>.</summary>
    private static SwordSpinAttackController EnemySwordOn(Vector3 target)
    {
        var template = TemplateRegistry.Current.Load(SwordSpinTemplates.SwordEnemyPath)!;
        var enemy = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var sword = enemy.GetComponentInChildren<SwordSpinAttackController>()!;
        // The enemy is moved, not its sword, so the sword's offset is taken off: with an offset of
        // (0, 2) and a target of (0, 3) the enemy stands at (0, 1). This holds because the enemy
        // is unrotated.
        enemy.transform.position = target - sword.transform.localPosition;
        return sword;
    }

    /// <summary>
    /// The weaker sword breaks and equal ones both do: 5 against 3 costs the enemy its sword, 3
    /// against 3 costs both.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, true)]
    [InlineData(5, 3, false, true)]
    [InlineData(1, 3, true, false)]
    [InlineData(0, 3, true, false)]
    public void TouchingSwordsBreakByStrength(int heroStrength, int enemyStrength, bool heroBreaks, bool enemyBreaks)
    {
        var ring = Ring(heroStrength, 1);
        var mine = ring.Swords[0].GetComponent<SwordSpinAttackController>()!;
        var theirs = EnemySwordOn(mine.transform.position);
        // The enemy's strength comes from its template, not from the test data, so this catches
        // the two drifting apart.
        Assert.Equal(enemyStrength, theirs.GetPoint());

        t.Host.Step(3);

        // A destroyed engine object converts to false although the variable still holds a
        // reference, so a negated sword means it is gone.
        Assert.Equal(heroBreaks, !mine);
        Assert.Equal(enemyBreaks, !theirs);
        Assert.Equal(heroBreaks ? 0 : 1, ring.Swords.Count);
    }

    [Fact]
    public void TwoSwordsOfStrengthTwoBothBreak()
    {
        var mine = Ring(2, 1).Swords[0].GetComponent<SwordSpinAttackController>()!;
        var theirs = EnemySwordOn(mine.transform.position);
        theirs.SetPoint(2);

        t.Host.Step(3);

        Assert.False(mine);
        Assert.False(theirs);
    }

    /// <summary>
    /// Each case takes away one condition for a break: the opposing tag, the differing layer or the
    /// sword component. Where there is a sword its strength is 5 against 1, so it would win if the
    /// contact counted.
    /// </summary>
    [Theory]
    [InlineData("same side")]
    [InlineData("same layer")]
    [InlineData("no sword")]
    public void OnlyASwordOfTheOtherSideBreaksOne(string other)
    {
        var mine = Ring(1, 1).Swords[0].GetComponent<SwordSpinAttackController>()!;
        var go = new GameObject("Other");
        go.transform.position = mine.transform.position;
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = 0.5f;
        (go.tag, go.layer) = other switch
        {
            "same side" => (SwordSpinAttackController.HeroTag, (int)GameLayers.Character),
            "same layer" => (SwordSpinAttackController.EnemyTag, (int)GameLayers.Attack),
            _ => (SwordSpinAttackController.EnemyTag, (int)GameLayers.Character),
        };
        SwordSpinAttackController? sword = other == "no sword" ? null : go.AddComponent<SwordSpinAttackController>();
        sword?.SetPoint(5);

        t.Host.Step(3);

        Assert.True(mine);
        Assert.False(mine.IsBroken);
        if (sword != null) Assert.False(sword.IsBroken);
    }

    [Fact]
    public void ABrokenSwordLeavesTheRingSoTheNextLayoutIsEven()
    {
        var ring = Ring(1, 3);
        var top = ring.Swords[1];
        Assert.Equal(0f, SwordSpinGenerateSwords.AngleOf(top), 3);
        EnemySwordOn(top.position);

        t.Host.Step(3);

        Assert.False(top);
        Assert.Equal(2, ring.Swords.Count);
        // The two left stand at -120 and 120 degrees. Adding one lays out the whole ring anew; a
        // broken sword still listed would make four, spaced 90 degrees apart instead of 120.
        ring.AddSword(1, 1);
        Assert.Equal(3, ring.Swords.Count);
        Assert.Equal(new[] { -120f, 0f, 120f }, ring.Swords.Select(s => MathF.Round(SwordSpinGenerateSwords.AngleOf(s), 3)).ToArray());
        Assert.All(ring.Swords, s => Assert.True(s));
    }
}
