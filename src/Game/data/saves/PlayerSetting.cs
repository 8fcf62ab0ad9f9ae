using Engine.Device;
using Engine.Logging;
using Game.Core.Time;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>The settings module: volumes, switches, language, and the new-account and test-clock marks.</summary>
/// <remarks>
/// None of the setters saves; callers save the module. It is also where the time service reads the stored
/// test clock offset (<see cref="ITestOffsetSource"/>).
/// </remarks>
public sealed class PlayerSetting : DataPlayerBaseGeneric<PlayerSettingData>, ITestOffsetSource
{
    public PlayerSetting()
        : base(SaveKeys.PlayerSetting)
    {
    }

    public float GetMusic() => dataBase.MusicVolume;

    public float GetSound() => dataBase.SoundVolume;

    public void SetMusicVolumne(float value) => dataBase.MusicVolume = value;

    public void SetSoundVolume(float value) => dataBase.SoundVolume = value;

    /// <summary>Volume 1 when on, 0 when off, whatever the slider held.</summary>
    public void SetOnOffMusic(bool on) => dataBase.MusicVolume = on ? 1f : 0f;

    public void SetOnOffSound(bool on) => dataBase.SoundVolume = on ? 1f : 0f;

    public bool GetPerformance() => dataBase.Performance;

    public void SetPerformance(bool on) => dataBase.Performance = on;

    public bool GetVibrate() => dataBase.IsVibrate;

    public void SetVibrate(bool on) => dataBase.IsVibrate = on;

    public bool GetShowDmg() => dataBase.IsShowDamage;

    public void SetShowDmg(bool on) => dataBase.IsShowDamage = on;

    public SystemLanguage GetLanguage() => dataBase.Language;

    public void SetLanguage(SystemLanguage language) => dataBase.Language = language;

    public void SetBattleController(BattleControlTypes type) => dataBase.BattleControlType = type;

    /// <summary>The notification switches; a text stored before they existed gets them all on, kept in the payload.</summary>
    public PlayerSettingNotificationData GetNotiData() => dataBase.NotificationData ??= new PlayerSettingNotificationData();

    public bool IsNewAccount() => dataBase.NewAccount;

    /// <summary>Ends the new-account state, stamps the creation time and saves every module.</summary>
    public void RemoveNewAccount()
    {
        dataBase.NewAccount = false;
        dataBase.CreatedTime = TimeManager.GetNow();
        DataPlayer.SaveAllData();
    }

    /// <inheritdoc/>
    public long ReadBonusTimeCheat() => dataBase.BonusTimeCheat;

    /// <summary>Hands the stored test offset to the game clock, only where test offsets are allowed.</summary>
    protected override void AfterLoad()
    {
        base.AfterLoad();
        long offset = dataBase.BonusTimeCheat;
        if (TimeManager.IsTestOffsetAllowed)
        {
            TimeManager.BonusTimeNow = offset;
        }
        else if (offset != 0)
        {
            // Kept in the settings for a test build; a player's build never moves its clock by it.
            Debug.LogWarning($"The settings hold a test clock offset of {offset} s; this build does not allow test offsets, so it is ignored.");
        }
    }
}
