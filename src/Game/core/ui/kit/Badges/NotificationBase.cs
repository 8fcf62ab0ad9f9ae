using Game.Core.Objects;

namespace Game.Core.UI.Kit.Badges;

/// <summary>One kind of the generic badge kit: a check whose last answer is kept until a listened event.</summary>
/// <remarks>Concrete kinds set <c>type</c> in their constructor and are listed in <see cref="RegisterSubclasses"/>.</remarks>
public abstract class NotificationBase : DataWithOption<NotificationType>, IRegisteredSubclasses<NotificationBase>
{
    public bool isNotification;

    public bool isPreload;

    protected NotificationBase() => type = NotificationType.None;

    // No kind exists yet; each new kind is added here.
    public static void RegisterSubclasses(SubclassList<NotificationBase> list) { }

    public abstract bool LogicNotification();

    public void PreloadNotification()
    {
        isPreload = true;
        isNotification = LogicNotification();
    }

    public bool IsNotification()
    {
        PreloadNotification();
        return isNotification;
    }

    public void ListenerModification() => isPreload = false;
}
