using Game.Core.Objects;

namespace Game.Core.UI.Kit.Badges;

/// <summary>The registry of badge kinds, one cached instance per kind.</summary>
public sealed class NotificationFactory : CacheFactoryGeneric<NotificationType, NotificationBase>
{
    public static bool IsNotification(NotificationType type)
    {
        var entry = GetModule(type);
        if (entry == null) return false;
        entry.PreloadNotification();
        return entry.isNotification;
    }

    public static void PreloadNotification() { }
}
