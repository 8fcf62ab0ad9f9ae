/*
 * Runs real battles in fixed steps and watches what the late heroes' ultimates put on the field
 * and do to stats, targets and enemies. Each test gets its hero from HeroAtLevel80, which also
 * fills the enemy ring, and hands Fight a callback that samples the battle after each step. The
 * samples gather in captured locals and are asserted once the fight is over. Durations come from
 * the skills' own data and are turned into frames, so most windows follow the data and not a
 * number written here. The host and the ring belong to the test instance.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Controllers;
using Game.Battle.Characters;
using Game.Battle.Spawn;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Advanced;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;

namespace Game.Tests.Heroes;

/// <summary>
/// The late roster (heroes 16 to 29) at level 80 on the shipped data, among a ring of sturdy enemies for fixed steps,
/// each ultimate started once: what each ultimate shows while its window runs.
/// </summary>
public sealed class LateRosterBattleTests : IDisposable
{
    private const float StepSeconds = 1f / 30f;
    /// <summary>
    /// At 30 steps a second the ultimate starts after 8 seconds and the default battle lasts 14,
    /// which leaves 6 seconds to watch it.
    /// </summary>
    private const int UltimateFrame = 240, BattleFrames = 420;

    private readonly HeroTestHost t = new();
    /// <summary>
    /// Filled by HeroAtLevel80 and empty before that call.
    /// </summary>
    private readonly List<TestCharacter> ring = [];

    public void Dispose()
    {
        // The enemy list is static and would carry this test's enemies into the next one.
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    /// <summary>
    /// Level and selection are saved before the hero is created, so that it comes up with its level
    /// 80 skills and passives. Call it once per test: a second call would add twelve more enemies
    /// to the ring.
    /// </summary>
    private PlayerController HeroAtLevel80(int heroId)
    {
        var saves = PlayerDataManager.PlayerResource;
        saves.AddHero(heroId);
        saves.SetHeroLevel(heroId, 80);
        PlayerDataManager.BattleData.SetHeroIdSelected(heroId);
        t.Host.DeltaTime = StepSeconds;
        var hero = t.Hero(heroId);
        for (int i = 0; i < 12; i++)
        {
            // Enemies stand 30 degrees apart at distances 1.5, 2.5, 3.5 and 4.5 in turn; number 5,
            // for example, is at 150 degrees and 2.5 away. A million health keeps them alive
            // through the battle, so a hit shows as health below that.
            float angle = i * MathF.Tau / 12f, radius = 1.5f + i % 4;
            var enemy = BattleTestHost.MakeCharacter(MathF.Cos(angle) * radius, health: 1e6f, y: MathF.Sin(angle) * radius);
            OnScreenEnemy.List(enemy);
            ring.Add(enemy);
        }
        return hero;
    }

    /// <summary>
    /// The order within a frame matters: the ultimate starts before the step and the callback runs
    /// after it. At frame UltimateFrame the callback therefore already sees the result of the
    /// ultimate's first step.
    /// </summary>
    private void Fight(PlayerController hero, Action<int> watch, int frames = BattleFrames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame == UltimateFrame) hero.Skills.UltimateActive();
            t.Host.Step();
            watch(frame);
        }
    }

    /// <summary>
    /// Inactive objects are left out, so a shot that still exists but is switched off doesn't
    /// count.
    /// </summary>
    private static List<T> Live<T>() where T : Engine.Objects.Behaviour => [.. EngineObject.FindObjectsOfType<T>().Where(o => o.gameObject.activeInHierarchy)];

    [Fact]
    public void AstrasStrikesFallOnHerAndOnHerLiveBloomsAndLendHerTheirStats()
    {
        var hero = HeroAtLevel80(26);
        float plainSpeed = hero.GetStat(RPGStatType.AttackSpeed);
        // The -1 can't pass the later check for more than 0, so the test fails if the firing frame
        // never yields a count.
        int mostStrikes = 0, bloomsAtFiring = -1;
        bool lent = false;
        Fight(hero, frame =>
        {
            if (frame == UltimateFrame) bloomsAtFiring = Live<ProjectileSkill232>().Count;
            if (frame < UltimateFrame) return;
            // The peak is kept because strikes need not all be out in one particular frame.
            mostStrikes = Math.Max(mostStrikes, Live<ProjectileSkill231>().Count);
            lent |= hero.GetStat(RPGStatType.AttackSpeed) > plainSpeed;
        });

        Assert.True(bloomsAtFiring > 0, "no pulse bloom was out when the ultimate fired");
        // One strike falls on her and one on each bloom: with 3 blooms out, 4 strikes are
        // expected.
        Assert.Equal(1 + bloomsAtFiring, mostStrikes);
        Assert.True(lent, "standing in her own strike's zone never lent the hero its stats");
        Assert.Contains(ring, e => e.CurrentHealth < 1e6f);
    }

    [Fact]
    public void VespersPulseStormLoopsUnderHerAfterItsFirstFiring()
    {
        var hero = HeroAtLevel80(27);
        var storm = Assert.IsType<Skill234>(hero.Skills.UltimateSkill);
        // The length of one area comes from the skill's data and is used below to prove that the
        // watch is long enough.
        float lasts = storm.AttackData.SkillStats[RPGStatType.SkillDuration];
        int shownBefore = 0;
        bool outAtTheEnd = false;
        Fight(hero, frame =>
        {
            bool isOut = Live<ProjectileSkill234>().Count > 0;
            if (frame < UltimateFrame) shownBefore += isOut ? 1 : 0;
            // Overwritten in each frame, so after the fight it tells whether an area was out in
            // the last one.
            outAtTheEnd = isOut;
        });

        Assert.Equal(0, shownBefore);
        // 180 frames are 6 seconds, and that must exceed two area lifetimes; otherwise an area
        // seen at the end could still belong to the first firing.
        Assert.True((BattleFrames - UltimateFrame) * StepSeconds > 2f * lasts); // the first areas are long gone by the end
        Assert.True(outAtTheEnd, "no later areas came after the first firing's");
        Assert.True(storm.IsActive);
    }

    [Fact]
    public void MorrsAuraExecutesTheWeakenedAndWoundsTheRest()
    {
        var hero = HeroAtLevel80(28);
        var aura = Assert.IsType<Skill237>(hero.Skills.UltimateSkill);
        // At distance 0.6 this enemy is nearer than the innermost of the ring at 1.5. It isn't
        // added to the ring, so the last assertion speaks of the others alone.
        var weak = BattleTestHost.MakeCharacter(0.6f, health: 1e6f);
        OnScreenEnemy.List(weak);
        // The threshold is a share of full health, and half of it puts the enemy clearly below: a
        // share of 0.1 would give 50,000 of 1,000,000.
        weak.CurrentHealth = 1e6f * aura.KillEnemyBellowHP * 0.5f;
        bool seen = false;
        Fight(hero, frame => seen |= frame >= UltimateFrame && Live<ProjectileSkill237>().Count == 1);

        Assert.True(seen);
        Assert.False(weak.States.Live);
        // A survivor with less than full health shows that the aura's kill rule spares enemies
        // above the threshold while they still lose health.
        Assert.Contains(ring, e => e.States.Live && e.CurrentHealth < 1e6f);
    }

    [Fact]
    public void SolennesStarsSwellAsTheyFly()
    {
        var hero = HeroAtLevel80(29);
        Assert.IsType<Skill228>(hero.Skills.UltimateSkill);
        float largest = 0f;
        Fight(hero, frame =>
        {
            // The peak runs over all stars and frames, since a star that has grown may be gone
            // before the fight ends.
            foreach (var star in Live<ProjectileSkill228>()) largest = MathF.Max(largest, star.transform.localScale.X);
        });

        Assert.True(largest > 1.5f, $"the largest star reached scale {largest}");
    }

    /// <summary>
    /// Tests by really dealing damage, so a call that returns true has also cost the hero health.
    /// That matters to callers that probe in many frames.
    /// </summary>
    private static bool Hurtable(PlayerController hero)
    {
        float before = hero.CurrentHealth;
        hero.TakeDamage(BattleTestHost.Attack(null, 5f));
        return hero.CurrentHealth < before;
    }

    [Fact]
    public void TarosDecoyDrawsTheRingWithItsStaffsWhileHeIsSafeAndBurstsAtItsEnd()
    {
        var hero = HeroAtLevel80(21);
        var decoy = Assert.IsType<Game.Skills.Hero.Skill220>(hero.Skills.UltimateSkill);
        var staffs = Assert.IsType<Game.Skills.Hero.Skill31>(hero.Skills.SkillsController[71]);
        Assert.True(hero.Skills.PassivesBonus.ContainsKey(216));
        // Rounded up, so a lifetime that ends within a step counts that step: 5.01 seconds would
        // make 151 frames.
        int lifeFrames = (int)MathF.Ceiling(decoy.AttackData.SkillStats[RPGStatType.SkillDuration] / StepSeconds);
        Game.Skills.Hero.ProjectileSkill220? clone = null;
        int endFrame = -1, ringSize = 0;
        bool drawnAndSafe = true, backAtTheEnd = false, burst = false;
        Fight(hero, frame =>
        {
            // Once the end is recorded, later frames are skipped, so the values below describe the
            // first frame without the decoy.
            if (frame < UltimateFrame || endFrame >= 0) return;
            var live = Live<Game.Skills.Hero.ProjectileSkill220>();
            if (live.Count == 1)
            {
                clone = live[0];
                // This local hides the enemy ring field inside the block; it's the parent of the
                // staffs circling the decoy. Its inactive children aren't counted as staffs.
                var ring = clone._jinguBangParent!;
                ringSize = Enumerable.Range(0, ring.childCount).Count(i => ring.GetChild(i).gameObject.activeSelf);
                // The target is compared first, so the damage probe runs just while the enemies
                // are drawn to the decoy. One bad frame turns the flag false for good.
                drawnAndSafe &= BattleManager.EnemyTarget == clone.transform && !Hurtable(hero);
                return;
            }
            // If the decoy never appeared, this would be reached at the firing frame with clone
            // still null, and the NotNull check would report it.
            endFrame = frame;
            backAtTheEnd = BattleManager.EnemyTarget == hero.transform && Hurtable(hero);
            // The burst has to be out in the same frame in which the decoy is first missing.
            burst = Live<Game.Skills.Hero.ProjectileSkill220_explode>().Count == 1;
        }, UltimateFrame + lifeFrames + 30);

        Assert.NotNull(clone);
        Assert.True(drawnAndSafe, "while the decoy lived the enemies went elsewhere or the hero could be hurt");
        // The decoy is expected to carry as many staffs as the hero's own skill 71 has
        // projectiles, taken from the last frame in which it lived.
        Assert.Equal(staffs.GetProjectileNumber(), ringSize);
        // Two frames either way allow for rounding and for the order of updates within a step.
        Assert.InRange(endFrame, UltimateFrame + lifeFrames - 2, UltimateFrame + lifeFrames + 2);
        Assert.True(backAtTheEnd, "at the decoy's end the enemies did not turn back to the hero, or he stayed unhurtable");
        Assert.True(burst, "the decoy did not burst at its end");
        Assert.Contains(ring, e => e.CurrentHealth < 1e6f);
    }

    [Fact]
    public void RykersHawkSightZoomsTheViewOutAndBuffsHimForItsWindowThenLetsGo()
    {
        var hero = HeroAtLevel80(16);
        var hawk = Assert.IsType<Game.Skills.Hero.Skill214>(hero.Skills.UltimateSkill);
        Assert.IsType<Skill25>(hero.Skills.SkillsController[66]);
        foreach (int passive in new[] { 202, 218, 220, 207 }) Assert.True(hero.Skills.PassivesBonus.ContainsKey(passive), $"passive {passive} missing");
        var zooms = new List<(int Frame, float Bonus)>();
        int resetFrame = -1, current = 0;
        var events = Engine.Hosting.EngineContext.Current.Events;
        events.Subscribe(BattleBaseController.BonusCameraHeightEvent, (object? bonus) => zooms.Add((current, (float)bonus!)));
        // Resets up to the firing frame are ignored, so the recorded frame belongs to the end of
        // the window.
        events.Subscribe(BattleBaseController.CameraHeightResetEvent, () => { if (current > UltimateFrame) resetFrame = current; });
        float plainSpeed = 0f, buffedSpeed = 0f, afterSpeed = 0f;
        int windowFrames = (int)MathF.Ceiling(hawk.Duration / StepSeconds);
        Fight(hero, frame =>
        {
            // The callback runs after a step, so it stores the number of the next frame. An event
            // raised during a step is thereby stamped with the frame that raised it.
            current = frame + 1;
            // Attack speed is sampled one frame before the start, 10 frames into the window and 10
            // frames after it, clear of both edges.
            if (frame == UltimateFrame - 1) plainSpeed = hero.GetStat(RPGStatType.AttackSpeed);
            if (frame == UltimateFrame + 10) buffedSpeed = hero.GetStat(RPGStatType.AttackSpeed);
            if (frame == UltimateFrame + windowFrames + 10) afterSpeed = hero.GetStat(RPGStatType.AttackSpeed);
        }, UltimateFrame + windowFrames + 20);

        // The zoom may come with the start itself or one frame later, and the last bonus up to
        // then counts. Last throws if there was none.
        var last = zooms.Last(z => z.Frame <= UltimateFrame + 1);
        Assert.Equal(hawk._zoomOutBonus, last.Bonus, 4);
        Assert.True(hawk._zoomOutBonus > 0f);
        Assert.True(buffedSpeed > plainSpeed, "the window gave no attack speed");
        Assert.InRange(resetFrame, UltimateFrame + windowFrames - 2, UltimateFrame + windowFrames + 2);
        Assert.Equal(plainSpeed, afterSpeed, 3);
        Assert.Contains(ring, e => e.CurrentHealth < 1e6f);
    }

    [Fact]
    public void NyxsShadowStandsBesideHerAndDoublesHerVolleysForItsWindowOnly()
    {
        var hero = Assert.IsType<Hero17Controller>(HeroAtLevel80(17));
        var twin = Assert.IsType<Game.Skills.Hero.Skill224>(hero.Skills.UltimateSkill);
        var orbs = Assert.IsType<Skill39>(hero.Skills.SkillsController[67]);
        foreach (int passive in new[] { 272, 217, 270, 261 }) Assert.True(hero.Skills.PassivesBonus.ContainsKey(passive), $"passive {passive} missing");
        int windowFrames = (int)MathF.Ceiling(twin._activeTime / StepSeconds);
        // Flags for things that must hold throughout start true and are and-ed; the one for
        // something that must never happen starts false and is or-ed.
        bool shadowBefore = false, shadowInside = true, shadowAfter = true, doubledInside = true;
        Fight(hero, frame =>
        {
            // The two frames before the computed end and the two after it, with the end itself,
            // fall in no branch, so rounding at the edge can't fail the test.
            if (frame < UltimateFrame) shadowBefore |= hero.IsShadowShown;
            else if (frame < UltimateFrame + windowFrames - 2)
            {
                shadowInside &= hero.IsShadowShown && twin.IsWindowOpen;
                // A chance of 1 or more makes the doubling certain, so the test needs no luck with
                // random draws.
                doubledInside &= orbs.AttackData.SkillStats[RPGStatType.ChanceDoubleProjectile] >= 1f;
            }
            else if (frame > UltimateFrame + windowFrames + 2 && frame < UltimateFrame + windowFrames + 10) shadowAfter &= !hero.IsShadowShown && !twin.IsWindowOpen;
        }, UltimateFrame + windowFrames + 10);

        Assert.False(shadowBefore);
        Assert.True(shadowInside, "the shadow or the window was missing inside the window");
        Assert.True(doubledInside, "a volley inside the window was not sure to double");
        Assert.True(shadowAfter, "the shadow stayed after the window");
        Assert.Contains(ring, e => e.CurrentHealth < 1e6f);
    }

    // The hero, its own default skill, its ultimate's shot: every one of them is out, hurting the ring, once the ultimate fires.
    [Theory]
    [InlineData(19, 69, typeof(Game.Skills.Hero.ProjectileSkill216))]
    [InlineData(20, 70, typeof(Game.Skills.Hero.ProjectileSkill223))]
    [InlineData(22, 72, typeof(Game.Skills.Hero.ProjectileSkill226))]
    public void TheLateHeroesUltimateShotsComeOutOnlyOnceItFires(int heroId, int ownSkill, Type shot)
    {
        var hero = HeroAtLevel80(heroId);
        // The default skill must already be running, or the absence of ultimate shots before the
        // firing would prove little.
        Assert.True(hero.Skills.SkillsController[ownSkill].IsActive);
        int before = 0, after = 0;
        Fight(hero, frame =>
        {
            // The shot type is known only at run time, so the generic Live can't be used; the
            // search takes the shared attack base class and filters by type.
            int live = EngineObject.FindObjectsOfType<Game.Skills.Framework.AttackBaseController>().Count(o => shot.IsInstanceOfType(o) && o.gameObject.activeInHierarchy);
            // A shot is counted again in each frame it lives, so the sums tell none from some and
            // aren't numbers of shots.
            if (frame < UltimateFrame) before += live;
            else after += live;
        });

        Assert.Equal(0, before);
        Assert.True(after > 0, "the ultimate's shot never came out");
        Assert.Contains(ring, e => e.CurrentHealth < 1e6f);
    }

    [Fact]
    public void BramsBannerSpeedsHimForItsWindow()
    {
        var bram = HeroAtLevel80(19);
        var banner = Assert.IsType<Game.Skills.Hero.Skill216>(bram.Skills.UltimateSkill);
        float plain = 0f, inside = 0f;
        Fight(bram, frame =>
        {
            // The frame before the firing gives his plain speed; 10 frames after it, a third of a
            // second, is taken as inside the window.
            if (frame == UltimateFrame - 1) plain = bram.GetStat(RPGStatType.MoveSpeed);
            if (frame == UltimateFrame + 10) inside = bram.GetStat(RPGStatType.MoveSpeed);
        });
        Assert.True(inside > plain, "the banner's window gave no speed");
        Assert.True(banner.Duration > 0f);
    }

    // Bram with his shells' forge bought as far as the burst strikes: the strikes bind to his shells as they are granted,
    // without a word of a missing default skill, and neither the shells, their strikes nor his banner ever hurt him.
    [Fact]
    public void BramWithHisShellsForgedHurtsHisRingAndNeverHimself()
    {
        // The forge is filled before the hero is created, because the strikes are granted and
        // bound to the default skill then.
        var forge = Game.Heroes.SkillDetailManager.Module!.dataBase.SkillForgeUnlocked;
        forge[69] = [691, 693, 694, 695, 696];
        forge[44] = [441];
        var bram = HeroAtLevel80(19);
        var strikes = Assert.IsType<Skill44>(bram.Skills.SkillsBonus[44]);
        // The same object is required, not an equal one: the strikes must work from the shells he
        // actually fires.
        Assert.Same(bram.Skills.SkillsController[69], strikes.HeroSkillDefault);
        float health = bram.CurrentHealth;
        bool bannerOut = false;
        Fight(bram, frame => bannerOut |= Live<Game.Skills.Hero.ProjectileSkill216>().Count > 0);

        Assert.True(bannerOut, "the banner never came out");
        Assert.Contains(ring, e => e.CurrentHealth < 1e6f);
        // Exact equality over the whole battle: damage to him from any source that leaves a trace
        // at the end would fail here.
        Assert.Equal(health, bram.CurrentHealth);
        Assert.DoesNotContain(t.Log.Entries, e => e.Message.Contains("finds no default skill"));
    }

    [Fact]
    public void IsoldesFrostDartsLendHerTheBeamsEvasionForTheBuffTimeWhenTheyStartAgain()
    {
        var hero = HeroAtLevel80(20);
        var beams = Assert.IsType<Game.Skills.Hero.Skill223>(hero.Skills.UltimateSkill);
        var darts = hero.Skills.SkillsController[70];
        // The buff's length is the first value in the ultimate's data, although it is the restart
        // of the darts that sets it off.
        float plain = hero.GetStat(RPGStatType.Evasion), seconds = beams.SkillDataValues![Game.Core.Util.EnumBase.MechanicTypes.custom_values_1][0];
        // The restart comes one second after the ultimate. Frames are cut down to a whole number:
        // 2.5 seconds give 75.
        int restart = UltimateFrame + 30, buffFrames = (int)(seconds / StepSeconds);
        float inside = 0f, after = 0f;
        Fight(hero, frame =>
        {
            if (frame == restart)
            {
                // Stopping the skill first makes the next call a real start, which is what grants
                // the evasion. Both happen after the step, so the effect can show from the next
                // frame on.
                darts.DeActiveSkill();
                darts.ActiveSkill();
            }
            // Sampled halfway through the buff and again 15 frames, half a second, after its end.
            // For 75 buff frames that is 37 and 90 frames after the restart.
            if (frame == restart + buffFrames / 2) inside = hero.GetStat(RPGStatType.Evasion);
            if (frame == restart + buffFrames + 15) after = hero.GetStat(RPGStatType.Evasion);
        }, restart + buffFrames + 20);

        Assert.True(inside > plain, "starting the frost darts gave no evasion");
        Assert.Equal(plain, after, 4);
    }

    [Fact]
    public void BramsAftershockCallsItsMeteorDownWhereHisShellsKill()
    {
        var hero = HeroAtLevel80(19);
        Assert.True(hero.Skills.PassivesBonus.ContainsKey(203));
        var meteor = Assert.IsType<Game.Skills.Hero.Skill10>(hero.Skills.SkillsBonus[73]);
        // The sturdy ring steps far off; frail enemies stand beyond the banner's reach, for the shells to kill.
        foreach (var sturdy in ring) sturdy.transform.position += new System.Numerics.Vector3(60f, 0f, 0f);
        var weak = new List<TestCharacter>();
        for (int i = 0; i < 10; i++)
        {
            // Ten enemies stand 36 degrees apart, starting at 18 degrees, on a circle of radius 3.
            // With 1 health each, a hit from the shells is enough to kill.
            float angle = (i + 0.5f) * MathF.Tau / 10f;
            var enemy = BattleTestHost.MakeCharacter(3f * MathF.Cos(angle), health: 1f, y: 3f * MathF.Sin(angle));
            OnScreenEnemy.List(enemy);
            weak.Add(enemy);
        }
        // Positions are copied as values before the fight, so they stay usable after the enemies
        // have died.
        var places = weak.Select(e => e.transform.position).ToList();
        bool atAKill = false;
        Fight(hero, frame =>
        {
            // A meteor counts when it comes within 0.5 of one of the starting places in any frame,
            // whether before or after the ultimate.
            foreach (var rock in Live<Game.Skills.Hero.ProjectileSkill10>())
                atAKill |= places.Any(p => System.Numerics.Vector3.Distance(p, rock.transform.position) < 0.5f);
        });

        Assert.Contains(weak, e => !e.States.Live);
        Assert.True(atAKill, "no meteor fell where an enemy died");
        Assert.True(meteor.IsActive);
    }
}
