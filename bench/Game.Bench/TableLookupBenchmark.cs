/*
 * Compares two ways of finding a row in two synthetic tables: the collections' own lookups, and
 * plain loops that stop at the first match. Setup fills the tables and draws one fixed set of ids
 * and levels, which the methods of a category share. Each method sums a value from the rows it
 * finds, so both methods of a pair should return the same number.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Features.Talent;

namespace Game.Bench;

/// <summary>
/// A by-id lookup in a 10,000-row table and a band lookup in 100 bands, each against the walk over the rows in
/// table order that finds the same row (the baseline of its category).
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class TableLookupBenchmark
{
    private const int RowCount = 10_000;
    private const int BandCount = 100;
    private const int BandWidth = 10;
    /// <summary>
    /// Each benchmark call does this many lookups, and OperationsPerInvoke divides by it, so the
    /// reported time is for one lookup.
    /// </summary>
    private const int Lookups = 64;

    private EnemiesCollection enemies = null!;
    private TalentRarityRateCollection rates = null!;
    private readonly int[] ids = new int[Lookups];
    private readonly int[] levels = new int[Lookups];

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed draws the same keys in each benchmark process, which keeps the walking
        // and keyed results comparable.
        var random = new Random(14);
        enemies = new EnemiesCollection { dataGroups = new EnemiesModel[RowCount] };
        for (int i = 0; i < RowCount; i++) enemies.dataGroups[i] = new EnemiesModel { id = i + 1 };
        rates = new TalentRarityRateCollection { dataGroups = new TalentRarityRateModel[BandCount] };
        // Bands adjoin: i = 0 gives 1 to 10, i = 1 gives 11 to 20, and i = 99 gives 991 to 1000.
        for (int i = 0; i < BandCount; i++)
            rates.dataGroups[i] = new TalentRarityRateModel { level = [i * BandWidth + 1, (i + 1) * BandWidth] };
        for (int i = 0; i < Lookups; i++)
        {
            // The upper bound of Next is exclusive, so the + 1 lets the last id, 10,000, be drawn.
            ids[i] = random.Next(1, RowCount + 1);
            levels[i] = random.Next(1, BandCount * BandWidth + 1);
        }
        // Build both lookups before anything is measured.
        enemies.GetById(1);
        rates.GetByLevel(1);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Lookups), BenchmarkCategory("by id in 10,000 rows")]
    public int ByIdWalkingTheRows()
    {
        int sum = 0;
        foreach (int id in ids)
            foreach (var row in enemies.dataGroups)
                if (row.id == id)
                {
                    sum += row.id;
                    break;
                }
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Lookups), BenchmarkCategory("by id in 10,000 rows")]
    public int ByIdKeyed()
    {
        int sum = 0;
        foreach (int id in ids) sum += enemies.GetById(id).id;
        return sum;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Lookups), BenchmarkCategory("band in 100 bands")]
    public int BandWalkingTheRows()
    {
        int sum = 0;
        foreach (int level in levels)
            foreach (var row in rates.dataGroups)
                if (LevelBand.Holds(row.level, level))
                {
                    // The band's lower bound stands for the row in the sum, as in the binary
                    // search.
                    sum += row.level![0];
                    break;
                }
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Lookups), BenchmarkCategory("band in 100 bands")]
    public int BandBinarySearch()
    {
        int sum = 0;
        foreach (int level in levels) sum += rates.GetByLevel(level).level![0];
        return sum;
    }
}
