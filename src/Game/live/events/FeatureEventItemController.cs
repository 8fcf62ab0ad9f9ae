using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Events;

/// <summary>
/// A home event button that opens one feature and waits for that feature's unlock: the lock, its hint and the gates a
/// tap passes before the feature opens.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item><see cref="EventItemController.ClickToEvent"/> still decides which gates the tap passes, in which order; the
/// base only offers them.</item>
/// <item>A dot that other screens change is refreshed through <see cref="EventItemController.RefreshNotifOn"/>, called in
/// <c>Awake</c>.</item>
/// </list>
/// </remarks>
public abstract class FeatureEventItemController : EventItemController
{
    /// <summary>The feature the button opens, whose unlock it waits for.</summary>
    protected abstract Features Feature { get; }

    public override bool IsUnlockEvent() => UnlockFeatureService.IsUnlockFeature(Feature);

    protected override string LockText() => EventLockText.Of(Feature);

    /// <summary>The feature is unlocked; otherwise the tap names its unlock stage and goes no further.</summary>
    protected bool PassesUnlock()
    {
        if (IsUnlockEvent()) return true;
        GameSystems.ShowSimpleMessage(LockText());
        return false;
    }

    /// <summary>The player is signed in and the account is not blocked; otherwise the tap gets the sign-in or the notice.</summary>
    /// <remarks>A courtesy gate on the player's own, editable save: the server refuses a blocked account's writes itself.</remarks>
    protected static bool PassesAccount() => OpenFeatureController.PassesLogin() && OpenFeatureController.PassesAccountBlock();

    /// <summary>Opens <see cref="Feature"/> in the modal container.</summary>
    protected void ShowFeature(bool isAsync = false) => _ = UIManager.Instance.Show(Feature, UIManager.UIGroupName.Modal_Container, isAsync);
}
