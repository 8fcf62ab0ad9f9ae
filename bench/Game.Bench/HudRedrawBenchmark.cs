using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle.Characters;
using Game.Battle.Hud;
using Game.Battle.Hud.Bars;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>The HUD's redraw on a hit: a boss losing health redraws its own bar and the boss bar (text, slider, trail), measured with the frame that moves the trails; an unchanged value redraws nothing.</summary>
/// <remarks>Killed trail tweens go back to their pool at the frame's end, so one operation is a hit and one headless frame.</remarks>
[MemoryDiagnoser]
public class HudRedrawBenchmark
{
    private const float Health = 10000f;

    private HeadlessHost host = null!;
    private BenchBoss boss = null!;
    private HPBarController bar = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        boss = new GameObject("Boss").AddComponent<BenchBoss>();
        boss.CharStats = StatManager.InitNewStatCollection();
        boss.CharStats.GetStat(RPGStatType.Health)!.StatBaseValue = Health;
        boss.CharStats.UpdateStatModifer(RPGStatType.Health);
        boss.SetMaxHealth();
        boss.ResetData();
        bar = CharacterBarTemplate.AttachHealthBar(boss, 3f, 2f, CharacterBarTemplate.EnemyHealth);
        boss.InitHpBar();
        BossBar();
        host.Step(1);
        EngineContext.Current.Events.Emit(BattleBossHealthManager.BossSpawnedEvent, boss);
        // Warm-up: one whole sweep from full to empty, so every percentage text exists.
        for (int i = 0; i < Health; i++) BossHitAndFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Baseline = true)]
    public void FrameWithoutHit() => host.Step(1);

    [Benchmark]
    public float BossHitAndFrame()
    {
        boss.HealthChange(-1f, false, HealChangeTypes.Normal);
        if (boss.CurrentHealth <= 1f) boss.ResetCurrentHealth();
        host.Step(1);
        return boss.CurrentHealth;
    }

    [Benchmark]
    public float UnchangedHealthRedrawsNothing()
    {
        bar.UpdateValue(boss.CurrentHealth);
        return bar.FillShare;
    }

    private static void BossBar()
    {
        var root = GameObject.CreateUI("BossBar");
        var track = GameObject.CreateUI("Track", root.transform);
        ((RectTransform)track.transform).sizeDelta = new Vector2(600, 50);
        var trail = GameObject.CreateUI("HealthTemp", track.transform);
        var fill = GameObject.CreateUI("Fill", track.transform);
        var slider = track.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fill.transform;
        var manager = root.AddComponent<BattleBossHealthManager>();
        manager._bossHealth = GameObject.CreateUI("BossHealth", root.transform).AddComponent<Text>();
        manager._healthSlider = slider;
        manager._healthImage = (RectTransform)fill.transform;
        manager._healthTemp = (RectTransform)trail.transform;
    }

    private sealed class BenchBoss : CharacterBaseController
    {
        public override void ShowDamage(float value, bool isShowDmgText, HealChangeTypes type) { }
    }
}
