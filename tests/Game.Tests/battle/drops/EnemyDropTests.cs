/*
 * Kills spawned enemies through HealthChange and compares the pick-ups left in the scene with the
 * drop list given by SetItemDrop. The wave type, the gold flag and the potion settings are static
 * battle state, so each test sets what it depends on before the kill, because the drops are
 * decided at death.
 */
using System.Numerics;
using Game.Battle;
using Game.Battle.Drops;
using Game.Tests.Battle.Enemies;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Drops;

/// <summary>What a killed enemy leaves: by its kind and the wave, at its feet or scattered around a strong one.</summary>
public sealed class EnemyDropTests : IDisposable
{
    private readonly EnemyTestHost t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Sorting by enum value makes the comparison independent of drop order, while duplicates stay
    /// in the list and are still counted.
    /// </summary>
    private static List<ItemDropTypes> Kinds() => EnemyTestHost.PickUps().Select(p => p.Kind).OrderBy(k => k).ToList();

    [Theory]
    [InlineData(MapWaveTypes.Normal, false, new[] { ItemDropTypes.Exp1 })]
    [InlineData(MapWaveTypes.Normal, true, new[] { ItemDropTypes.Exp1, ItemDropTypes.Gold1 })]
    [InlineData(MapWaveTypes.CoinBonus, false, new[] { ItemDropTypes.Gold1 })]
    public void ACommonEnemyDropsEachEntryOnceGoldOnlyInTheRushOrWithGoldRush(MapWaveTypes wave, bool goldRush, ItemDropTypes[] expected)
    {
        BattlePlayingInfoManager.SetWaveType(wave);
        BattleManager.AllowNormalDropGold = goldRush;
        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f));
        // The amounts 3 and 2 play no part for a common enemy: each kind that passes the wave's
        // filter drops once. In the coin rush the listed Exp1 is left out and only Gold1 remains.
        enemy.SetItemDrop([ItemDropTypes.Exp1, ItemDropTypes.Gold1], [3f, 2f]);

        enemy.HealthChange(-1000f, false, HealChangeTypes.Normal);

        Assert.Equal(expected, Kinds());
    }

    [Fact]
    public void TheCoinRushDropsNoPotionWhereOtherWavesRollForOne()
    {
        // With no potions counted and a drop rate of 1, the normal wave is sure to yield a potion,
        // which gives the empty result of the coin rush its meaning.
        BattleManager.HealthPotionNumber = 0;
        var config = Game.Data.Config.DataManager.Get<Game.Data.Config.General.BattleConfigCollection>()!;
        var row = config.GetData();
        row.dropHpRate = 1f;
        config.dataGroups = row;

        BattlePlayingInfoManager.SetWaveType(MapWaveTypes.CoinBonus);
        t.Spawn(1, new Vector3(5f, 0f, 0f)).HealthChange(-1000f, false, HealChangeTypes.Normal);
        Assert.Empty(Kinds());

        BattlePlayingInfoManager.SetWaveType(MapWaveTypes.Normal);
        var enemy = t.Spawn(1, new Vector3(-5f, 0f, 0f));
        enemy.HealthChange(-1000f, false, HealChangeTypes.Normal);
        var potion = Assert.Single(EnemyTestHost.PickUps());
        Assert.Equal(ItemDropTypes.Health, potion.Kind);
        // X = -5 ties the potion to the second enemy, since the first one died at X = 5.
        Assert.Equal(new Vector3(-5f, 1f, 0f), potion.transform.position);
    }

    [Fact]
    public void ABossScattersEveryCountedItemCloseAroundItself()
    {
        var boss = t.Spawn(4, new Vector3(0f, 8f, 0f));
        var at = boss.transform.position;
        boss.SetItemDrop([ItemDropTypes.Exp2, ItemDropTypes.Gold2], [3f, 2f]);

        // The amounts count for a boss: 3 and 2 give five separate pick-ups. The damage is far
        // larger than for common enemies so that one hit is enough.
        boss.HealthChange(-1e9f, false, HealChangeTypes.Normal);

        Assert.Equal([ItemDropTypes.Exp2, ItemDropTypes.Exp2, ItemDropTypes.Exp2, ItemDropTypes.Gold2, ItemDropTypes.Gold2], Kinds());
        // The 1e-5 leaves room for float rounding at the edge of the 0.05 scatter radius.
        Assert.All(EnemyTestHost.PickUps(), p => Assert.InRange(Vector3.Distance(p.transform.position, at), 0f, 0.05f + 1e-5f));
    }

    [Fact]
    public void NoDropsListedMeansNothingBeyondThePotionRoll()
    {
        var enemy = t.Spawn(1, new Vector3(5f, 0f, 0f));
        // None in first place silences the whole list, so the Exp1 behind it must not drop either.
        enemy.SetItemDrop([ItemDropTypes.None, ItemDropTypes.Exp1], [1f, 1f]);

        enemy.HealthChange(-1000f, false, HealChangeTypes.Normal);

        Assert.Empty(Kinds());
    }
}
