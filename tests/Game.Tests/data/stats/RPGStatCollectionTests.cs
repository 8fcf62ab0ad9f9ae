/*
 * Checks RPGStatCollection as the holder of stats by kind: operations that cannot apply, delayed
 * modifier updates, cloning, saving and the FindStat lookup. The two message tables drive theories
 * that pass an operation name to Run, which calls the matching collection method on Damage. A
 * value can change in two ways: an update call recomputes the modifiers, while writing the Value
 * of a held modifier reaches its holders without one. The clone and save tests use the second way
 * to show that a copied or loaded stat still listens to its modifiers.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Serialization;
using Game.Data.Stats;

namespace Game.Tests.Data.Stats;

public sealed class RPGStatCollectionTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The first text of a row must equal a case label in Run. The messages are written out in full
    /// because their wording differs: add says RPGStats lacks the stat, the other four say
    /// RPGStatCollection.
    /// </summary>
    public static TheoryData<string, string> MissingKindOperations => new()
    {
        { "add", "[RPGStats] Trying to add Stat Modifier to \"Damage\", but RPGStats does not contain that stat" },
        { "remove", "[RPGStats] Trying to remove Stat Modifier from \"Damage\", but RPGStatCollection does not contain that stat" },
        { "clear", "[RPGStats] Trying to clear Stat Modifiers from \"Damage\", but RPGStatCollection does not contain that stat" },
        { "update", "[RPGStats] Trying to Update Stat Modifiers for \"Damage\", but RPGStatCollection does not contain that stat" },
        { "scale", "[RPGStats] Trying to Scale Stat for \"Damage\", but RPGStatCollection does not contain that stat" },
    };

    public static TheoryData<string, string> PlainStatOperations => new()
    {
        { "add", "[RPGStats] Trying to add Stat Modifier to non modifiable stat \"Damage\"" },
        { "remove", "[RPGStats] Trying to remove Stat Modifier from non modifiable stat \"Damage\"" },
        { "clear", "[RPGStats] Trying to clear Stat Modifiers from non modifiable stat \"Damage\"" },
        { "update", "[RPGStats] Trying to Update Stat Modifiers for a non modifiable stat \"Damage\"" },
        { "scale", "[RPGStats] Trying to Scale Stat with a non scalable stat \"Damage\"" },
    };

    [Theory]
    [MemberData(nameof(MissingKindOperations))]
    public void AnOperationOnAMissingKindLogsAndChangesNothing(string operation, string message)
    {
        // The collection starts empty, and Assert.Single demands exactly one Info entry. An
        // operation that logged once for the change and again for the update it was asked to do
        // would fail here.
        var stats = new RPGStatCollection();
        Run(stats, operation);

        Assert.False(stats.ContainStat(RPGStatType.Damage));
        Assert.Null(stats.GetStat(RPGStatType.Damage));
        Assert.Equal(message, Assert.Single(host.Log.Entries, e => e.Level == LogLevel.Info).Message);
    }

    [Theory]
    [MemberData(nameof(PlainStatOperations))]
    public void AnOperationAPlainStatCannotTakeLogsAndChangesNothing(string operation, string message)
    {
        var stats = new RPGStatCollection();
        // The entry is a bare RPGStat, which takes neither modifiers nor scaling. Its value must
        // therefore still be 4 after the operation.
        stats.SetDict(new Dictionary<RPGStatType, RPGStat> { [RPGStatType.Damage] = new RPGStat { StatBaseValue = 4f } });
        Run(stats, operation);

        Assert.Equal(4f, stats.GetStat(RPGStatType.Damage)!.StatValue);
        Assert.Equal(message, Assert.Single(host.Log.Entries, e => e.Level == LogLevel.Info).Message);
        // Asking for the modifier list of such a stat throws, whereas the five operations only
        // log.
        Assert.Throws<InvalidOperationException>(() => stats.GetStatModifiers(RPGStatType.Damage));
    }

    /// <summary>
    /// Where a method takes an update flag, Run passes true, so the refusal is tested together with
    /// the update. The modifier given to remove was not added before. A name without a case does
    /// nothing.
    /// </summary>
    private static void Run(RPGStatCollection stats, string operation)
    {
        var mod = new RPGStatModTotalAdd(1f);
        switch (operation)
        {
            case "add": stats.AddStatModifier(RPGStatType.Damage, mod, true); break;
            case "remove": stats.RemoveStatModifier(RPGStatType.Damage, mod, true); break;
            case "clear": stats.ClearStatModifier(RPGStatType.Damage, true); break;
            case "update": stats.UpdateStatModifer(RPGStatType.Damage); break;
            case "scale": stats.ScaleStat(RPGStatType.Damage, 2); break;
        }
    }

    [Fact]
    public void ModifierSumsStayStaleUntilTheCollectionUpdates()
    {
        var stats = StatManager.InitNewStatCollection();
        stats.GetStat(RPGStatType.Damage)!.StatBaseValue = 10f;
        // Without the third argument the modifier is only listed. The value stays at 10 until the
        // update makes it 10 + 5 = 15.
        stats.AddStatModifier(RPGStatType.Damage, new RPGStatModTotalAdd(5f));
        Assert.Equal(10f, stats.GetStat(RPGStatType.Damage)!.StatValue);
        stats.UpdateStatModifer(RPGStatType.Damage);
        Assert.Equal(15f, stats.GetStat(RPGStatType.Damage)!.StatValue);

        // Clearing is delayed in the same way: the list empties at once but the value stays at 15.
        // The second clear finds nothing to remove, yet its true flag still recomputes the value
        // to 10.
        stats.ClearStatModifiers();
        Assert.Empty(stats.GetStatModifiers(RPGStatType.Damage));
        Assert.Equal(15f, stats.GetStat(RPGStatType.Damage)!.StatValue);
        stats.ClearStatModifiers(true);
        Assert.Equal(10f, stats.GetStat(RPGStatType.Damage)!.StatValue);
    }

    [Fact]
    public void ACloneCopiesBaseValuesAndSharesModifiers()
    {
        var source = new RPGDefaultStats();
        var damage = source.CreateStat<RPGAttribute>(RPGStatType.Damage);
        damage.StatType = RPGStatType.Damage;
        damage.StatBaseValue = 50f;
        damage.ScaleStat(3);
        var percent = new RPGStatModTotalPercent(0.1f);
        // No update follows, so the source does not yet count the percentage. The clone below
        // does, which shows that cloning ends with an update of its own.
        source.AddStatModifier(RPGStatType.Damage, percent);

        var clone = source.Clone();

        Assert.IsType<RPGStatCollection>(clone);
        // The clone holds 61 stats although the test itself creates only Damage, so cloning gives
        // a full collection.
        Assert.Equal(61, clone.StatDict.Count);
        var copy = clone.GetStat<RPGAttribute>(RPGStatType.Damage)!;
        Assert.NotSame(damage, copy);
        // The level bonus is folded into the base of the copy: 50 + 3 = 53, with a level value of
        // 0. The percentage then gives 53 × 1.1 = 58.3.
        Assert.Equal(53f, copy.StatBaseValue);
        Assert.Equal(0, copy.StatLevelValue);
        Assert.Same(percent, Assert.Single(copy.GetStatModifiers()));
        Assert.Equal(58.3f, copy.StatValue, 4);
        Assert.IsType<RPGVital>(clone.GetStat(RPGStatType.Health));

        // One value change recomputes both holders; the source had not been updated before.
        damage.UpdateModifiers();
        // Both stats hold the same modifier object, so one write moves both to 53 × 1.2 = 63.6
        // without an update call.
        percent.Value = 0.2f;
        Assert.Equal(63.6f, copy.StatValue, 4);
        Assert.Equal(63.6f, damage.StatValue, 4);
    }

    [Fact]
    public void ACloneFillsHealthToItsBaseBeforeTheModifiers()
    {
        var source = StatManager.InitNewStatCollection();
        var health = source.GetStat<RPGVital>(RPGStatType.Health)!;
        health.StatBaseValue = 100f;
        source.AddStatModifier(RPGStatType.Health, new RPGStatModTotalAdd(20f), true);
        // The current value is written after the update and differs from both base and total, so
        // the assertions can tell the outcomes apart. The clone neither carries over the 30 nor
        // fills to 120; it starts at 100.
        health.StatCurrentValue = 30f;

        var vital = source.Clone().GetStat<RPGVital>(RPGStatType.Health)!;

        Assert.Equal(100f, vital.StatBaseValue);
        Assert.Equal(120f, vital.StatValue);
        Assert.Equal(100f, vital.StatCurrentValue);
        Assert.Same(health.GetStatModifiers()[0], vital.GetStatModifiers()[0]);
    }

    [Fact]
    public void ACollectionReadFromASaveFollowsItsModifiersAgain()
    {
        // The table ties type names in the JSON to classes. It covers the collection, the stat
        // classes and the modifier classes used here, so that a vital comes back as RPGVital and a
        // modifier as its concrete class.
        var table = new TypeNameTable()
            .Register<RPGStatType>("Game.Data.Stats.RPGStatType, Game")
            .Register<RPGStatCollection>("Game.Data.Stats.RPGStatCollection, Game")
            .Register<RPGStat>("Game.Data.Stats.RPGStat, Game")
            .Register<RPGAttribute>("Game.Data.Stats.RPGAttribute, Game")
            .Register<RPGVital>("Game.Data.Stats.RPGVital, Game")
            .Register<RPGStatModifier>("Game.Data.Stats.RPGStatModifier, Game")
            .Register<RPGStatModTotalAdd>("Game.Data.Stats.RPGStatModTotalAdd, Game")
            .Register<RPGStatModTotalPercent>("Game.Data.Stats.RPGStatModTotalPercent, Game");
        var stats = StatManager.InitNewStatCollection();
        stats.GetStat(RPGStatType.Health)!.StatBaseValue = 200f;
        stats.AddStatModifier(RPGStatType.Health, new RPGStatModTotalPercent(0.5f, true, "pet"), true);
        stats.GetStat<RPGVital>(RPGStatType.Health)!.StatCurrentValue = 150f;
        stats.GetStat(RPGStatType.Damage)!.StatBaseValue = 12f;

        Assert.True(JsonStore.TryDeserializeTyped<RPGStatCollection>(JsonStore.SerializeTyped(stats, table), table, out var read));

        var vital = Assert.IsType<RPGVital>(read!.GetStat(RPGStatType.Health));
        Assert.IsType<RPGAttribute>(read.GetStat(RPGStatType.Damage));
        Assert.Equal(12f, read.GetStat(RPGStatType.Damage)!.StatValue);
        // The total is 200 × 1.5 = 300. The current value comes back as the saved 150 and is not
        // refilled, unlike in a clone.
        Assert.Equal(300f, vital.StatValue);
        Assert.Equal(150f, vital.StatCurrentValue);
        var mod = Assert.IsType<RPGStatModTotalPercent>(Assert.Single(vital.GetStatModifiers()));
        Assert.Equal("pet", mod.Name);
        // No update follows this write, so 200 + 200 × 1 = 400 appears only if the loaded stat
        // listens to its loaded modifier.
        mod.Value = 1f;
        Assert.Equal(400f, vital.StatValue);
    }

    [Fact]
    public void TheHotReadFindsWhatTheDictionaryHoldsAsTheCollectionGrowsOrIsReplaced()
    {
        var stats = new RPGStatCollection();
        // Reading a kind before it exists gives null, and that miss must not be remembered once
        // CreateStat adds the kind.
        Assert.Null(stats.FindStat(RPGStatType.Damage));

        var damage = stats.CreateStat<RPGAttribute>(RPGStatType.Damage);
        Assert.Same(damage, stats.FindStat(RPGStatType.Damage));
        Assert.Null(stats.FindStat(RPGStatType.Vulnerability));
        var vulnerability = stats.CreateStat<RPGAttribute>(RPGStatType.Vulnerability);
        Assert.Same(vulnerability, stats.FindStat(RPGStatType.Vulnerability));

        // A kind beyond the named ones still reads from the dictionary.
        var unnamed = (RPGStatType)500;
        Assert.Null(stats.FindStat(unnamed));
        var extra = stats.CreateStat<RPGAttribute>(unnamed);
        Assert.Same(extra, stats.FindStat(unnamed));

        // SetDict replaces the whole content, so FindStat must return the instances of the other
        // collection. Enum.GetValues lists only named kinds, which is why 500, now absent, is
        // checked separately.
        var other = new RPGStatCollection();
        other.FillEveryKind();
        stats.SetDict(other.StatDict);
        Assert.All(Enum.GetValues<RPGStatType>(), kind => Assert.Same(other.GetStat(kind), stats.FindStat(kind)));
        Assert.Null(stats.FindStat(unnamed));
    }
}
