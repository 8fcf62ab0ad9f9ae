using Engine.Objects;
using Engine.Physics;

namespace Game.Battle.SwordSpin;

/// <summary>One sword of the sword spin: its strength, and the rule that two swords of opposing sides that touch break by strength.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A sword's side is its tag ("MainHero" or "Enemy"); swords of one side share a tag and a layer and never break each other.</item>
/// <item>A broken sword is out of play at once (collider off, out of its ring); its object goes at the end of the frame.</item>
/// </list>
/// </remarks>
public class SwordSpinAttackController : Behaviour, ITriggerEnter2D
{
    public const string HeroTag = "MainHero";
    public const string EnemyTag = "Enemy";

    public Collider2D? _thisCollider;

    [NonSerialized] private int _thisPoint;
    [NonSerialized] private bool _broken;

    /// <summary>Template state: the strength a sword placed by hand starts with (ring swords get their kind).</summary>
    public int StartPoint;

    public bool IsBroken => _broken;

    protected override void Awake()
    {
        _thisCollider ??= GetComponent<Collider2D>();
        _thisPoint = StartPoint;
    }

    protected override void OnEnable()
    {
        if (_thisCollider != null && !_broken) _thisCollider.enabled = true;
    }

    protected override void OnDisable()
    {
        if (_thisCollider != null) _thisCollider.enabled = false;
    }

    public void SetPoint(int point) => _thisPoint = point;

    public int GetPoint() => _thisPoint;

    public void OnTriggerEnter2D(Collider2D other) => OnSwordContact(other.gameObject);

    /// <summary>The contact rule: equal strengths break both swords, otherwise the weaker one breaks.</summary>
    /// <remarks>Both swords of a pair hear the contact; the second finds the outcome already settled.</remarks>
    protected virtual void OnSwordContact(GameObject other)
    {
        if (_broken) return;
        string otherTag = other.tag;
        if (otherTag != EnemyTag && otherTag != HeroTag) return;
        if (otherTag == gameObject.tag || other.layer == gameObject.layer) return;
        var sword = other.GetComponent<SwordSpinAttackController>();
        if (sword == null || sword._broken) return;
        int mine = _thisPoint, theirs = sword._thisPoint;
        if (mine == theirs)
        {
            sword.Break();
            Break();
        }
        else if (theirs < mine) sword.Break();
        else Break();
    }

    /// <summary>Takes the sword out of play and out of its ring, and destroys it.</summary>
    public void Break()
    {
        if (_broken) return;
        _broken = true;
        if (_thisCollider != null) _thisCollider.enabled = false;
        GetComponentInParent<SwordSpinGenerateSwords>()?.RemoveSword(transform);
        EngineObject.Destroy(gameObject);
    }
}
