/*
 * Times two damage calls on a shared target, once from a hero without the charging passives and
 * once from a hero with them, so the gap between the two benchmarks is the passives' cost. Setup
 * first writes a patched copy of the game tables to a fresh temporary folder, then boots the host
 * on that copy and builds both heroes and their four attacks. The benchmarks only replay those
 * attacks and top up the target's health, and cleanup disposes the host before deleting the
 * folder.
 */
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Game;
using Game.Battle;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// One hit and one critical hit of hero 1's knives (skill 6, shipped rows), bare and with the hooks of the ultimate-charging
/// level-progress passives 204, 206, 210 and 213 on the hero; hero 1's progress rows grant them for the run.
/// </summary>
/// <remarks>The difference between the two is what the hooks add to every hit of the default skill; both must allocate nothing.</remarks>
[MemoryDiagnoser]
public class LevelProgressHookBenchmark
{
    /// <summary>
    /// Read twice: once to write the grants into the copied table and once to add the bonuses to
    /// the hooked hero, so both steps cover the same ids.
    /// </summary>
    private static readonly int[] Hooked = { 204, 206, 210, 213 };

    private HeadlessHost host = null!;
    private string assets = null!;
    private BenchCharacter target = null!;
    /// <summary>
    /// Built once in setup and reused for every hit, so creating attack data does not show in the
    /// measured allocations.
    /// </summary>
    private AttackData bareHit = null!, bareCritical = null!, hookedHit = null!, hookedCritical = null!;

    [GlobalSetup]
    public void Setup()
    {
        assets = Path.Combine(Path.GetTempPath(), "level-progress-hook-bench", Guid.NewGuid().ToString("N"));
        // Must come before the host is created, since the host is pointed at this copy.
        CopyTables(EngineOptions.FindAssetsDirectory(), assets);
        // The data folder lies inside the copied assets folder, so the single recursive delete in
        // cleanup removes both.
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = assets, DataDirectory = Path.Combine(assets, "data"), RandomSeed = 7 });
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);
        var bare = Hero("BareHero", hooked: false);
        var hooked = Hero("HookedHero", hooked: true);
        target = BenchCharacter.AddTo(new GameObject("Target"));
        bareHit = Attack(bare, 0f);
        bareCritical = Attack(bare, 1f);
        hookedHit = Attack(hooked, 0f);
        hookedCritical = Attack(hooked, 1f);
        // Each round lands four hits, 4,000 in all, so first-use work falls before measuring and
        // the hooks have charged by the check below.
        for (int i = 0; i < 1000; i++)
        {
            HitsWithoutHooks();
            HitsWithChargeHooks();
        }
        // Unbound hooks would make both benchmarks measure the same work, so setup stops here
        // rather than report a meaningless difference.
        if (hooked.Skills.UltimateCurrentPoints <= 0f) throw new InvalidOperationException("The charging hooks are not bound.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(assets, true);
    }

    [Benchmark(Baseline = true)]
    public float HitsWithoutHooks()
    {
        target.TakeDamage(bareHit);
        target.TakeDamage(bareCritical);
        return Refill();
    }

    [Benchmark]
    public float HitsWithChargeHooks()
    {
        target.TakeDamage(hookedHit);
        target.TakeDamage(hookedCritical);
        return Refill();
    }

    private float Refill()
    {
        // Health is reset only once it drops below 1e8, so the target outlasts any number of hits
        // without a reset on each call. Returning the health gives the benchmark a result that
        // depends on the hits.
        if (target.CurrentHealth < 1e8f) target.ResetData();
        return target.CurrentHealth;
    }

    private static BenchCharacter Hero(string name, bool hooked)
    {
        var hero = BenchCharacter.AddTo(new GameObject(name) { tag = nameof(GameTags.MainHero) });
        // Started but never stepped: its firing loop does not run while the benchmark measures.
        hero.Skills.AddSkill(6, false, 1, false, true, null, false);
        // A maximum this large keeps the ultimate from filling up during the run.
        hero.Skills.SetUltimateMaxPoint(float.MaxValue);
        if (hooked)
            foreach (int id in Hooked) hero.Skills.AddPassiveBonus(id, 1, true);
        return hero;
    }

    /// <summary>
    /// The crit rate picks the case: 0 for the plain hit and 1 for the critical one, with damage 1
    /// and crit damage 1.5 in both.
    /// </summary>
    private static AttackData Attack(BenchCharacter source, float critRate)
    {
        var attack = new AttackData { SourceController = source, SkillId = 6 };
        attack.SkillStats[RPGStatType.Damage] = 1f;
        attack.SkillStats[RPGStatType.CritRate] = critRate;
        attack.SkillStats[RPGStatType.CritDamage] = 1.5f;
        return attack;
    }

    // The shipped tables, with hero 1's level progress granting the hooked passives at level 1.
    private static void CopyTables(string from, string to)
    {
        string tables = Path.Combine(from, "Collection");
        foreach (var file in Directory.EnumerateFiles(tables, "*.json", SearchOption.AllDirectories))
        {
            // The path relative to the source root keeps its Collection prefix, so the copy has
            // the same layout. File.Copy refuses to overwrite, which holds because setup names a
            // new folder each time.
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        string progress = Path.Combine(to, "Collection", "Characters", "Heroes", "HeroLevelProgess.json");
        var json = JObject.Parse(File.ReadAllText(progress));
        // This array is still part of the parsed document, so rows added to it are written out
        // with it below. First throws if the table has no hero 1.
        var hero = (JArray)json["dataGroups"]!.First(h => (int)h["heroId"]! == 1)["levelDetail"]!;
        foreach (int id in Hooked)
            hero.Add(new JObject
            {
                ["level"] = 1, ["progressType"] = (int)BonusMechanicTypes.Passive, ["progressId"] = id,
                ["progressValueType"] = (int)StatModTypes.Number, ["progressValue"] = 1f, ["applyToEvol"] = false,
            });
        File.WriteAllText(progress, json.ToString());
    }
}
