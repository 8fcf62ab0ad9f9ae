/*
 * Plays from boot through the home screen into a battle and checks that skills 215 and 236 bind to
 * hero 1's default skill and react to its hits and kills. The first phase steps sixty frames
 * against a sturdy enemy and tracks bombs; the second leaves a weak enemy to die and expects a
 * trap where it fell.
 */
using System.Numerics;
using Engine.Objects;
using Game.Battle.Characters;
using Game.Data.Saves;
using Game.Shell.Home;
using Game.Skills.Advanced;
using Game.Skills.Hero;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Skills.Hero;

/// <summary>The whole game, headless: hero 1 picks the bombs and the traps, which ride on its default skill's hits and kills.</summary>
public sealed class TriggeredCompanionGameTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public void Dispose() => game.Dispose();

    [Fact]
    public void HeroOnesDefaultSkillSticksBombsAndLeavesTrapsWhereItKills()
    {
        game.BootToHomePastTheFirstBattle();
        // The hero is chosen before the battle is entered, because the player looked up below has
        // been built by then.
        DataPlayer.SaveTogether(() => PlayerDataManager.BattleData.SetHeroIdSelected(1));
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        var hero = EngineObject.FindObjectOfType<PlayerController>()!;
        hero.Skills.CreateOrUpgradeSkill(215, false);
        hero.Skills.CreateOrUpgradeSkill(236, false);
        var bombs = Assert.IsType<Skill215>(hero.Skills.SkillsController[215]);
        var traps = Assert.IsType<Skill236>(hero.Skills.SkillsController[236]);
        Assert.Same(hero.Skills.SkillsController[6], bombs.HeroSkillDefault);
        Assert.Same(hero.Skills.SkillsController[6], traps.HeroSkillDefault);
        // Both chances are set to 1, so a missing bomb or trap cannot be put down to an unlucky
        // roll.
        bombs._rateBomb = 1f;
        traps._spawnRate = 1f;

        var sturdy = ShotTestHost.Character(hero.transform.position + new Vector3(3f, 0f, 0f), "Enemy", 1e5f);
        // Keeps the peak and not the last count, as a bomb may burst before the sixty frames are
        // over.
        int mostBombs = 0;
        for (int s = 0; s < 60; s++)
        {
            game.Host.Step();
            mostBombs = Math.Max(mostBombs, EngineObject.FindObjectsOfType<ProjectileSkill215>().Count);
        }
        Assert.Equal(1, mostBombs);
        Assert.True(sturdy.CurrentHealth < 1e5f);

        // Takes the sturdy enemy out of play so the default skill does not spend its shots on it.
        sturdy.gameObject.SetActive(false);
        var weak = ShotTestHost.Character(hero.transform.position + new Vector3(-3f, 0f, 0f), "Enemy", 1f);
        Assert.True(game.Host.StepUntil(() => !weak.States.Live, 200), "the default skill never killed the weak enemy");
        game.Host.Step();
        Assert.NotEmpty(traps.ProjectileSpawned);
        Assert.Equal(weak.transform.position, traps.ProjectileSpawned[0].GetTransform().position);
    }
}
