/*
 * Checks which level milestones, promotions and star growth reach a hero's battle stats and
 * skills. Each test builds a HeroRulesHost with its own progression rows, sets owned heroes and
 * their levels through Own, and picks the fighting hero in BattleData. It then reads the result
 * from HeroesManager or BattleManager. The selection and ownership live in shared player data, so
 * they have to be set after the host is created and before the bonus is asked for.
 */
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Heroes.Roster;
using Game.Heroes.SkillUpgrade;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Heroes.HeroRulesHost;

namespace Game.Tests.Heroes;

/// <summary>What a hero's reached level milestones bring into battle: stats, milestone skills at their slot levels.</summary>
public sealed class HeroBonusTests
{
    /// <summary>
    /// Stat milestones count only for the hero who fights, while StatAll milestones are lent by
    /// each owned hero; both need the level to be reached.
    /// </summary>
    [Fact]
    public void TheFightingHeroGetsItsOwnReachedStatsAndEveryOtherOwnedHerosRosterWideStatsAtItsSavedLevel()
    {
        using var t = new HeroRulesHost(h => h.Progress(
            new HeroLevelProgessModel
            {
                heroId = 1,
                levelDetail = [
                    Milestone(5, BonusMechanicTypes.Stat, (int)RPGStatType.Damage, 10f),
                    Milestone(10, BonusMechanicTypes.StatAll, (int)RPGStatType.Health, 0.1f, StatModTypes.Percent),
                    Milestone(30, BonusMechanicTypes.Stat, (int)RPGStatType.Damage, 500f),
                ],
            },
            new HeroLevelProgessModel
            {
                heroId = 2,
                levelDetail = [
                    Milestone(5, BonusMechanicTypes.Stat, (int)RPGStatType.Health, 999f),
                    Milestone(10, BonusMechanicTypes.StatAll, (int)RPGStatType.Damage, 7f),
                    Milestone(20, BonusMechanicTypes.StatAll, (int)RPGStatType.Damage, 900f),
                ],
            },
            new HeroLevelProgessModel { heroId = 3, levelDetail = [Milestone(1, BonusMechanicTypes.StatAll, (int)RPGStatType.Damage, 50f)] }));
        // At level 12, hero 1's milestones at 5 and 10 count and the one at 30 does not. Hero 2
        // lends only its StatAll at 10: the one at 5 is for itself and the one at 20 is out of
        // reach. Hero 3 is not owned, so even its level 1 milestone is left out.
        Own(1, 12);
        Own(2, 12);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);

        // With -1 the bonus is worked out for the hero who is currently fighting, here the
        // selected hero 1.
        var stats = HeroesManager.GetStatsBonus(-1);

        Assert.Equal([("Hero 1", 10f, typeof(RPGStatModTotalAdd)), ("Hero 2", 7f, typeof(RPGStatModTotalAdd))], Mods(stats, RPGStatType.Damage));
        Assert.Equal([("Hero 1", 0.1f, typeof(RPGStatModTotalPercent))], Mods(stats, RPGStatType.Health));
    }

    [Fact]
    public void InATrialTheTrialHeroFightsAtEightyWhileTheOtherOwnedHeroesLendTheirStatsAtTheirSavedLevels()
    {
        using var t = new HeroRulesHost(h => h.Progress(
            new HeroLevelProgessModel { heroId = 1, levelDetail = [Milestone(60, BonusMechanicTypes.Stat, (int)RPGStatType.Damage, 10f)] },
            new HeroLevelProgessModel { heroId = 2, levelDetail = [Milestone(60, BonusMechanicTypes.StatAll, (int)RPGStatType.Damage, 7f)] }));
        // One level short of the milestone at 60, so hero 2's 7 damage would show up only if it
        // were wrongly lent at level 80.
        Own(2, 59);
        PlayerDataManager.BattleData.dataBase.HeroTrialSelected = 1;
        Game.Battle.BattleManager.SetMode(BattleModes.Trial);
        t.Host.Context.Scenes.Register(new Engine.Scenes.SceneDefinition(nameof(Scenes.BattleScene), 2, _ => { }));
        // The trial is entered for real, with mode and trial hero set first, and two steps let the
        // scene load before levels are read.
        Engine.Scenes.SceneManager.LoadScene(nameof(Scenes.BattleScene));
        t.Host.Step(2);

        // The flag asks for the battle level, which is 80 for either hero in a trial; without it
        // the saved level is returned, or 1 for hero 1, which is not owned.
        Assert.Equal((80, 80), (HeroesManager.GetHeroLevel(1, true), HeroesManager.GetHeroLevel(2, true)));
        Assert.Equal((1, 59), (HeroesManager.GetHeroLevel(1, false), HeroesManager.GetHeroLevel(2, false)));
        Assert.Equal([("Hero 1", 10f, typeof(RPGStatModTotalAdd))], Mods(HeroesManager.GetStatsBonus(-1), RPGStatType.Damage));
    }

    [Fact]
    public void SkillMilestonesFightAtTheirSlotLevelsAndTheUltimatesMilestoneIsLeftToTheUltimate()
    {
        using var t = new HeroRulesHost(h => h.Progress(new HeroLevelProgessModel
        {
            heroId = 1,
            levelDetail = [
                Milestone(20, BonusMechanicTypes.Skill, 11),
                Milestone(40, BonusMechanicTypes.Skill, 12),
                Milestone(60, BonusMechanicTypes.Skill, 13),
                Milestone(80, BonusMechanicTypes.Skill, 201),
                Milestone(90, BonusMechanicTypes.Skill, 14),
            ],
        }));
        // Level 80 reaches the first four milestones but not skill 14 at 90.
        Own(1, 80);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);
        // Slots 1, 2 and 3 pair with the milestone skills in order, so skill 11 fights at level 2,
        // 12 at 3 and 13 at 4.
        DataPlayer.GetModule<SkillUpgradeManager>()!.dataBase.SkillUpgrade[1] = new Dictionary<int, int> { [1] = 2, [2] = 3, [3] = 4 };

        var skills = HeroesManager.GetSkillBonus()!;

        // Skill 201 is missing although its milestone is reached, because it is the ultimate and
        // is handled elsewhere.
        Assert.Equal("11:2 12:3 13:4", string.Join(" ", skills.Select(s => $"{s.Key}:{s.Value}")));
        PlayerDataManager.BattleData.SetHeroIdSelected(2);
        // Hero 2 has no progression row, and the answer is null instead of an empty set, so
        // callers must check for it.
        Assert.Null(HeroesManager.GetSkillBonus());
    }

    [Fact]
    public void TheFightingHerosBattleStatsCarryItsMilestoneAndPromotionModifiersAndItsStarGrowth()
    {
        using var t = new HeroRulesHost(h => h.Progress(new HeroLevelProgessModel
        {
            heroId = 1,
            levelDetail = [Milestone(5, BonusMechanicTypes.Stat, (int)RPGStatType.Damage, 10f)],
        }));
        // Level 11 passes the milestone at 5 and gives ten levels of growth: 24 + 10 × 3.5 = 59.
        Own(1, 11);
        Rank(1, 1, 1);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);

        var stats = Game.Battle.BattleManager.GetStatsHeroSelected(false);

        Assert.Equal(["Hero 1", "Promotion hero 1"], stats.GetStatModifiers(RPGStatType.Damage).Select(m => m.Name));
        // Level 11 at star 1: 24 and 3.5 a level past the first (the base growth of 3 and the star's 0.5).
        Assert.Equal(59f, stats.GetStat(RPGStatType.Damage)!.StatBaseValue);
    }

    /// <summary>
    /// Includes the runtime class because flat and percent modifiers differ by type, and keeps the
    /// collection's order, so the expected arrays depend on it.
    /// </summary>
    private static (string?, float, Type)[] Mods(RPGStatCollection stats, RPGStatType type) =>
        stats.GetStatModifiers(type).Select(m => (m.Name, m.Value, m.GetType())).ToArray();
}
