using Engine.Hosting;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;

namespace Game.Shell.Tutorial.Kit;

/// <summary>The tutorial screen: carries the focus frame, the finger and the skip overlay, one layer above the latest screen.</summary>
public sealed class TutorialController : FeatureBaseController
{
    [NonSerialized] private Action<object?>? resort;

    protected override void Start()
    {
        resort ??= _ => ResetSortingOrder();
        var events = EngineContext.Current.Events;
        events.Subscribe(OverviewCanvas.ChangedSceneEvent, resort);
        events.Subscribe(UIManager.ShowFeatureEvent, resort);
        base.Start();
        TutorialContainer.HideSkip();
    }

    /// <summary>The manager's current order plus one, so the overlay covers the screen that opened last; the step screens stay above it.</summary>
    public override void ResetSortingOrder()
    {
        base.ResetSortingOrder();
        if (ThisCanvas != null) ThisCanvas.sortingOrder += 1;
        // The open step screens keep their messages over the dark.
        if (transform.parent == null) return;
        foreach (var step in transform.parent.GetComponentsInChildren<Screens.TutorialStepController>()) step.KeepAboveTheOverlay();
    }

    protected override void OnDestroy()
    {
        if (resort != null && EngineContext.CurrentOrNull is { } context)
        {
            context.Events.Unsubscribe(OverviewCanvas.ChangedSceneEvent, resort);
            context.Events.Unsubscribe(UIManager.ShowFeatureEvent, resort);
        }
        base.OnDestroy();
    }
}
