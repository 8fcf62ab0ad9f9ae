using System.Collections;
using Engine.Objects;
using Engine.Tasks;

namespace Game.Core.UI;

/// <summary>Hides (or destroys) its object a set time after each enable: effects, toasts, spent projectiles.</summary>
/// <remarks>
/// Things to be aware of: the wait restarts on every enable and dies with the object's routines, so a pooled
/// object handed out again waits its full time. Subclasses overriding <see cref="OnEnable"/> call the base.
/// </remarks>
public class AutoHideGameObject : Behaviour
{
    /// <summary>Seconds to wait after each enable.</summary>
    public float _delayTime;

    /// <summary>Waits in real time, whatever the time scale; otherwise a time scale of 0 holds the wait.</summary>
    public bool _isRealtime;

    /// <summary>Destroys the object instead of deactivating it.</summary>
    public bool _isDestroy;

    public float GetDelayTime() => _delayTime;

    protected override void OnEnable() => StartCoroutine(WaitForHideObject());

    /// <summary>The routine started on every enable: wait, then hide or destroy.</summary>
    protected virtual IEnumerator WaitForHideObject()
    {
        if (_isRealtime) yield return new WaitForSecondsRealtime(_delayTime);
        else yield return new WaitForSeconds(_delayTime);
        if (_isDestroy) Destroy(gameObject);
        else gameObject.SetActive(false);
    }
}
