/*
 * Runs whole battles with two heroes at level 80 and checks that their granted skills leave
 * visible pieces. HeroAtLevel80 writes the save, builds the hero and surrounds him with enemies.
 * Fight then steps the battle, starts the ultimate at two set frames and hands each frame to a
 * watcher. The watchers add up live pieces over all frames, so those totals only tell "never seen"
 * from "seen". What belongs to an ultimate is kept apart per firing, so the first cannot hide a
 * failure of the second.
 */
using Engine.Objects;
using Game.Battle.Characters;
using Game.Battle.Characters.Summons;
using Game.Battle.Spawn;
using Game.Data.Saves;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using Game.Skills.Hero;
using Game.Skills.Passives.LevelProgress;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;

namespace Game.Tests.Skills.Advanced;

/// <summary>
/// Brann (hero 5) and Sela (hero 6) at level 80 on the shipped data, fighting a ring of sturdy enemies for 30 s of fixed
/// steps: every skill their level progress grants shows its work, and each of two ultimates fires.
/// </summary>
public sealed class ShowcaseHeroBattleTests : IDisposable
{
    private const float StepSeconds = 1f / 30f;
    /// <summary>
    /// 900 frames of 1/30 s make the 30 s battle.
    /// </summary>
    private const int BattleFrames = 900;
    /// <summary>
    /// Frame 240 is 8 s and frame 600 is 20 s into the battle. The position in this array is also
    /// the index into the per-ultimate results.
    /// </summary>
    private static readonly int[] UltimateFrames = [240, 600];

    private readonly HeroTestHost t = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    private PlayerController HeroAtLevel80(int heroId)
    {
        // Level and selection are stored before the hero is built, because the tests expect his
        // level 80 skills to be in place as soon as he is returned.
        var saves = PlayerDataManager.PlayerResource;
        saves.AddHero(heroId);
        saves.SetHeroLevel(heroId, 80);
        PlayerDataManager.BattleData.SetHeroIdSelected(heroId);
        t.Host.DeltaTime = StepSeconds;
        var hero = t.Hero(heroId);
        for (int i = 0; i < 12; i++)
        {
            // Enemies stand 30 degrees apart while the radius cycles through 2, 3, 4 and 5, so
            // both near and far targets exist: number 5 stands at 150 degrees and radius 3.
            float angle = i * MathF.Tau / 12f, radius = 2f + i % 4;
            // The huge health keeps the ring standing, so skills do not run out of targets during
            // the 30 s.
            var enemy = BattleTestHost.MakeCharacter(MathF.Cos(angle) * radius, health: 1e9f, y: MathF.Sin(angle) * radius);
            OnScreenEnemy.List(enemy);
        }
        return hero;
    }

    // Steps the battle, starting the ultimate at the given frames; each frame runs the watcher over the live pieces.
    private void Fight(PlayerController hero, Action<int> watch)
    {
        for (int frame = 0; frame < BattleFrames; frame++)
        {
            // The ultimate starts before the step, so the watcher of that same frame already sees
            // its pieces after one step.
            if (Array.IndexOf(UltimateFrames, frame) >= 0) hero.Skills.UltimateActive();
            t.Host.Step();
            watch(frame);
        }
    }

    /// <summary>
    /// Summed once per frame, a piece that lives ten frames counts ten times.
    /// </summary>
    private static int Live<T>() where T : class => EngineObject.FindObjectsOfType<T>().Count;

    // The ultimate's pieces seen after each start: one count per ultimate window.
    private static int Window(int frame) => frame >= UltimateFrames[1] ? 1 : frame >= UltimateFrames[0] ? 0 : -1;

    [Fact]
    public void BrannSplitsHisVolleysChainsLightningDropsArrowsAndFiresTwoMirrorVolleys()
    {
        var hero = HeroAtLevel80(5);
        // The main skill is held under key 55 although its class is Skill37, while the bonus
        // skills below are keyed by the number in their class name.
        Assert.IsType<Skill37>(hero.Skills.SkillsController[55]);
        Assert.IsType<Skill225>(hero.Skills.SkillsBonus[225]);
        Assert.IsType<Skill33>(hero.Skills.SkillsBonus[33]);
        var lightning = Assert.IsType<Skill230>(hero.Skills.SkillsBonus[230]);
        Assert.IsType<Skill202>(hero.Skills.SkillsBonus[202]);
        Assert.IsType<Passive202>(hero.Skills.PassivesBonus[202]);
        Assert.IsType<Skill212>(hero.Skills.UltimateSkill);
        // The lightning must focus on the very instance the hero was granted, not on another
        // Skill33.
        Assert.Same(hero.Skills.SkillsBonus[33], lightning.SkillFocus);

        int splits = 0, lightnings = 0, lasers = 0, arrows = 0;
        var mirrorShots = new int[2];
        Fight(hero, frame =>
        {
            // A shot that can no longer split is taken as the sign that a split has happened.
            foreach (var shot in EngineObject.FindObjectsOfType<ProjectileSkill225>())
                if (!shot.CanSplit) splits++;
            lightnings += Live<ProjectileSkill230>();
            lasers += Live<ProjectileSkill230_Laser>();
            arrows += Live<ProjectileSkill202>();
            // Window gives -1 before frame 240, 0 up to frame 599 and 1 from 600 on. The pattern
            // skips -1, which would be an invalid index.
            if (Window(frame) is >= 0 and var w) mirrorShots[w] += Live<ProjectileSkill212>();
        });

        Assert.True(splits > 0, "no volley split");
        // The strike and its jumps are counted apart, so lightning that never jumps to another
        // enemy still fails.
        Assert.True(lightnings > 0 && lasers > 0, $"lightnings {lightnings}, jumps {lasers}");
        Assert.True(arrows > 0, "no arrow fell");
        Assert.All(mirrorShots, seen => Assert.True(seen > 0, "an ultimate fired no mirrored volley"));
        Assert.Equal(0, t.Log.Count(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void SelaSparksRingsBurnsSummonsAndRaisesTwoShieldsThatHurtTheirAttackers()
    {
        var hero = HeroAtLevel80(6);
        Assert.IsType<Skill41>(hero.Skills.SkillsController[56]);
        Assert.IsType<Skill42>(hero.Skills.SkillsBonus[42]);
        Assert.IsType<Skill200>(hero.Skills.SkillsBonus[200]);
        Assert.IsType<Skill210>(hero.Skills.SkillsBonus[210]);
        Assert.IsType<Skill211>(hero.Skills.SkillsBonus[211]);
        Assert.IsType<Passive202>(hero.Skills.PassivesBonus[202]);
        var shield = Assert.IsType<Skill204>(hero.Skills.UltimateSkill);
        // With a zero share, the check at the end would also pass for a shield that returns
        // nothing.
        Assert.True(shield._deflectDmg > 0f);
        // Far off and unlisted, so no skill of hers wears it down before it strikes.
        var attacker = BattleTestHost.MakeCharacter(40f, health: 1000f);

        int sparks = 0, rings = 0, fires = 0, units = 0;
        var returned = new float[2]; // the share of each hit the attacker took back
        Fight(hero, frame =>
        {
            sparks += Live<ProjectileSkill42>();
            rings += Live<ProjectileSkill200>();
            fires += Live<ProjectileSkill210>();
            units += Live<UnitSummonBaseController>();
            // The rest runs only on the two frames where Fight has just started the ultimate and
            // stepped once.
            if (Array.IndexOf(UltimateFrames, frame) < 0) return;
            // The frame the shield rose: an enemy hurting the hero takes back its share.
            Assert.Single(ShotTestHost.Shots<ProjectileSkill204>(shield));
            // Health is read right around the one hit, with no step between, so damage from skills
            // cannot leak into the result.
            float attackerBefore = attacker.CurrentHealth, heroBefore = hero.CurrentHealth;
            hero.TakeDamage(BattleTestHost.Attack(attacker, 40f));
            // The share is measured against the health actually lost, not the 40 of the attack. If
            // the hero lost 30 and the attacker 15, the share would be 0.5.
            float taken = heroBefore - hero.CurrentHealth;
            Assert.True(taken > 0f);
            returned[Array.IndexOf(UltimateFrames, frame)] = (attackerBefore - attacker.CurrentHealth) / taken;
        });

        Assert.True(sparks > 0, "no spark volley");
        Assert.True(rings > 0, "no ring");
        Assert.True(fires > 0, "no fire area");
        Assert.True(units > 0, "no unit stood by the hero");
        // Both entries start at 0, so a second shield that failed to return damage would show up
        // here.
        Assert.All(returned, share => Assert.Equal(shield._deflectDmg, share, 3));
        Assert.Equal(0, t.Log.Count(Engine.Logging.LogLevel.Error));
    }
}
