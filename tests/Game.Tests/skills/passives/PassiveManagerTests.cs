/*
 * Covers how a passive id becomes an object: ids with a registered class give a fresh passive, and
 * others give null and a logged error. The skill controller must take that null without storing
 * anything or stopping the battle. A last test compares the registry with the ids the shipped data
 * can hand out.
 */
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Stats;
using Game.Skills.Passives;
using Game.Tests.Battle.Characters;
using Game.Tests.Data.Config;

namespace Game.Tests.Skills.Passives;

public sealed class PassiveManagerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(14)]
    public void EachStatPassiveIsMadeFromItsRows(int id)
    {
        var passive = PassiveManager.CreatePassiveClass(id);

        Assert.IsType<PassiveBaseController>(passive);
        // A new passive has no level until InitData loads one.
        Assert.Equal(0, passive!.Level);
    }

    // 102 has level rows but no class, 999 nothing at all: a damaged run snapshot may name either.
    [Theory]
    [InlineData(102)]
    [InlineData(999)]
    public void AnIdWithoutAClassMakesNothingAndTheBattleGoesOn(int id)
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        var skills = hero.Skills;

        Assert.Null(PassiveManager.CreatePassiveClass(id));
        Assert.Equal(1, t.Log.Count(LogLevel.Error));
        Assert.True(t.Log.Contains($"Passive {id} ", LogLevel.Error));

        skills.AddPassive(id, 1, true, false);
        skills.CreateOrUpgradePassive(id, false);
        Assert.Null(skills.AddPassiveBonus(id, 1, true));

        Assert.Empty(skills.PassivesController);
        Assert.Empty(skills.PassivesBonus);
        Assert.Equal(0f, hero.GetStat(RPGStatType.Damage));
        // One error for each of the four attempts: the direct creation, AddPassive,
        // CreateOrUpgradePassive and AddPassiveBonus.
        Assert.Equal(4, t.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void EveryPassiveTheShippedDataHandsOutHasItsClass()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var handedOut = HandedOutSkills.Passives().Select(p => p.Id).ToList();

        // Assert.All passes on an empty list, so the five basic stat passives must be among the
        // ids first.
        Assert.Superset(new HashSet<int> { 1, 2, 3, 4, 5 }, handedOut.ToHashSet());
        Assert.All(handedOut, id => Assert.True(PassiveManager.Classes.Contains(id), $"passive {id}"));
        Assert.All(handedOut, id => Assert.NotNull(PassiveManager.CreatePassiveClass(id)));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
        Assert.NotEmpty(DataManager.PassiveData);
    }
}
