using Engine.Objects;
using Engine.Rendering;

namespace Game.Skills.Framework;

/// <summary>Sits on a projectile's image, whose renderer the camera sees, and tells the projectile when it leaves or enters the view.</summary>
public sealed class ProjectileVisibility : Behaviour, IBecameVisible, IBecameInvisible
{
    [NonSerialized] private AttackBaseController? _projectile;

    protected override void Awake() => _projectile = GetComponentInParent<AttackBaseController>();

    public void OnBecameVisible() => _projectile?.OnEnteredView();

    public void OnBecameInvisible()
    {
        if (_projectile != null && _projectile.gameObject.activeSelf) _projectile.OnLeftView();
    }
}
