using Engine.Objects;
using Game.Battle.Characters;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>Skill 33's shell: at its first enemy it sets off one pooled hit box there and lingers hidden as long as the box shows.</summary>
/// <remarks><see cref="ReActiveHitBox"/> sets off a box again where the shell now is, with a new <c>OnExplode</c>.</remarks>
public class ProjectileSkill33 : AttackBaseController, Data.Config.Checks.IReStrikingShot
{
    public GameObject? _hitBox;
    public float _delayHide;
    public bool _isHit;

    [NonSerialized] private float _hideLeft;

    protected override void Awake()
    {
        base.Awake();
        if (_hitBox != null && _hitBox.GetComponent<SelfHidingEffect>() is { } hiding) _delayHide = hiding.Seconds;
    }

    protected override void OnEnable()
    {
        _isHit = false;
        _hideLeft = 0f;
        base.OnEnable();
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (_hideLeft <= 0f || !gameObject.activeSelf) return;
        _hideLeft -= EngineTime.deltaTime;
        if (_hideLeft <= 0f) SetActive(false);
    }

    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        base.AfterHit(other, character);
        if (!gameObject.activeSelf || _hideLeft > 0f) return;
        SpawnObject();
        if (ImageObject != null) ImageObject.SetActive(false);
        SetCanMove(false);
        if (ThisCollider2D != null) ThisCollider2D.enabled = false;
        _hideLeft = _delayHide > 0f ? _delayHide : float.Epsilon;
    }

    /// <summary>Once a flight: a hit box from the pool at the shell, wired from it, and <c>OnExplode</c>.</summary>
    public void SpawnObject()
    {
        if (_isHit || _hitBox == null) return;
        SubPieces.Show(this, _hitBox, transform.position);
        RaiseEvent(EventTypes.OnExplode);
        _isHit = true;
    }

    /// <summary>Sets off a second box where the shell is now, raising <c>OnExplode</c> again.</summary>
    public void ReActiveHitBox()
    {
        _isHit = false;
        SpawnObject();
    }
}
