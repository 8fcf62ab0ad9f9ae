using Game.Core.UI.Screens;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>Covers a control with a lock panel while its feature is closed; a tap on the lock tells the stage that opens it.</summary>
public sealed class ItemLockUnlockFeature : Behaviour
{
    public Features feature;
    public Button? buttonClick;
    public GameObject? panelLock;

    /// <summary>Shown exactly while the lock is not; may be empty.</summary>
    public GameObject? originalButton;

    // Subscribed for the object's whole life so a lock hidden with its screen is right when the screen comes back.
    protected override void Awake() => EngineContext.Current.Events.Subscribe(UnlockFeatureService.UnlockFeatureEvent, Refresh);

    protected override void OnEnable() => Refresh();

    protected override void Start()
    {
        if (buttonClick != null) buttonClick.onClick.AddListener(ShowLockedToast);
    }

    protected override void OnDestroy() => EngineContext.Current.Events.Unsubscribe(UnlockFeatureService.UnlockFeatureEvent, Refresh);

    private void Refresh()
    {
        bool locked = !UnlockFeatureService.IsUnlockFeature(feature);
        if (IsAliveRef(panelLock)) panelLock.SetActive(locked);
        if (IsAliveRef(originalButton)) originalButton.SetActive(!locked);
    }

    private void ShowLockedToast()
    {
        try
        {
            GameSystems.ShowFormattedMessage(OpenFeatureController.RequireReachStageKey, UnlockFeatureService.GetUnlockValue(feature));
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"The lock of {feature} has no stage to name");
        }
    }
}
