/*
 * Checks the rules by which a level-up offer picks its candidates, their rates and the evolutions
 * that are ready. Each test describes a fake hero, builds an offer from the fixture's tables and
 * compares the resulting lists. Most expected lists are ordered, so they also fix the order in
 * which pools, bands and evolutions are filled. Skill 2 is missing from hero 1's lists because it
 * is hero 2's starting skill.
 */
using Game.BattleUI.LevelUp;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;
using static Game.Tests.BattleUI.LevelUp.LevelUpFixture;

namespace Game.Tests.BattleUI.LevelUp;

public sealed class LevelUpOfferTests
{
    /// <summary>
    /// With four held there is still room, so new skills stay on offer. With five, only held skills
    /// remain, and 105 drops out too because level 5 is its top, which leaves 101 to 104.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 1, 101, 102, 103, 104, 105, 106 })]
    [InlineData(5, new[] { 101, 102, 103, 104 })]
    public void FiveHeldSkillsLimitTheOfferToTheirOwnUpgrades(int held, int[] offered)
    {
        // Held: 101..104 below their top, plus 105 at its top when five are held.
        var hero = new FakeLevelUpHero();
        for (int i = 0; i < 4; i++) hero.Skill(101 + i, 2);
        if (held == 5) hero.Skill(105, 5);

        var offer = Build(Tables(), hero);

        Assert.Equal(offered, Candidates(offer, SkillTypes.Physic));
    }

    [Fact]
    public void FiveHeldPassivesLimitTheOfferToTheirOwnUpgradesAndTopOnesLeave()
    {
        // Five passives are held, so new ones are shut out. Passives 1 and 5 stand at level 3,
        // their top, and leave as well, so 3, 4 and 6 remain.
        var hero = new FakeLevelUpHero().Passive(1, 3).Passive(3, 1).Passive(4, 2).Passive(5, 3).Passive(6, 1);

        var offer = Build(Tables(), hero);

        Assert.Equal(new[] { 3, 4, 6 }, Candidates(offer, SkillTypes.Passive));
    }

    /// <summary>
    /// Stage 0 has no row and falls back to stage 1. Stage 7 has its own row, which lists only
    /// skill 106.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 101, 102, 103, 104, 105, 106 })]
    [InlineData(1, new[] { 1, 101, 102, 103, 104, 105, 106 })]
    [InlineData(7, new[] { 106 })]
    public void TheStageRowIsTheHighestClearedStageOrStageOne(int cleared, int[] offered)
    {
        var offer = Build(Tables(), new FakeLevelUpHero { StageCompleteHighestId = cleared });

        Assert.Equal(offered, Candidates(offer, SkillTypes.Physic));
    }

    /// <summary>
    /// The bands are 5 to 7 and 7 to 10. Level 7 lies in both and gets two entries from each, four
    /// in all; levels 4 and 11 lie in neither.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    [InlineData(10, 2)]
    [InlineData(11, 0)]
    public void BandsHoldBothBoundsAndOverlappingBandsEachAddTheirSkillThenPassiveEntry(int level, int entries)
    {
        var tables = Tables(t => t.StageSkillRate[0].levels =
        [
            Band(5, 7, [101], [3], skillRate: 60f, passiveRate: 40f),
            Band(7, 10, [102], [4], skillRate: 50f, passiveRate: 50f),
        ]);

        var offer = Build(tables, new FakeLevelUpHero { BattleLevel = level });

        Assert.Equal(entries, offer.SkillLevelRate.Count);
        // Where both bands apply, the entries follow the band order, and each carries its own
        // band's rate.
        if (level == 7)
            Assert.Equal(new (SkillTypes, float, int)[] { (SkillTypes.Physic, 60f, 101), (SkillTypes.Passive, 40f, 3), (SkillTypes.Physic, 50f, 102), (SkillTypes.Passive, 50f, 4) },
                offer.SkillLevelRate.Select(e => (e.SkillType, e.Rate, e.SkillList.Single().skillId)));
    }

    [Fact]
    public void ARateOfZeroIsNeverOfferedWhateverItsBonusesAndTheTableKeepsItsRates()
    {
        // Skill 101 stays out at rate 0 in spite of a bonus of 50, while 102 gets 1 + 5 = 6. The
        // table must still say 1 afterwards, or bonuses would pile up from one offer to the next.
        var tables = Tables(t =>
        {
            t.StageSkillRate[0].levels![0].skills![2].rate = 0f; // skill 101
            t.SkillBonusRate = [new SkillBonusRateModel { skillId = 101, bonusSelf = 50f }, new SkillBonusRateModel { skillId = 102, bonusSelf = 5f }];
        });

        var offer = Build(tables, new FakeLevelUpHero());

        Assert.DoesNotContain(101, Candidates(offer, SkillTypes.Physic));
        Assert.Equal(6f, RateOf(offer, 102));
        Assert.Equal(1f, tables.StageSkillRate[0].levels![0].skills!.Single(c => c.skillId == 102).rate);
    }

    /// <summary>
    /// The sum is base 1, self 2, group one 3, group two 4 and hero 5. In the second row 104 is at
    /// level 2 but group two asks for 3, so the 4 is missing and the rate is 11 instead of 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f + 2f + 3f + 4f + 5f)] // self bonus with nothing required, both groups from the held skill, the hero's bonus
    [InlineData(2, 3, 1f + 2f + 3f + 5f)]      // 104 held at 2: its self bonus needs 2, its group bonus towards group 2 needs 3
    [InlineData(3, 3, 1f + 2f + 3f + 4f + 5f)]
    public void SelfAndGroupBonusesFollowTheLevelsTheyRequireAndASkillInTwoGroupsGetsBoth(int heldLevel, int groupNeeds, float expected)
    {
        var tables = Tables(t =>
        {
            t.SkillGroup = [Group(1, 102, 103), Group(2, 102)];
            t.SkillBonusRate =
            [
                new SkillBonusRateModel { skillId = 102, bonusSelf = 2f, requiredPickSelf = 0 },
                new SkillBonusRateModel
                {
                    skillId = 104, groupDetails = [new() { bonusGroupId = 1, bonusGroupValue = 3f }, new() { bonusGroupId = 2, bonusGroupValue = 4f, requirePickGroup = groupNeeds }],
                },
            ];
            t.HeroBonusSkillRate = [new HeroBonusSkillRateModel { heroId = 1, details = [new() { bonusGroupId = 2, bonusGroupValue = 5f }] }];
        });
        // A heldLevel of 0 becomes 3 here, so the first row differs from the third only in what
        // the group bonus requires.
        var hero = new FakeLevelUpHero().Skill(104, heldLevel == 0 ? 3 : heldLevel);

        var offer = Build(tables, hero);

        Assert.Equal(expected, RateOf(offer, 102));
    }

    /// <summary>
    /// Both heroes' starting ids are put among the owned ones, which shows that owning them does
    /// not get past the exclusion.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 1)]
    public void AnotherHerosStartingSkillAndPassiveAreNeverOfferedEvenWhenOwned(int heroId, int own, int other)
    {
        var hero = new FakeLevelUpHero { HeroId = heroId };
        hero.Owned.AddRange([1, 2]);
        hero.OwnedPassiveIds.AddRange([1, 2]);

        var offer = Build(Tables(), hero);

        Assert.Contains(own, Candidates(offer, SkillTypes.Physic));
        Assert.DoesNotContain(other, Candidates(offer, SkillTypes.Physic));
        Assert.Contains(own, Candidates(offer, SkillTypes.Passive));
        Assert.DoesNotContain(other, Candidates(offer, SkillTypes.Passive));
    }

    [Fact]
    public void OwnedSkillsOutsideThePoolJoinItOnce()
    {
        // With its pool flag off, 101 can only come in as an owned skill. It is listed twice among
        // the owned but appended once, after the regular pool, and 102 is not repeated.
        var tables = Tables(t => t.SkillInfo[2].availableInPool = false); // skill 101
        var hero = new FakeLevelUpHero();
        hero.Owned.AddRange([101, 101, 102]);

        var offer = Build(tables, hero);

        Assert.Equal(new[] { 1, 2, 102, 103, 104, 105, 106, 101 }, offer.SkillsInPool);
    }

    /// <summary>
    /// Passive 4 is taken out of the pool first, so only the trial can bring it back. It is
    /// appended last, with rate 1 + 10 = 11.
    /// </summary>
    [Fact]
    public void ATrialAddsTheHerosEvolvingPassiveToThePoolAndTenToItsRate()
    {
        var tables = Tables(t => t.PassiveInfo[3].availableInPool = false); // passive 4 evolves hero 1's skill
        var campaign = Build(tables, new FakeLevelUpHero());
        var trial = Build(tables, new FakeLevelUpHero { Mode = BattleModes.Trial });

        Assert.DoesNotContain(4, campaign.PassivesInPool);
        Assert.Equal(4, trial.PassivesInPool[^1]);
        Assert.Equal(11f, RateOf(trial, 4));
    }

    /// <summary>
    /// Skill 1 leads to 151 and 101 to 150. Three forge entries are too few for the hero's own 151
    /// and four are enough, while a trial needs none. Skill 102 is at its top too but has no
    /// evolution, so it adds nothing.
    /// </summary>
    [Theory]
    [InlineData(BattleModes.Campaign, 3, new[] { 150 })]
    [InlineData(BattleModes.Campaign, 4, new[] { 151, 150 })]
    [InlineData(BattleModes.Trial, 0, new[] { 151, 150 })]
    public void TopSkillsWithTheirPassiveEvolveAndTheHerosOwnSkillNeedsFourForgeEntriesOutsideATrial(BattleModes mode, int forge, int[] ready)
    {
        var hero = new FakeLevelUpHero { Mode = mode }.Skill(1, 5).Skill(101, 5).Skill(102, 5).Passive(3, 1).Passive(4, 1);
        hero.Forge[1] = forge;

        var offer = Build(Tables(), hero);

        Assert.Equal(ready, offer.ListSkillEvolCanPick);
    }

    [Fact]
    public void AnEvolutionHeldOrBelowTheTopLevelOrWithoutItsPassiveIsNotReady()
    {
        // Each case breaks one condition: 150 is already held, 101 is at level 4 instead of 5, or
        // the passive held is 5 instead of 3.
        var tables = Tables();
        Assert.Empty(Build(tables, Evolving(101, 5, 3, evolved: true)).ListSkillEvolCanPick);
        Assert.Empty(Build(tables, Evolving(101, 4, 3, evolved: false)).ListSkillEvolCanPick);
        Assert.Empty(Build(tables, Evolving(101, 5, 5, evolved: false)).ListSkillEvolCanPick);
    }

    /// <summary>
    /// The evolution added is fixed at 150, so `evolved` only makes sense together with skill 101.
    /// </summary>
    private static FakeLevelUpHero Evolving(int skill, int level, int passive, bool evolved)
    {
        var hero = new FakeLevelUpHero().Skill(skill, level).Passive(passive, 1);
        if (evolved) hero.Evolutions.Add(150);
        return hero;
    }

    private static SkillGroupModel Group(int id, params int[] skills) =>
        new() { groupId = id, details = skills.Select(s => new SkillGroupDetailModel { skillId = s }).ToArray() };
}
