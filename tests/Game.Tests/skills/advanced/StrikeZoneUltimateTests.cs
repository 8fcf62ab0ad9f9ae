/*
 * Tests Skill231 on a hero whose main skills have been stopped, so that only the ultimate and,
 * when granted, its focus skill act. The first test counts and locates the strikes of one firing.
 * The second walks the hero through two overlapping zones and watches his attack speed to see when
 * the stats are lent and returned. QuietHero must come before Ultimate, and a focus skill must be
 * granted before the ultimate is set, because the tests read the link straight afterwards.
 */
using System.Numerics;
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Advanced;

/// <summary>The strike ultimate: where its strikes land by the hero's level and its focus skill, and how its zones lend the hero its stats.</summary>
public sealed class StrikeZoneUltimateTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public StrikeZoneUltimateTests() => t.Host.DeltaTime = 0.05f;

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private PlayerController QuietHero(int heroLevel)
    {
        // The level table may be null in a new save, so it is created on demand. The level is
        // written before the hero is built.
        var levels = PlayerDataManager.PlayerResource.dataBase.HeroesLevel ??= new();
        levels[1] = heroLevel;
        var hero = t.Hero(1);
        // The main skills are stopped so their shots do not mix with the strikes. They stay in the
        // table, as the ultimate still takes its damage from one.
        foreach (var skill in hero.Skills.SkillsController.Values) skill.DeActiveSkill();
        return hero;
    }

    private static Skill231 Ultimate(PlayerController hero)
    {
        hero.Skills.SetUltimateSkill(231, 1);
        return Assert.IsType<Skill231>(hero.Skills.UltimateSkill);
    }

    private static List<ProjectileSkill231> Strikes(Skill231 skill) => ShotTestHost.Shots<ProjectileSkill231>(skill);

    // The hero's level, whether the focus skill (232) was granted, then how many strikes one firing drops.
    [Theory]
    [InlineData(19, true, 1)]
    [InlineData(20, true, 4)]
    [InlineData(20, false, 1)]
    public void AFiringStrikesAtTheHeroAndFromLevelTwentyAtEveryLiveObjectOfTheFocusSkill(int heroLevel, bool focusGranted, int strikes)
    {
        var hero = QuietHero(heroLevel);
        hero.transform.position = new Vector3(1f, 1f, 0f);
        BattleTestHost.MakeCharacter(3f, health: 1e6f);
        var focusSpots = new List<Vector3>();
        if (focusGranted)
        {
            var focus = Assert.IsType<Skill232>(hero.Skills.AddSkillBonus(232, 1, false));
            // Speed 0 keeps the focus objects where the test puts them, so their positions can be
            // compared exactly.
            ShotTestHost.SetRow(focus, MechanicTypes.projectile_speed, 0f);
            ShotTestHost.SetRow(focus, MechanicTypes.projectile_number, 4f);
            focus.ExecuteSkill(false);
            // One second gives all four objects time to appear before they are counted.
            t.Host.StepSeconds(1f);
            var shots = ShotTestHost.Shots<ProjectileSkill232>(focus);
            Assert.Equal(4, shots.Count);
            shots[3].gameObject.SetActive(false); // a used-up object draws no strike
            for (int i = 0; i < 3; i++)
            {
                // The three live objects go to (-4, 5), (-1, 5) and (2, 5), all away from the hero
                // at (1, 1), so each strike can be told apart.
                shots[i].transform.position = new Vector3(-4f + 3f * i, 5f, 0f);
                focusSpots.Add(shots[i].transform.position);
            }
        }
        var ultimate = Ultimate(hero);
        // Both conditions are needed: at level 19 the granted focus skill is ignored, and at level
        // 20 without it there is nothing to link.
        Assert.Equal(heroLevel >= 20 && focusGranted, ultimate._skillFocus != null);

        ultimate.ActiveSkill();

        var shown = Strikes(ultimate);
        // Four strikes are one at the hero plus one for each of the three live focus objects. The
        // hero's comes first, which the next two checks rely on.
        Assert.Equal(strikes, shown.Count);
        Assert.Equal(hero.transform.position, shown[0].transform.position);
        Assert.Equal(strikes > 1 ? focusSpots : [], shown.Skip(1).Select(s => s.transform.position));
        var main = ultimate.HeroSkillDefault!;
        // The damage is not the ultimate's own figure but that of the hero's main skill times
        // _dmgPercent.
        Assert.Equal(main.AttackData.SkillStats[RPGStatType.Damage] * ultimate._dmgPercent, ultimate.AttackData.SkillStats[RPGStatType.Damage], 3);
        Assert.All(shown, s => Assert.True(s._hitBox!.gameObject.activeSelf && s._bonusStat!.gameObject.activeSelf));
    }

    [Fact]
    public void OneZoneAtATimeLendsTheStatsUntilTheHeroLeavesItOrItGoes()
    {
        var hero = QuietHero(1);
        var ultimate = Ultimate(hero);
        // Attack speed stands for all lent stats below, so it must be among them or the test would
        // measure nothing.
        Assert.True(ultimate.StatMods!.ContainsKey(RPGStatType.AttackSpeed));
        float plain = hero.GetStat(RPGStatType.AttackSpeed);
        // Runs the spawn directly at a chosen point instead of a full firing. The strike is then
        // found by exact x, which works because each x is a whole number used once.
        ProjectileSkill231 StrikeAt(float x)
        {
            ultimate.SetTargetFromPos(new Vector3(x, 0f, 0f));
            ultimate.StartCoroutine(ultimate.SpawnProjectile());
            return Strikes(ultimate).Single(s => s.transform.position.X == x);
        }
        var first = StrikeAt(10f);
        var second = StrikeAt(13f); // the zones (radius 1.6) overlap between x 11.4 and 11.6 of the hero's middle
        bool Lent() => hero.GetStat(RPGStatType.AttackSpeed) > plain;
        void StandAt(float x)
        {
            hero.transform.position = new Vector3(x, 0f, 0f);
            // Two steps let the physics report entering or leaving a zone before the stat is read.
            t.Host.Step(2);
        }

        StandAt(20f);
        Assert.False(Lent());
        StandAt(9f);
        Assert.True(Lent());
        Assert.True(ultimate.IsBonusStat);
        float once = hero.GetStat(RPGStatType.AttackSpeed);
        // At 11.5 the hero is inside both zones, yet the stat must equal the value lent by one:
        // the bonus does not stack.
        StandAt(11.5f);
        Assert.Equal(once, hero.GetStat(RPGStatType.AttackSpeed), 4);
        StandAt(14f); // out of the first zone, still in the second: the second was entered while the first lent the stats
        Assert.False(Lent());
        Assert.False(ultimate.IsBonusStat);

        // Leaving and coming back gives the second zone a new entry while nothing is lent, so this
        // time it does lend.
        StandAt(20f);
        StandAt(13f);
        Assert.True(Lent());
        Assert.True(second._bonusStat is ProjectileSkill231_bonusStat { _isBonusStat: true });
        second.gameObject.SetActive(false); // gone with the hero inside: no exit is heard, the zone gives the stats back itself
        // Read before any step, so the stats must come back in the moment the zone is switched
        // off.
        Assert.False(Lent());
        Assert.False(ultimate.IsBonusStat);
        t.Host.Step(2);
        Assert.False(Lent());
        // The first zone is still active, so the stats were lost through the second one's end and
        // not because every zone had gone.
        Assert.True(first.gameObject.activeSelf);
    }
}
