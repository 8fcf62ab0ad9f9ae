using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Game.Data.Config;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.SwordSpin;

/// <summary>The sword ring round the sword-spin hero: swords of one kind spread evenly on a circle, the whole ring turning.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A sword that breaks leaves <see cref="Swords"/> at once (<see cref="RemoveSword"/>), so the next layout counts only whole swords;
/// the gap it leaves stays until the next layout.</item>
/// <item>Turning is one rotation write per frame; nothing is allocated.</item>
/// </list>
/// </remarks>
public sealed class SwordSpinGenerateSwords : Behaviour
{
    /// <summary>How far from the hero the swords stand, in world units.</summary>
    public const float Radius = 2.5f;

    /// <summary>Degrees the ring turns per second of scaled time.</summary>
    public float TurnSpeed = -180f;

    [NonSerialized] private readonly List<Transform> _listSword = new();
    [NonSerialized] private int _currentType = -1;
    [NonSerialized] private float _turned;

    /// <summary>The ring's swords, in layout order.</summary>
    public IReadOnlyList<Transform> Swords => _listSword;

    /// <summary>The kind of the ring's swords; −1 before the first sword.</summary>
    public int CurrentType => _currentType;

    protected override void Update()
    {
        if (TurnSpeed == 0f) return;
        _turned = (_turned + TurnSpeed * EngineTime.deltaTime) % 360f;
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _turned * (MathF.PI / 180f));
    }

    /// <summary>Adds <paramref name="number"/> swords of <paramref name="kind"/>; a kind other than the ring's replaces the whole ring first.</summary>
    public void AddSword(int kind, int number)
    {
        if (kind != _currentType)
        {
            foreach (var sword in _listSword)
                if (EngineObject.IsAliveRef(sword)) EngineObject.Destroy(sword.gameObject);
            _listSword.Clear();
        }
        var template = ResLoader.Load(SwordTemplatePath(kind));
        if (template == null)
            Debug.LogError($"The sword spin assets name no sword template for kind {kind}; no sword is added.");
        else
            for (int i = 0; i < number; i++)
            {
                var copy = EngineObject.Instantiate(template, transform);
                copy.name = template.name;
                copy.transform.localPosition = Vector3.Zero;
                copy.GetComponent<SwordSpinAttackController>()?.SetPoint(kind);
                _listSword.Add(copy.transform);
            }
        _currentType = kind;
        GenerateSword();
    }

    /// <summary>Lays the ring out: the ring's turn back to zero, then the i-th of n swords at step × i − step × (n + 1) / 2 degrees,
    /// <see cref="Radius"/> along its own up, so the swords stand evenly round the hero and symmetric about straight up.</summary>
    public void GenerateSword()
    {
        _turned = 0f;
        transform.localRotation = Quaternion.Identity;
        int n = _listSword.Count;
        if (n == 0) return;
        float step = 360f / n;
        for (int i = 1; i <= n; i++)
        {
            var sword = _listSword[i - 1];
            float degrees = step * i - step * (n + 1) * 0.5f;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
            sword.localRotation = turn;
            sword.localPosition = Vector3.Transform(Vector3.UnitY, turn) * Radius;
        }
    }

    /// <summary>The sword's angle about Z in the ring's own frame, in degrees from straight up, in (−180, 180].</summary>
    public static float AngleOf(Transform sword)
    {
        var p = sword.localPosition;
        return MathF.Atan2(-p.X, p.Y) * (180f / MathF.PI);
    }

    /// <summary>Takes a broken sword out of the ring; nothing for one the ring does not hold.</summary>
    public void RemoveSword(Transform sword) => _listSword.Remove(sword);

    private static string? SwordTemplatePath(int kind) =>
        DataManager.SwordSpinAssets?.SwordType is { } kinds && kinds.TryGetValue(kind, out var path) ? path : null;
}
