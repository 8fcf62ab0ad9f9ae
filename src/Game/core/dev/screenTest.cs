using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Tasks;
using Game.Core.Objects;

namespace Game.Core.Dev;

/// <summary>Developer load test: every pause, takes one pooled copy of each template and drops it somewhere in the spawn area.</summary>
/// <remarks>Only the developer scene carries it; copies are never returned, so the pools and the frame grow until the scene ends.</remarks>
public sealed class screenTest : Behaviour
{
    public const float DefaultDelaySeconds = 0.1f;

    public List<GameObject?> ObjectTemplates = new();

    /// <summary>Seconds of game time between rounds; 0 (or less) means <see cref="DefaultDelaySeconds"/>.</summary>
    public float DelaySpawn;

    /// <summary>Half the width and height of the spawn area, around the origin.</summary>
    public Vector2 RangeSpawn;

    /// <summary>Copies handed out so far.</summary>
    [NonSerialized] public int SpawnedCount;

    protected override void Start() => StartCoroutine(SpawnForever());

    private IEnumerator SpawnForever()
    {
        var pause = new WaitForSeconds(DelaySpawn > 0 ? DelaySpawn : DefaultDelaySeconds);
        while (true)
        {
            SpawnRound();
            yield return pause;
        }
    }

    private void SpawnRound()
    {
        // Where copies land changes nothing that is played, so the cosmetic generator keeps the game's own draws untouched.
        var random = Engine.Randomness.Random.Cosmetic;
        foreach (var template in ObjectTemplates)
        {
            if (!IsAliveRef(template)) continue;
            var at = new Vector3(random.Range(-RangeSpawn.X, RangeSpawn.X), random.Range(-RangeSpawn.Y, RangeSpawn.Y), 0);
            PoolingManager.Instance.Show(template, at);
            SpawnedCount++;
        }
    }
}
