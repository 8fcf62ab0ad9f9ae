/*
 * Checks when ValidMaxLevel stops experience in an arena battle. Each test installs a fake hero
 * and tables through UseSource, runs the check, then reads two static flags on BattleManager and
 * the number of max-state events raised.
 */
using Engine.Hosting;
using Game.Battle;
using Game.Battle.Hud;
using Game.BattleUI.LevelUp;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.LevelUp;

/// <summary>
/// The test framework builds a new instance for each test, so the event count starts at 0 and the
/// host is disposed after each one.
/// </summary>
public sealed class ArenaMaxStateTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private int maxStates;

    public ArenaMaxStateTests() =>
        EngineContext.Current.Events.Subscribe(BattleScreenController.SetLevelMaxStateEvent, () => maxStates++);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The hero holds nothing, so there is room to grow and both flags stay false. SkillLevelRate
    /// must be filled although this test has made no offer.
    /// </summary>
    [Fact]
    public void BeforeAnyOfferTheCheckReadsTheCurrentHeroAndLeavesExperienceOpen()
    {
        BattleLevelUpManager.UseSource(new FakeLevelUpHero { Mode = BattleModes.Arena }, () => LevelUpFixture.Tables());

        BattleLevelUpManager.ValidMaxLevel();

        Assert.Equal((false, false, 0), (BattleManager.BlockEnemyDropExp, BattleManager.BlockHeroTakeExp, maxStates));
        Assert.NotEmpty(BattleLevelUpManager.SkillLevelRate);
    }

    [Fact]
    public void AHeroWithNothingLeftBlocksExperienceAndEveryCheckSetsBothFlagsAgain()
    {
        var hero = Maxed(BattleModes.Arena);
        BattleLevelUpManager.UseSource(hero, () => LevelUpFixture.Tables());

        BattleLevelUpManager.ValidMaxLevel();
        Assert.Equal((true, true, 1), (BattleManager.BlockEnemyDropExp, BattleManager.BlockHeroTakeExp, maxStates));

        // Entry 0 is skill 102. At level 4 of 5 it can grow again, so the next check clears both
        // flags; the event count stays at 1 because nothing new reached its top.
        hero.HeldSkills[0] = hero.HeldSkills[0] with { Level = 4 };
        BattleLevelUpManager.ValidMaxLevel();
        Assert.Equal((false, false, 1), (BattleManager.BlockEnemyDropExp, BattleManager.BlockHeroTakeExp, maxStates));
    }

    /// <summary>
    /// Uses the same full hero as the arena test, so the mode alone explains the different result.
    /// </summary>
    [Fact]
    public void OutsideTheArenaNothingIsBlocked()
    {
        BattleLevelUpManager.UseSource(Maxed(BattleModes.Campaign), () => LevelUpFixture.Tables());

        BattleLevelUpManager.ValidMaxLevel();

        Assert.Equal((false, 0), (BattleManager.BlockHeroTakeExp, maxStates));
    }

    // Five skills and five passives at their top, with no evolution in reach (101's passive 3 is not held).
    private static FakeLevelUpHero Maxed(BattleModes mode)
    {
        var hero = new FakeLevelUpHero { Mode = mode };
        foreach (int id in new[] { 102, 103, 104, 105, 106 }) hero.Skill(id, 5);
        foreach (int id in new[] { 4, 5, 6, 7, 8 }) hero.Passive(id, 3);
        return hero;
    }
}
