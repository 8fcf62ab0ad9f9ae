using System.Collections;
using Engine.Tasks;
using Game.Core.UI;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Ends a projectile a set time after each enable: through the projectile's own end (its delayed switch-off and <c>OnDisable</c> event apply), or by hiding or destroying the object.</summary>
/// <remarks>
/// Things to be aware of: a destroy always takes the whole object, never a bare component, so a pooled projectile
/// leaves its pool with it instead of staying there without its behaviour. Templates carry the component; nothing else starts it.
/// </remarks>
public class AutoHideProjectile : AutoHideGameObject
{
    // Template state.
    public bool _isProjectile;
    public AttackBaseController? _projectileObject;

    protected override IEnumerator WaitForHideObject()
    {
        if (_isRealtime) yield return new WaitForSecondsRealtime(_delayTime);
        else yield return new WaitForSeconds(_delayTime);
        var projectile = _isProjectile ? _projectileObject : null;
        if (_isDestroy) Destroy(projectile != null ? projectile.gameObject : gameObject);
        else if (projectile != null) projectile.SetActive(false);
        else gameObject.SetActive(false);
    }
}
