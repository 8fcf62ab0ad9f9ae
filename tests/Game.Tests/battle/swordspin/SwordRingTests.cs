/*
 * Checks how the sword ring lays out its swords and when the hero carries one. The layout tests
 * use a bare ring from its template, held still, and read the angles straight after AddSword,
 * because the layout is done within that call. The hero tests set the battle mode first, as it
 * decides whether the hero is made with a ring at all.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.SwordSpin;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.SwordSpin;

/// <summary>The sword ring: its layout, how collected swords join or replace it, and the sword-spin hero carrying it.</summary>
public sealed class SwordRingTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public void Dispose() => t.Dispose();

    private static SwordSpinGenerateSwords Ring()
    {
        var ring = EngineObject.Instantiate(TemplateRegistry.Current.Load(SwordSpinTemplates.RingPath)!, Vector3.Zero, Quaternion.Identity);
        var swords = ring.GetComponent<SwordSpinGenerateSwords>()!;
        swords.TurnSpeed = 0f;
        return swords;
    }

    /// <summary>
    /// Rounding to three decimals lets the angles be compared as whole arrays; they come in the
    /// order of the ring's list.
    /// </summary>
    private static float[] Angles(SwordSpinGenerateSwords ring) => ring.Swords.Select(s => MathF.Round(SwordSpinGenerateSwords.AngleOf(s), 3)).ToArray();

    /// <summary>
    /// Swords stand 360 / count degrees apart, centred on 0 for straight up. Four are 90 apart, so
    /// the first is at -1.5 times 90, or -135; a single one is at 0.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -120f, 0f, 120f })]
    [InlineData(4, new[] { -135f, -45f, 45f, 135f })]
    [InlineData(1, new[] { 0f })]
    public void SwordsSpreadEvenlyAndSymmetricAboutStraightUp(int count, float[] expected)
    {
        var ring = Ring();

        ring.AddSword(1, count);

        Assert.Equal(expected, Angles(ring));
        Assert.All(ring.Swords, s => Assert.Equal(SwordSpinGenerateSwords.Radius, s.localPosition.Length(), 3));
        // Each sword points outwards along its own up.
        Assert.All(ring.Swords, s => Assert.Equal(0f, Vector3.Distance(Vector3.Normalize(s.localPosition), s.up), 3));
    }

    [Fact]
    public void SwordsOfTheRingsKindJoinItAndAnotherKindReplacesIt()
    {
        var ring = Ring();
        ring.AddSword(2, 3);
        // The list is copied before the ring changes, so that the later check can prove the first
        // three swords are the same objects and not new ones.
        var first = ring.Swords.ToList();

        ring.AddSword(2, 4);

        Assert.Equal(7, ring.Swords.Count);
        Assert.Equal(first, ring.Swords.Take(3));
        var angles = Angles(ring);
        for (int i = 1; i < angles.Length; i++) Assert.Equal(360f / 7f, angles[i] - angles[i - 1], 2);
        Assert.All(ring.Swords, s => Assert.Equal(2, s.GetComponent<SwordSpinAttackController>()!.GetPoint()));

        var seven = ring.Swords.ToList();
        ring.AddSword(5, 2);
        // The layout is new at once, but the removal of the old seven is given a frame before the
        // checks that they are gone and that only two children remain.
        t.Host.Step(1);

        Assert.Equal(5, ring.CurrentType);
        Assert.Equal(new[] { -90f, 90f }, Angles(ring));
        Assert.All(ring.Swords, s => Assert.Equal(5, s.GetComponent<SwordSpinAttackController>()!.GetPoint()));
        Assert.All(seven, s => Assert.False(s));
        Assert.Equal(2, ring.transform.childCount);
    }

    [Fact]
    public void TheSwordSpinHeroCarriesATurningRingOfTenSwordsOfOneKindAndNoSkills()
    {
        BattleManager.SetMode(BattleModes.SwordSpin);

        var hero = t.Hero(1);

        var ring = hero.SwordControrller!;
        Assert.NotNull(ring);
        Assert.Same(hero.transform, ring.transform.parent);
        Assert.Equal(10, ring.Swords.Count);
        Assert.InRange(ring.CurrentType, 0, 5);
        Assert.All(ring.Swords, s => Assert.Equal(ring.CurrentType, s.GetComponent<SwordSpinAttackController>()!.GetPoint()));
        Assert.Empty(hero.Skills.SkillsController);

        var before = ring.Swords[0].position;
        t.Host.Step(5);
        var after = ring.Swords[0].position;
        // Having moved shows that the ring turns; the distance that follows shows that the sword
        // still circles the hero at the ring's radius.
        Assert.True(Vector3.Distance(before, after) > 0.1f, "the ring does not turn");
        Assert.Equal(SwordSpinGenerateSwords.Radius, Vector3.Distance(after, hero.transform.position), 3);
    }

    [Fact]
    public void OtherModesCarryNoRing()
    {
        BattleManager.SetMode(BattleModes.Campaign);

        var hero = t.Hero(1);

        Assert.Null(hero.SwordControrller);
        Assert.Null(hero.GetComponentInChildren<SwordSpinGenerateSwords>());
    }
}
