using Engine.Device;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>Payload of the settings module: the player's preferences and a few account-wide marks.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerSettingData : DataBase
{
    /// <summary>Music volume, 0 to 1.</summary>
    public float MusicVolume = 1f;

    /// <summary>Sound-effect volume, 0 to 1.</summary>
    public float SoundVolume = 1f;

    /// <summary>Power saving: 30 frames per second instead of 120.</summary>
    public bool Performance;

    /// <summary>A general notification switch that nothing reads.</summary>
    public bool IsNotification = true;

    public bool IsVibrate = true;

    /// <summary>Damage numbers in battle.</summary>
    public bool IsShowDamage = true;

    /// <summary>Per-kind notification switches; absent in texts stored before they existed (see <see cref="PlayerSetting.GetNotiData"/>).</summary>
    public PlayerSettingNotificationData? NotificationData = new();

    /// <summary>The interface language.</summary>
    public SystemLanguage Language = SystemLanguage.English;

    public BattleControlTypes BattleControlType = BattleControlTypes.LockPosition;

    /// <summary>True until the first home screen has sent the new player into the first battle.</summary>
    public bool NewAccount = true;

    public bool ClaimDiscordReward;

    /// <summary>Seconds a tester added to the game clock; written only by the cheat panel.</summary>
    public long BonusTimeCheat;

    /// <summary>Game-clock time (seconds) of the account's first home screen.</summary>
    public long CreatedTime;

    /// <summary>Running time in seconds.</summary>
    public long OnlineTime;

    public bool IsRating;

    /// <summary>Game-clock time (seconds) of the last cloud push.</summary>
    public long LastTimeSyncData;

    /// <summary>Device identifier written with the last cloud push.</summary>
    public string? LastDevice;
}
