/*
 * Checks that StatValueCache.Read gives the same value as the stat itself, however that value came
 * to change. The tests follow one pattern: read once so the cache holds a value, make a change
 * without telling the cache, and read again. The main theory passes the name of a change to the
 * Change method, while the other tests cover a kind added late, limits switched off and on, a
 * second collection and a cloned stat. FindStat supplies the true value for comparison.
 */
using Engine.Hosting;
using Game.Data.Config;
using Game.Data.Stats;

namespace Game.Tests.Data.Stats;

/// <summary>Kept stat values follow every way a stat's value can change, and are never read from another collection.</summary>
public sealed class StatValueCacheTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each text must equal a case label in Change. A new way to change a stat needs an entry in
    /// both places.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "base value written without an update",
        "modifier added and updated",
        "held modifier's value written",
        "level scale",
        "linker updated",
        "stat replaced through a new map",
        "kind renamed to a limited one",
        "limit set",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AKeptValueFollowsAChangeOfTheStat(string change)
    {
        var stats = StatManager.InitNewStatCollection();
        var defense = stats.GetStat<RPGAttribute>(RPGStatType.Defense)!;
        var mod = new RPGStatModTotalAdd(5f);
        defense.StatBaseValue = 10f;
        defense.AddModifier(mod);
        defense.UpdateModifiers();
        var cache = new StatValueCache();
        // This read is needed to fill the cache with 10 + 5 = 15; without it the later read would
        // have nothing outdated to return.
        Assert.Equal(15f, cache.Read(stats, RPGStatType.Defense));

        Change(stats, defense, mod, cache, change);

        float truth = stats.FindStat(RPGStatType.Defense)!.StatValue;
        // Guards the test itself: a change that left the stat at 15, or a name without a case,
        // would let an outdated cache pass.
        Assert.NotEqual(15f, truth);
        Assert.Equal(truth, cache.Read(stats, RPGStatType.Defense));
    }

    [Fact]
    public void AKindAddedByTheMapAfterAReadIsSeen()
    {
        var stats = new RPGStatCollection();
        var cache = new StatValueCache();
        // A missing kind reads as 0, and that 0 must not be kept once the kind exists.
        Assert.Equal(0f, cache.Read(stats, RPGStatType.Evasion));

        // Written straight into the dictionary, so neither CreateStat nor SetDict takes part in
        // the change.
        stats.StatDict[RPGStatType.Evasion] = new RPGStat { StatType = RPGStatType.Evasion, StatBaseValue = 7f };

        Assert.Equal(7f, cache.Read(stats, RPGStatType.Evasion));
    }

    [Fact]
    public void SwitchingLimitsOffAndOnIsSeen()
    {
        StatConfigs.InitStatLimit([new StatLimitModel { type = RPGStatType.Evasion, minValue = 0f, maxValue = 30f }]);
        var stats = StatManager.InitNewStatCollection();
        stats.GetStat(RPGStatType.Evasion)!.StatBaseValue = 80f;
        var cache = new StatValueCache();
        Assert.Equal(30f, cache.Read(stats, RPGStatType.Evasion));

        // The stat is not touched here; only the global switch changes. The value goes from the
        // clamped 30 to the full 80 and back.
        StatConfigs.EnableStatsLimit(false);
        Assert.Equal(80f, cache.Read(stats, RPGStatType.Evasion));
        StatConfigs.EnableStatsLimit(true);
        Assert.Equal(30f, cache.Read(stats, RPGStatType.Evasion));
    }

    [Fact]
    public void ACacheGivenAnotherCollectionReadsThatCollection()
    {
        var first = StatManager.InitNewStatCollection();
        var second = first.Clone();
        first.GetStat(RPGStatType.Weakness)!.StatBaseValue = 0.2f;
        second.GetStat(RPGStatType.Weakness)!.StatBaseValue = 0.5f;
        // One cache alternates between two collections whose values differ for the same kind. The
        // third read shows that going back to the first collection works too.
        var cache = new StatValueCache();

        Assert.Equal(0.2f, cache.Read(first, RPGStatType.Weakness));
        Assert.Equal(0.5f, cache.Read(second, RPGStatType.Weakness));
        Assert.Equal(0.2f, cache.Read(first, RPGStatType.Weakness));
    }

    [Fact]
    public void ACopiedStatReportsToTheCollectionThatTakesIt()
    {
        var first = StatManager.InitNewStatCollection();
        // The copy comes from a stat that belongs to the first collection. Once the second one
        // takes it, a write to the copy must reach caches that read the second.
        var copy = (RPGAttribute)first.GetStat(RPGStatType.Defense)!.Clone();
        var second = new RPGStatCollection();
        second.SetDict(new Dictionary<RPGStatType, RPGStat> { [RPGStatType.Defense] = copy });
        var cache = new StatValueCache();
        Assert.Equal(0f, cache.Read(second, RPGStatType.Defense));

        copy.StatBaseValue = 9f;

        Assert.Equal(9f, cache.Read(second, RPGStatType.Defense));
    }

    private static void Change(RPGStatCollection stats, RPGAttribute defense, RPGStatModifier mod, StatValueCache cache, string change)
    {
        switch (change)
        {
            case "base value written without an update":
                defense.StatBaseValue = 20f;
                break;
            case "modifier added and updated":
                // The true flag matters: without the update the value would stay at 15. With it
                // the result is 10 + 5 + 3 = 18.
                stats.AddStatModifier(RPGStatType.Defense, new RPGStatModTotalAdd(3f), true);
                break;
            case "held modifier's value written":
                mod.Value = 8f;
                break;
            case "level scale":
                // The level bonus raises the base to 14, so the value becomes 19.
                defense.ScaleStat(4);
                break;
            case "linker updated":
                // Half of 40 adds 20 to the base, giving 10 + 20 + 5 = 35. UpdateLinkers pulls the
                // value in from the side of the linked stat, so health needs no update.
                var health = stats.GetStat(RPGStatType.Health)!;
                health.StatBaseValue = 40f;
                defense.AddLinker(new RPGStatLinkerBasic(health, 0.5f));
                defense.UpdateLinkers();
                break;
            case "stat replaced through a new map":
                // The new map keeps the other stat objects and swaps only Defense, so the value 2
                // can come only from the replacement.
                var map = new Dictionary<RPGStatType, RPGStat>(stats.StatDict)
                {
                    [RPGStatType.Defense] = new RPGStat { StatType = RPGStatType.Defense, StatBaseValue = 2f },
                };
                stats.SetDict(map);
                break;
            case "kind renamed to a limited one":
                // The limit is set for Evasion, and the read below fills the cache again under it.
                // After that the rename is the only change left to notice.
                StatConfigs.InitStatLimit([new StatLimitModel { type = RPGStatType.Evasion, minValue = 0f, maxValue = 12f }]);
                // The limit alone leaves defense as it is; the new kind is what clamps it.
                Assert.Equal(15f, cache.Read(stats, RPGStatType.Defense));
                // The stat stays under the Defense key while its own kind says Evasion. Limits go
                // by the kind of the stat, so 15 is cut to 12.
                defense.StatType = RPGStatType.Evasion;
                break;
            case "limit set":
                // Here the limit itself arrives after the first read and cuts the unchanged stat
                // from 15 to 12.
                StatConfigs.InitStatLimit([new StatLimitModel { type = RPGStatType.Defense, minValue = 0f, maxValue = 12f }]);
                break;
        }
    }
}
