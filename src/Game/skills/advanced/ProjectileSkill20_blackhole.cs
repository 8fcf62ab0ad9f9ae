using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>Skill 20's black hole: part of the shot, invisible while the shot flies; open, it hurts what it touches and pulls it in.</summary>
/// <remarks>
/// Every hit lists the enemy once more and every trigger exit takes one listing off, so an enemy listed n times is pulled
/// n steps a frame. Only a live enemy still on and tagged as one is pulled: one that died, went back to its pool or was
/// reused loses all its listings. The list is a fixed buffer; listings past its size are dropped.
/// </remarks>
public class ProjectileSkill20_blackhole : AttackBaseController, ITriggerExit2D
{
    public const int ListCapacity = 256;
    private const string EnemyTag = nameof(GameTags.Enemy);

    [NonSerialized] private readonly List<CharacterBaseController> _listEnemiesToPull = new(ListCapacity);

    public float _pullSpeed;

    /// <summary>The listings now held, one per hit not yet undone by a trigger exit.</summary>
    public IReadOnlyList<CharacterBaseController> ListedEnemies => _listEnemiesToPull;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        _pullSpeed = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_3, out var row) && row.Length > 0 ? row[0] : 0f;
        transform.localScale = new Vector3(0f, 0f, 1f);
    }

    protected override void OnDisable()
    {
        _listEnemiesToPull.Clear();
        base.OnDisable();
    }

    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        base.AfterHit(other, character);
        if (other.CompareTag(EnemyTag) && _listEnemiesToPull.Count < ListCapacity) _listEnemiesToPull.Add(character);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(EnemyTag)) return;
        var character = other.GetComponent<CharacterBaseController>();
        if (character != null) _listEnemiesToPull.Remove(character);
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf || _listEnemiesToPull.Count == 0) return;
        float step = _pullSpeed * EngineTime.deltaTime;
        var centre = transform.position;
        for (int i = _listEnemiesToPull.Count - 1; i >= 0; i--)
        {
            var enemy = _listEnemiesToPull[i];
            if (!IsPullable(enemy))
            {
                _listEnemiesToPull.RemoveAt(i);
                continue;
            }
            var at = enemy.transform.position;
            var to = new Vector3(centre.X, centre.Y, at.Z);
            var delta = to - at;
            float d = delta.Length();
            enemy.transform.position = d <= step ? to : at + delta * (step / d);
        }
    }

    private static bool IsPullable(CharacterBaseController? enemy) =>
        enemy != null && enemy.gameObject.activeInHierarchy && enemy.States.Live && enemy.gameObject.CompareTag(EnemyTag);
}
