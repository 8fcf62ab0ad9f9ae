/*
 * Takes passives through their whole life without an owner: created by id, loaded, activated, left
 * to run and removed. Nothing may be logged as an error, no magnet or explosion event may go out,
 * and no timer or shield object may be left behind.
 */
using Game.Battle;
using Game.Battle.Drops;
using Game.Skills.Passives;
using Game.Skills.Passives.Battle;

namespace Game.Tests.Skills.Passives;

/// <summary>A passive made only to describe a card has no owner: it must time, load and touch nothing.</summary>
public sealed class OwnerlessPassiveTests
{
    [Theory]
    [InlineData(100)]
    [InlineData(101)]
    [InlineData(103)]
    [InlineData(104)]
    [InlineData(105)]
    [InlineData(110)]
    [InlineData(400)]
    [InlineData(401)]
    [InlineData(1000)]
    [InlineData(1008)]
    public void APassiveWithoutAnOwnerRunsNothing(int id)
    {
        using var t = new PassiveTestHost();
        t.Listen(ItemDropController.MagnetItemEvent);
        t.Listen(ItemDropController.PetMagnetItemEvent);
        t.Listen(BattleManager.BattleExplodeToAllEnemyEvent);
        var passive = Assert.IsAssignableFrom<PassiveBaseController>(PassiveManager.CreatePassiveClass(id));

        passive.InitData(null, id, 1, true);
        passive.LoadDataLevel(1);
        // InitData was already told to activate, so this is a second activation; both have to cope
        // with the null owner.
        passive.Active();
        // Long enough for a timer started by mistake to fire, since the magnet and shock-wave
        // intervals are only a few seconds.
        t.Host.StepSeconds(12f);
        passive.RemovePassive();

        Assert.Equal(0, t.Errors);
        Assert.Equal(0, t.Heard(ItemDropController.MagnetItemEvent) + t.Heard(ItemDropController.PetMagnetItemEvent)
            + t.Heard(BattleManager.BattleExplodeToAllEnemyEvent));
        // For other ids the cast gives null and the check passes by itself; it bears on 104 only,
        // and the two below on 101 only.
        Assert.Null((passive as Passive104)?.MagnetTimer);
        Assert.Null((passive as Passive101)?.ShieldObject);
        Assert.Null((passive as Passive101)?.ExplodeAttack);
    }
}
