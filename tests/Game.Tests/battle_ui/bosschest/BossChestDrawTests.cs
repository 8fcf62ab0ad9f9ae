/*
 * Checks how a boss chest fills its slots, with no screen and a seeded random source. Open builds
 * one BossChestDraw over the shared Tables and a FakeChestHero, then draws once per slot. Each
 * draw changes the hero before the next one looks at it, so the tests read both the returned
 * rewards and what the hero holds afterwards. SlotCount is static and is tested apart from the
 * draws.
 */
using Engine.Randomness;
using Game.BattleUI.BossChest;
using Game.BattleUI.LevelUp;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Skills;

namespace Game.Tests.BattleUI.BossChest;

/// <summary>
/// The slots of a chest over a small table: skill 10 evolves into 110 and skill 20, the hero's signature, into 120,
/// both with passive 4 held.
/// </summary>
public sealed class BossChestDrawTests
{
    private const int Plain = 10;
    private const int PlainEvol = 110;
    private const int Signature = 20;
    private const int SignatureEvol = 120;
    private const int EvolPassive = 4;

    /// <summary>
    /// Hero 1 is the id FakeChestHero reports, and its defaultSkills entry is what makes skill 20
    /// the signature. Skill 30 has no evolution, so it can only level.
    /// </summary>
    private static readonly LevelUpTables Tables = new()
    {
        SkillInfo =
        [
            new SkillInfoModel { id = Plain, skillEvolId = PlainEvol, passiveForEvol = EvolPassive },
            new SkillInfoModel { id = Signature, skillEvolId = SignatureEvol, passiveForEvol = EvolPassive },
            new SkillInfoModel { id = 30 },
        ],
        Heroes = [new HeroesModel { id = 1, defaultSkills = [Signature] }],
    };

    /// <summary>
    /// ToList runs the draws at once and in order; left lazy, the hero would not have changed yet
    /// when a test reads it.
    /// </summary>
    private static List<BossChestReward> Open(FakeChestHero hero, int slots, int seed = 7)
    {
        var draw = new BossChestDraw(hero, Tables, new RandomSource(seed));
        return Enumerable.Range(0, slots).Select(_ => draw.Draw()).ToList();
    }

    /// <summary>
    /// With base 3, a bonus of 1.0 gives exactly 5: one whole slot, then one more at a chance of 1.
    /// A bonus of 0.4 adds no whole slot, only the chance, so 3 and 4 both turn up over 200 rolls.
    /// </summary>
    [Theory]
    [InlineData(0.4f, new[] { 3, 4 })]
    [InlineData(1.0f, new[] { 5 })]
    [InlineData(0f, new[] { 3 })]
    public void TheSlotsAreTheBaseAndTheWholeBonusWithOneMoreByTheBonusAsAChance(float bonus, int[] expected)
    {
        var random = new RandomSource(11);
        var seen = Enumerable.Range(0, 200).Select(_ => BossChestDraw.SlotCount(3, bonus, random)).Distinct().Order();
        Assert.Equal(expected, seen);
    }

    /// <summary>
    /// Skill 10 is at its top but passive 4 is not held, skill 30 has no evolution and passive 2 is
    /// full, so five slots pay 5 x 140 = 700.
    /// </summary>
    [Fact]
    public void AHeroWithNothingLeftToGrowGetsGoldInEverySlotAndTheRunGetsIt()
    {
        var hero = new FakeChestHero { ChestGold = 140 }.Skill(Plain, 5).Skill(30, 5).Passive(2, 3);

        var rewards = Open(hero, 5);

        Assert.All(rewards, r => Assert.Equal(new BossChestReward(BossChestRewardKind.Gold, 0, 0, 140), r));
        Assert.Equal(700, hero.Gold);
    }

    /// <summary>
    /// Each read builds new heroes, which matters because a draw can change the hero it is given.
    /// The forged row holds 3 entries, one short of the 4 with which the signature evolves in the
    /// test below.
    /// </summary>
    public static TheoryData<string, FakeChestHero> NothingToDraw => new()
    {
        // Capped below 5 with no evolution ready: nothing to level, and it must not stand in for a skill line.
        { "capped at 3", new FakeChestHero().Skill(30, 3, max: 3) },
        { "evolution already held", Held(new FakeChestHero().Skill(Plain, 5).Passive(EvolPassive, 3), PlainEvol) },
        { "evolution passive missing", new FakeChestHero().Skill(Plain, 5).Passive(2, 3) },
        { "signature forged 3 times", Forged(new FakeChestHero().Skill(Signature, 5).Passive(EvolPassive, 3), 3) },
    };

    [Theory]
    [MemberData(nameof(NothingToDraw))]
    public void ASkillThatCanNeitherLevelNorEvolveIsNeverDrawn(string _, FakeChestHero hero)
    {
        var rewards = Open(hero, 8);

        Assert.All(rewards, r => Assert.Equal(BossChestRewardKind.Gold, r.Kind));
        Assert.Empty(hero.Evolved);
        // 3 and 5 are the levels the rows start with, so any other value means a draw raised a
        // skill.
        Assert.All(hero.HeldSkills, s => Assert.True(s.Level is 3 or 5));
    }

    /// <summary>
    /// The plain skill needs no forge entries, while the signature is given 4. The reward names the
    /// evolution at level 1, but the hero is asked to evolve the base skill, hence the two
    /// different ids checked.
    /// </summary>
    [Theory]
    [InlineData(Plain, 0, PlainEvol)]
    [InlineData(Signature, 4, SignatureEvol)]
    public void ASkillAtItsTopWithItsPassiveEvolvesIntoALevelOneLine(int skill, int forged, int evolution)
    {
        var hero = Forged(new FakeChestHero().Skill(skill, 5).Passive(EvolPassive, 3), forged);

        var reward = Open(hero, 1).Single();

        Assert.Equal(new BossChestReward(BossChestRewardKind.Skill, evolution, 1, 0), reward);
        Assert.Equal([skill], hero.Evolved);
    }

    /// <summary>
    /// Skill 30 has two steps left (3 to 5) and passive 2 has one (2 to 3), so three slots level
    /// something and the other three pay gold. Which of the two comes first is left to the random
    /// source; only the order within each kind is checked.
    /// </summary>
    [Fact]
    public void SkillsAndPassivesLevelOneStepPerSlotUntilTheirTopThenGoldFollows()
    {
        var hero = new FakeChestHero().Skill(30, 3).Passive(2, 2);

        var rewards = Open(hero, 6);

        Assert.All(rewards.Take(3), r => Assert.NotEqual(BossChestRewardKind.Gold, r.Kind));
        Assert.All(rewards.Skip(3), r => Assert.Equal(BossChestRewardKind.Gold, r.Kind));
        Assert.Equal((5, 3), (hero.HeldSkills[0].Level, hero.HeldPassives[0].Level));
        Assert.Equal([4, 5], rewards.Where(r => r.Kind == BossChestRewardKind.Skill).Select(r => r.Level));
        Assert.Equal([3], rewards.Where(r => r.Kind == BossChestRewardKind.Passive).Select(r => r.Level));
        Assert.Equal(3 * 140, hero.Gold);
    }

    private static FakeChestHero Held(FakeChestHero hero, int evolution)
    {
        hero.Evolutions.Add(evolution);
        return hero;
    }

    private static FakeChestHero Forged(FakeChestHero hero, int entries)
    {
        hero.Forge[Signature] = entries;
        return hero;
    }
}
