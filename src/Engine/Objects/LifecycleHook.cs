/*
 * Labels for a behaviour's lifecycle callbacks, from waking to application quit.
 */
namespace Engine.Objects;

internal enum LifecycleHook
{
    Awake,
    OnEnable,
    Start,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    ApplicationPause,
    ApplicationFocus,
    ApplicationQuit,
}
