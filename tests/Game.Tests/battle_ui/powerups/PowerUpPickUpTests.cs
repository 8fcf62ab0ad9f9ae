/*
 * Follows one container from its placing to its end, mostly by calling its trigger handler with
 * the hero's body or pick-up circle directly instead of waiting for physics to bring them
 * together. The body opens a container after three bumps, and only an opened one reacts to the
 * circle and flies in to be collected. The other tests check the layer pairs behind that rule, the
 * removal of containers left far behind, and cheat drops, which stay out of the map's count.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.BattleUI.PowerUps;
using Game.Core.Objects;
using Game.Core.UI;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.PowerUps;

/// <summary>A container's life: bumped open by the hero's body, pulled in by the pick-up circle, landed, or left behind.</summary>
public sealed class PowerUpPickUpTests : IDisposable
{
    private readonly PowerUpTestHost t = new();

    /// <summary>
    /// A fixed 60 steps per second gives the step counts below a known length: three steps are 0.05
    /// s.
    /// </summary>
    public PowerUpPickUpTests() => t.Host.DeltaTime = 1f / 60f;

    public void Dispose()
    {
        // The cheat switch is static and would stay on for later tests.
        GameSystems.isCheat = false;
        t.Dispose();
    }

    /// <summary>
    /// Shows a container straight from the pool, past the spawner's chance and distance checks.
    /// GenerateData has to follow, as showing the object does not choose its power-up.
    /// </summary>
    private PowerUpItemController Place(Vector3 at, int powerUpId = 3)
    {
        var item = PoolingManager.Instance.Show<PowerUpItemController>(TemplateRegistry.Current.Load(PowerUpManager._powerUpNameTemplate)!, at)!;
        item.GenerateData();
        return item;
    }

    [Fact]
    public void ThreeBumpsOfTheHerosBodyOpenItAndThePickUpCircleThenPullsItIn()
    {
        var body = t.Hero.GetComponent<Collider2D>()!;
        var magnet = t.Hero.transform.Find("Magnet")!.gameObject.GetComponent<Collider2D>()!;
        var item = Place(t.Hero.transform.position + new Vector3(3f, 0f, 0f));
        int collected = BattlePlayingInfoManager.BattleInfo.PowerUpCollected.Values.Sum();

        // The circle reaches a closed container first and must neither open it nor start its
        // flight.
        item.OnTriggerEnter2D(magnet);
        Assert.False(item.IsFlying);
        for (int i = 0; i < 3; i++) item.OnTriggerEnter2D(body);
        Assert.True(item.IsOpened);
        Assert.Equal((int)GameLayers.PowerUpOpened, item.gameObject.layer);
        // A fourth bump is ignored once the container is open, so the count stays at 3.
        item.OnTriggerEnter2D(body);
        Assert.Equal(3, item.HitNumber);

        item.OnTriggerEnter2D(magnet);
        float start = item.transform.position.X;
        t.Host.Step(3);
        // The container lies to the right of the hero, so a growing X means it moves away before
        // it turns and flies in.
        Assert.True(item.transform.position.X > start, "the power-up backs off first");
        Assert.True(t.Host.StepUntil(() => !item.gameObject.activeSelf, 600));

        Assert.Equal(collected + 1, BattlePlayingInfoManager.BattleInfo.PowerUpCollected.Values.Sum());
    }

    [Fact]
    public void OnlyTheHerosBodyMeetsAClosedContainerAndOnlyThePickUpCircleAnOpenedOne()
    {
        // The call tells whether a pair is ignored, so False means that the two layers do meet.
        Assert.False(Physics2D.GetIgnoreLayerCollision((int)GameLayers.PowerUp, (int)GameLayers.Hero));
        Assert.True(Physics2D.GetIgnoreLayerCollision((int)GameLayers.PowerUp, (int)GameLayers.Magnet));
        Assert.True(Physics2D.GetIgnoreLayerCollision((int)GameLayers.PowerUp, (int)GameLayers.Attack));
        Assert.False(Physics2D.GetIgnoreLayerCollision((int)GameLayers.PowerUpOpened, (int)GameLayers.Magnet));
        Assert.True(Physics2D.GetIgnoreLayerCollision((int)GameLayers.PowerUpOpened, (int)GameLayers.Hero));
        Assert.True(Physics2D.GetIgnoreLayerCollision((int)GameLayers.PowerUpOpened, (int)GameLayers.Character));

        // The hero walks onto a container: its body's touch counts one bump.
        var item = Place(t.Hero.transform.position + new Vector3(0.4f, 0f, 0f));
        t.Host.Step(2);
        Assert.Equal(1, item.HitNumber);
    }

    [Fact]
    public void AContainerLeftBehindGoesWithinASecondAndFreesItsPlace()
    {
        t.Exact();
        t.Stick.SetInput(new Vector2(1f, 0f));
        t.MoveAndSpawn(new Vector2(4f, 0f));
        var item = Assert.Single(t.Shown());
        t.Stick.SetInput(Vector2.Zero);
        // Two seconds at the spawn distance of 12 do not remove it; time alone is not the reason
        // for leaving.
        t.Host.StepSeconds(2f);
        Assert.True(item.gameObject.activeSelf);

        // No new container may appear, or it would fill the freed place and hide the drop to zero.
        t.Data.defaultSpawnRate = 0f;
        // Raises the gap from about 12 to about 22 units; the wait that follows is just over a
        // second.
        t.Hero.transform.position -= new Vector3(10f, 0f, 0f);
        t.Host.StepSeconds(1.05f);

        Assert.False(item.gameObject.activeSelf);
        Assert.Equal(0, PowerUpManager.TotalPowerUpInMap);
    }

    [Fact]
    public void ACheatDropComesOnlyWithCheatsOnAndIsNeverCounted()
    {
        PowerUpManager.CheatSpawnPowerUp(5);
        Assert.Empty(t.Shown());

        GameSystems.isCheat = true;
        PowerUpManager.CheatSpawnPowerUp(5);
        var item = Assert.Single(t.Shown());
        Assert.Equal(5, item.ThisData.id);
        Assert.True(Vector3.Distance(item.transform.position, t.Hero.transform.position) <= PowerUpManager.CheatDropRange + 1e-3f);
        Assert.False(Game.Heroes.CollectionService.IsDiscovery(ItemCollectionType.PowerUp, 5));
        item.ActiveItem();
        // A cheat drop was never added to the total, so activating it must leave 0 and not -1.
        Assert.Equal(0, PowerUpManager.TotalPowerUpInMap);

        PowerUpManager.CheatSpawnPowerUp(42);
        Assert.Single(t.Shown());
    }
}
