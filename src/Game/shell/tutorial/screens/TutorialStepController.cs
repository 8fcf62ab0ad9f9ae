using Engine.Hosting;
using Engine.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>Base of the step screens: each closes itself on one bus event and may sit one layer above the latest screen.</summary>
/// <remarks>The subscription is made when the screen is created and ends with it.</remarks>
public abstract class TutorialStepController : FeatureBaseController
{
    [NonSerialized] private Action<object?>? closeRule;

    /// <summary>The event that closes the screen; null: it never closes by itself.</summary>
    protected virtual string? CloseOnEvent => null;

    /// <summary>With "OnCloseFeature": only a close of this screen counts.</summary>
    protected virtual Features? CloseAfterScreen => null;

    /// <summary>True: the screen's order is the manager's current order plus one.</summary>
    protected virtual bool AboveLatest => false;

    protected override void Awake()
    {
        base.Awake();
        if (CloseOnEvent is not { } name) return;
        closeRule = _ =>
        {
            if (CloseAfterScreen is { } screen && UIManager.Instance.GetFeatureLatestClosed() != screen) return;
            CloseMe();
        };
        EngineContext.Current.Events.Subscribe(name, closeRule);
    }

    public override void ResetSortingOrder()
    {
        base.ResetSortingOrder();
        if (ThisCanvas == null) return;
        if (AboveLatest) ThisCanvas.sortingOrder += 1;
        KeepAboveTheOverlay();
    }

    /// <summary>The step's message explains the dark overlay, so it draws over it; it takes no touch, so the frame still gets the tap.</summary>
    /// <remarks>The tutorial screen calls it again each time it moves over the latest screen.</remarks>
    public void KeepAboveTheOverlay()
    {
        if (ThisCanvas == null || transform.parent == null) return;
        var overlay = transform.parent.GetComponentInChildren<Kit.TutorialController>()?.ThisCanvas;
        if (overlay != null && ThisCanvas.sortingOrder <= overlay.sortingOrder) ThisCanvas.sortingOrder = overlay.sortingOrder + 1;
    }

    protected override void OnDestroy()
    {
        if (closeRule != null && CloseOnEvent is { } name && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(name, closeRule);
        base.OnDestroy();
    }

    protected const string ChangeScene = OverviewCanvas.ChangeSceneEvent;
    protected const string ShowFeature = UIManager.ShowFeatureEvent;
    protected const string CloseFeature = UIManager.CloseFeatureEvent;
}
