using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Game;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// One full projectile-stat rebuild of hero 1's knives (skill 6 at level 5, shipped data), with and without the listeners
/// of level-progress passives 201, 205 and 212 and a forge passive bound to the knives (passive 200's rows).
/// </summary>
/// <remarks>The difference between the two is what the listeners add to every rebuild; both must allocate nothing.</remarks>
[MemoryDiagnoser]
public class PassiveRebuildBenchmark
{
    private HeadlessHost host = null!;
    private SkillBaseController knives = null!;

    [Params(false, true)]
    public bool WithPassives;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new EngineOptions
        {
            AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = Path.Combine(Path.GetTempPath(), "passive-rebuild-bench"), RandomSeed = 7,
        });
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        PlayerDataManager.BattleData.SetHeroIdSelected(1);
        var go = new GameObject("Hero") { tag = nameof(GameTags.MainHero) };
        var hero = go.AddComponent<BenchCharacter>();
        hero.CharStats = StatManager.InitNewStatCollection();
        // Started but never stepped: its firing loop does not run while the benchmark measures.
        hero.Skills.AddSkill(6, false, 5, false, true, null, false);
        knives = (SkillBaseController)hero.Skills.SkillsController[6];
        if (WithPassives)
        {
            foreach (var id in new[] { 201, 205, 212 }) hero.Skills.AddPassiveBonus(id, 1, true);
            var forge = new PassiveSkillForgeController { Id = 200 };
            forge.InitData(hero, 200, 1, false);
            forge.SetMainSkill(knives);
            forge.Active();
        }
        for (int i = 0; i < 1000; i++) knives.UpdateProjectileStat();
        if (knives.AttackData.AttackEffects!.Count != (WithPassives ? 3 : 1))
            throw new InvalidOperationException($"The knives carry {knives.AttackData.AttackEffects.Count} effects after a rebuild.");
    }

    [Benchmark]
    public float Rebuild()
    {
        knives.UpdateProjectileStat();
        return knives.AttackData.SkillStats[RPGStatType.CritDamage];
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

}
