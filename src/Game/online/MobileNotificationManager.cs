using Engine.Logging;

namespace Game.Online;

/// <summary>Local notifications: the desktop has no notification channel, so nothing is ever scheduled.</summary>
public static class MobileNotificationManager
{
    public static void Init() => Debug.Log("MobileNotificationManager.Init: no notification channel; nothing is scheduled.");

    public static void PushNotifEnergy()
    {
    }

    public static void PushDailyReward()
    {
    }

    public static void PushCoinStreak()
    {
    }

    public static void PushDailyQuest()
    {
    }

    public static void PushAdventureNotif()
    {
    }
}
