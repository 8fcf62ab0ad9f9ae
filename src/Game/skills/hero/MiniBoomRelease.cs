using Engine.Objects;
using Game.Core.Objects;

namespace Game.Skills.Hero;

/// <summary>The pool manager's scatter of mini bombs: each explosion's bombs come one per frame until its count is reached.</summary>
/// <remarks>PERF: the scatters wait in a list stepped every frame rather than in a routine each, so an explosion allocates nothing.</remarks>
public sealed class MiniBoomRelease : Behaviour
{
    private struct Scatter
    {
        public ProjectileSkill106_Explode Source;
        public System.Numerics.Vector3 At;
        public float Count;
        public int Released;
    }

    [NonSerialized] private readonly List<Scatter> _scatters = new();

    /// <summary>Scatters still under way.</summary>
    public int Pending => _scatters.Count;

    /// <summary>The release on <paramref name="pool"/>'s object, made on first use.</summary>
    public static MiniBoomRelease Of(PoolingManager pool) => pool.GetComponent<MiniBoomRelease>() ?? pool.gameObject.AddComponent<MiniBoomRelease>();

    /// <summary>Releases the first mini bomb now (when the count is above 0) and one more each frame while i is below the count.</summary>
    public void Start(ProjectileSkill106_Explode source, float count)
    {
        var scatter = new Scatter { Source = source, At = source.transform.position, Count = count };
        if (!Release(ref scatter)) return;
        _scatters.Add(scatter);
    }

    protected override void Update()
    {
        for (int i = _scatters.Count - 1; i >= 0; i--)
        {
            var scatter = _scatters[i];
            if (Release(ref scatter)) _scatters[i] = scatter;
            else _scatters.RemoveAt(i);
        }
    }

    // One mini bomb; false once the scatter is done.
    private static bool Release(ref Scatter scatter)
    {
        if (scatter.Released >= scatter.Count || !EngineObject.IsAliveRef(scatter.Source)) return false;
        scatter.Source.ActiveMiniBoom(scatter.At);
        scatter.Released++;
        return scatter.Released < scatter.Count;
    }
}
