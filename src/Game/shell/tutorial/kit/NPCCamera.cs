/*
 * Swaps the animator's controller each time ShowTutorialEvent arrives with a TutorialStep, from
 * Awake until the object is destroyed.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Animation;

namespace Game.Shell.Tutorial.Kit;

/// <summary>A guide character that greets the player at the first battle step and idles at every other step.</summary>
public sealed class NPCCamera : Behaviour
{
    public Animator? animator;
    public AnimatorController? defaultAnim;
    public AnimatorController? welcomeAnim;

    /// <summary>
    /// Kept in a field so OnDestroy can unsubscribe the same delegate that Awake subscribed.
    /// </summary>
    [NonSerialized] private Action<object?>? onShow;

    protected override void Awake()
    {
        // Survives scene loads, so the subscription keeps hearing steps shown in later scenes.
        DontDestroyOnLoad(gameObject);
        onShow = payload =>
        {
            if (payload is TutorialStep step) Play(step);
        };
        EngineContext.Current.Events.Subscribe(TutorialContainer.ShowTutorialEvent, onShow);
    }

    protected override void OnDestroy()
    {
        // Null when Awake never ran; the engine context may also be gone by now.
        if (onShow != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(TutorialContainer.ShowTutorialEvent, onShow);
    }

    private void Play(TutorialStep step)
    {
        if (animator == null) return;
        animator.runtimeAnimatorController = step == TutorialStep.battle_1 ? welcomeAnim : defaultAnim;
        animator.Rebind();
    }
}
