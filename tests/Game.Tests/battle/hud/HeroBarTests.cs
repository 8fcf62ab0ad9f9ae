/*
 * Checks the two bars the hero carries: health, and the ultimate's charge with its running-time
 * strip. The tests change the hero's health and ultimate points, or call the ultimate bar
 * directly, then read the fill shares. Unlike the trailing fill of a health bar, the running-time
 * strip follows battle time and stops when the time scale is 0.
 */
using Game.Battle.Characters;
using Game.Battle.Hud.Bars;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Battle.Hud;

/// <summary>The hero template's bars: health over the hero, the ultimate's charge and its running-time bar.</summary>
public sealed class HeroBarTests : IDisposable
{
    private readonly HeroTestHost heroes = new();

    public void Dispose() => heroes.Dispose();

    [Fact]
    public void TheHeroStartsWithAFullHealthBarThatFollowsItsHealthAndAnUltimateBarThatFollowsTheCharge()
    {
        var hero = heroes.Hero();
        var health = hero._hpController!;
        var ultimate = hero._mpController!;
        Assert.Equal(1f, health.FillShare);
        Assert.Equal(hero.MaxHealth, health.MaxValue);
        // States the precondition for the next check: the bar is hidden because this hero is below
        // the level from which it is shown.
        Assert.True(hero.LevelOutBattle < MPBarController.ShownFromLevel);
        Assert.False(ultimate.gameObject.activeSelf);

        hero.HealthChange(-hero.MaxHealth / 4f, false, HealChangeTypes.Normal);
        Assert.Equal(0.75f, health.FillShare, 3);

        // The charge is written to the fill even while the bar is hidden, so it is right whenever
        // the bar appears.
        hero.Skills.BonusUltimatePoints(hero.Skills.UltimateMaxPoint * 0.3f);
        Assert.Equal(0.3f, ultimate.FillShare, 3);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(80, true)]
    public void TheUltimatesRunningBarEmptiesOnBattleTimeThenTheBarHidesBelowLevelEighty(int heroLevel, bool barStaysShown)
    {
        var hero = heroes.Hero();
        var bar = hero._mpController!;
        // The bar is shown first so that the end of the test can tell whether it was hidden again.
        bar.ShowBar(true);
        Assert.False(bar.IsCoolingDown);

        bar.ActiveUltimate(2f, heroLevel);
        Assert.True(bar.IsCoolingDown);
        Assert.Equal(1f, bar._ultimateCooldown!.localScale.X);
        heroes.Host.StepSeconds(1f);
        // One of two seconds has run, so the strip's width is near half; the range allows for
        // frame steps.
        Assert.InRange(bar._ultimateCooldown.localScale.X, 0.4f, 0.6f);
        EngineTime.timeScale = 0f;
        // Three seconds would be more than enough to finish, but at time scale 0 the strip must
        // not advance.
        heroes.Host.StepSeconds(3f);
        Assert.True(bar.IsCoolingDown);

        EngineTime.timeScale = 1f;
        // 1 second before the pause plus 1.2 after it passes the two-second length. Level 10 then
        // hides the bar and level 80 keeps it.
        heroes.Host.StepSeconds(1.2f);
        Assert.False(bar.IsCoolingDown);
        Assert.Equal(barStaysShown, bar.gameObject.activeSelf);
    }

    [Fact]
    public void AFiredUltimateShowsTheBarWhateverTheLevel()
    {
        var hero = heroes.Hero();

        Engine.Hosting.EngineContext.Current.Events.Emit(CharacterSkills.ActiveUltimateSkillEvent);

        Assert.True(hero._mpController!.gameObject.activeSelf);
    }
}
