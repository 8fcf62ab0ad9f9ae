/*
 * Checks the arena map against a battle controller that is present but not running. The
 * constructor puts that controller in the static BattleManager.Controller, and instantiating the
 * map then fills its spawn points, so the controller has to be in place before Map is called. The
 * border test moves a small collider body into the right-hand border and steps the host so that
 * physics can react.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Controllers;
using Game.Modes.Arena;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Arena;

/// <summary>The arena map hands its ring of spawn points to the arena battle, and its border sends the hero, and only the hero, back to the centre.</summary>
public sealed class ArenaMapTests : IDisposable
{
    private readonly ConfigTestHost host = new(ShippedData.Assets);
    private readonly BattleArenaController battle;

    public ArenaMapTests()
    {
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        ArenaMapTemplate.Register(TemplateRegistry.Current);
        // The battle controller stays asleep: the test needs only its spawn points, not a running battle.
        var holder = new GameObject("Battle");
        // Switched off before the component is added, so the controller is not woken as it is
        // attached.
        holder.SetActive(false);
        battle = holder.AddComponent<BattleArenaController>();
        BattleManager.Controller = battle;
    }

    public void Dispose()
    {
        // The controller is static state and would otherwise outlast this test.
        BattleManager.Controller = null;
        host.Dispose();
    }

    private static GameObject Map() => EngineObject.Instantiate(TemplateRegistry.Current.Load(BattleArenaController.ArenaMapTemplate)!);

    [Fact]
    public void TheMapsRingOfSpawnPointsReachesTheArenaBattleWhichSpawnsAtOneOfThem()
    {
        var map = Map();

        Assert.Equal(ArenaMapTemplate.SpawnPointCount, battle.SpawnPoints.Count);
        Assert.All(battle.SpawnPoints, p => Assert.Same(map.transform, p.parent));
        // One call could hit a good point by luck, so twenty are checked, each for being a known
        // point and for lying on the ring to three decimals.
        for (int i = 0; i < 20; i++)
        {
            var at = battle.GetEnemySpawnPos();
            Assert.Contains(battle.SpawnPoints, p => p.position == at);
            Assert.Equal(ArenaMapTemplate.SpawnRadius, new Vector2(at.X, at.Y).Length(), 3);
        }
    }

    [Fact]
    public void WithoutSpawnPointsTheArenaSpawnsAtTheCentre()
    {
        battle.SetEnemySpawnPos(null);

        Assert.Equal(Vector3.Zero, battle.GetEnemySpawnPos());
    }

    [Theory]
    [InlineData(HeroTemplates.HeroTag, GameLayers.Hero, true)]
    [InlineData("Enemy", GameLayers.Character, false)]
    public void TheBorderSendsTheHeroBackToTheCentreAndLetsAnEnemyBe(string tag, GameLayers layer, bool sentBack)
    {
        var map = Map();
        // Three units inside the border, with a radius of 0.5, the body touches nothing; it must
        // stay put for both tags, which shows that the later move comes from the border.
        var start = new Vector3(ArenaMapTemplate.HalfSide - 3, 4, 0);
        var body = new GameObject("Body") { tag = tag, layer = (int)layer };
        body.transform.position = start;
        body.AddComponent<CircleCollider2D>().radius = 0.5f;
        host.Host.Step(2);
        Assert.Equal(start, body.transform.position);

        // Now the body overlaps the border. The hero case expects the origin, the enemy case this
        // same position.
        body.transform.position = new Vector3(ArenaMapTemplate.HalfSide, 4, 0);
        host.Host.Step(3);

        Assert.Equal(sentBack ? Vector3.Zero : new Vector3(ArenaMapTemplate.HalfSide, 4, 0), body.transform.position);
        Assert.NotNull(map.transform.Find("BorderRight")?.gameObject.GetComponent<ArenaLimitMapController>());
    }
}
