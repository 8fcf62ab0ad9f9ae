using System.Collections;
using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Online;
using Game.Shell.Boot;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;
using EngineApplication = Engine.Timing.Application;
using EngineTime = Engine.Timing.Time;

namespace Game.Shell.Settings;

/// <summary>The settings screen: volumes, switches, language, rating, notifications, account, gift code, links and support details.</summary>
/// <remarks>
/// Switches and volumes go into the settings module at once and are saved when the screen closes; only the
/// chat-invite reward saves at once. The cheat tap counter lives as long as the screen.
/// </remarks>
public sealed class SettingController : FeatureBaseController
{
    public const string ChangedCheatEvent = "CheatChanged";
    public const int DiscordRewardGems = 200;
    public const int MinGiftCodeLength = 6;

    /// <summary>How long a gift-code claim may hold the waiting screen before it gives the screen back.</summary>
    public const float GiftCodeWaitLimitSeconds = 30f;

    public Text? textVersion;
    public Button? buttonVersion;
    public Button? buttonRating;
    public Button? buttonLanguage;
    public Button? buttonNotifications;
    public Button? offCheatButton;
    public Button? cheatClearGiftCodeButton;
    public Button? _loginButton;
    public Button? _logoutButton;
    public Button? _accountNameButton;
    public Button? _giftCodeClaimButton;
    public Button? _restoreDataButton;
    public Button? _backupInfoButton;
    public Button? _supportButton;
    public Button? _socialButton;
    public Button? _inviteButton;
    public Button? _copyInfoButton;
    public Slider? sliderMusic;
    public Slider? sliderSound;
    public Toggle? toggleBatterySaving;
    public Toggle? toggleShowDamage;
    public Toggle? toggleVibration;
    public GameObject? _loginGrp;
    public Text? _accountName;
    public CurrencyPreviewController? _discordReward;
    public GameObject? _giftCodePopup;
    public InputField? _giftCodeField;

    [NonSerialized] public int _countCheat;
    public int _maxCountCheat = 10;

    [NonSerialized] private bool _holdsWaitingScreen;

    protected override void Awake()
    {
        base.Awake();
        buttonVersion?.onClick.AddListener(Cheat);
        buttonRating?.onClick.AddListener(Rating);
        buttonLanguage?.onClick.AddListener(Language);
        buttonNotifications?.onClick.AddListener(Notifications);
        sliderMusic?.onValueChanged.AddListener(ChangeVolumeMusic);
        sliderSound?.onValueChanged.AddListener(ChangeVolumeSound);
        toggleBatterySaving?.onValueChanged.AddListener(ChangeBatterySaving);
        toggleShowDamage?.onValueChanged.AddListener(ChangeShowDamage);
        toggleVibration?.onValueChanged.AddListener(ChangeVibration);
        _loginButton?.onClick.AddListener(() => OnLogin(false));
        _restoreDataButton?.onClick.AddListener(OnRestoreData);
        _logoutButton?.onClick.AddListener(OnLogout);
        _accountNameButton?.onClick.AddListener(OnClickAccountName);
        offCheatButton?.onClick.AddListener(OffCheat);
        cheatClearGiftCodeButton?.onClick.AddListener(OnCheatClearGiftCode);
        _giftCodeClaimButton?.onClick.AddListener(() => StartCoroutine(OnClaimGiftCode()));
        _backupInfoButton?.onClick.AddListener(OnClickBackupDataInfor);
        _supportButton?.onClick.AddListener(OnSupport);
        _socialButton?.onClick.AddListener(OnFacebook);
        _inviteButton?.onClick.AddListener(OnDiscord);
        _copyInfoButton?.onClick.AddListener(OnCopyAccountInfor);

        EngineContext.Current.Events.Subscribe(SelectLanguageService.SettingLanguageChanged, ShowLanguageTexts);
        ShowCheatControls(GameSystems.isCheat);
        SetActive(_giftCodePopup, RemoteConfigManager.giftCodeEnable);
        SetActive(_restoreDataButton?.gameObject, IsRestoreOffered());
    }

    public override void LoadData()
    {
        var settings = PlayerDataManager.Settings;
        ShowVersion();
        sliderMusic?.SetValueWithoutNotify(settings.GetMusic());
        sliderSound?.SetValueWithoutNotify(settings.GetSound());
        toggleVibration?.SetIsOnWithoutNotify(settings.GetVibrate());
        toggleBatterySaving?.SetIsOnWithoutNotify(settings.GetPerformance());
        toggleShowDamage?.SetIsOnWithoutNotify(settings.GetShowDmg());

        AccountView();

        bool rewardOpen = !settings.dataBase.ClaimDiscordReward;
        SetActive(_discordReward?.gameObject, rewardOpen);
        if (rewardOpen) _discordReward?.InitData(MoneyTypes.Gem, DiscordRewardGems);
    }

    private void ShowVersion()
    {
        if (textVersion != null) textVersion.text = GameSystems.Localize("version") + " " + DeviceInfo.version;
    }

    // Texts written by code rather than by a label's own key: written again in the new language.
    private void ShowLanguageTexts()
    {
        ShowVersion();
        if (!ProfileManager.IsLogon) SetText(_accountName, GameSystems.Localize("not_login"));
    }

    /// <summary>Shows the account name (or "not signed in") and the controls that fit the sign-in state.</summary>
    public void AccountView()
    {
        var account = PlayerDataManager.Account;
        if (ProfileManager.IsLogon && string.IsNullOrEmpty(account.AccountId))
        {
            // A sign-in without an account row is unusable: sign out first, then show the signed-out view.
            CloudLoginManager.OnGameServiceLogout(() =>
            {
                if (!IsAliveRef(this)) return;
                SetText(_accountName, GameSystems.Localize("not_login"));
                UpdateLoginControls();
            });
            return;
        }
        // The name may come from the sign-in server: shown as text, never as markup.
        SetText(_accountName, ProfileManager.IsLogon ? ColorSystem.EscapeRichText(account.AccountName) : GameSystems.Localize("not_login"));
        UpdateLoginControls();
    }

    private void UpdateLoginControls()
    {
        SetActive(_loginGrp, ProfileManager.IsLogon);
        SetActive(_loginButton?.gameObject, !ProfileManager.IsLogon);
        SetActive(_restoreDataButton?.gameObject, IsRestoreOffered());
    }

    private static bool IsRestoreOffered() => ProfileManager.IsLogon && !PlayerDataManager.Account.dataBase.MappingDataToPlayGame;

    // Switches: stored at once, saved with the module when the screen closes.

    public void ChangeVolumeMusic(float value)
    {
        PlayerDataManager.Settings.SetMusicVolumne(value);
        SoundManager.UpdateVolumes();
    }

    public void ChangeVolumeSound(float value)
    {
        PlayerDataManager.Settings.SetSoundVolume(value);
        SoundManager.UpdateVolumes();
    }

    public void ChangeBatterySaving(bool isOn)
    {
        EngineApplication.targetFrameRate = FrameRateFor(isOn);
        PlayerDataManager.Settings.SetPerformance(isOn);
    }

    /// <summary>The frame rate of the battery-saving switch, the same the boot sets: 30 when on, 120 when off.</summary>
    public static int FrameRateFor(bool batterySaving) => batterySaving ? BootSteps.PerformanceFrameRate : BootSteps.FullFrameRate;

    public void ChangeVibration(bool isOn) => PlayerDataManager.Settings.SetVibrate(isOn);

    public void ChangeShowDamage(bool isOn) => PlayerDataManager.Settings.SetShowDmg(isOn);

    // Developer controls.

    /// <summary>One tap on the version label; the tenth by a tester on a developer build turns cheat mode on.</summary>
    public void Cheat()
    {
        // A release build or a player who is not a tester: no tap is even counted.
        if (!CheatGate.IsOpen()) return;
        _countCheat++;
        if (_countCheat < _maxCountCheat) return;
        GameSystems.isCheat = true;
        GameSystems.ShowSimpleMessage("cheat_enable");
        ShowCheatControls(true);
        EngineContext.Current.Events.Emit(ChangedCheatEvent);
    }

    public void OffCheat()
    {
        GameSystems.isCheat = false;
        GameSystems.ShowSimpleMessage("cheat_disable");
        ShowCheatControls(false);
        EngineContext.Current.Events.Emit(ChangedCheatEvent);
    }

    /// <summary>Forgets the account's claimed gift codes (not saved); a developer tool, dead outside cheat mode on a developer build.</summary>
    public void OnCheatClearGiftCode()
    {
        if (!CheatGate.IsDeveloperBuild || !GameSystems.isCheat) return;
        PlayerDataManager.Account.dataBase.GiftCodeClaimed.Clear();
    }

    private void ShowCheatControls(bool isCheat)
    {
        bool show = isCheat && CheatGate.IsDeveloperBuild;
        SetActive(offCheatButton?.gameObject, show);
        SetActive(cheatClearGiftCodeButton?.gameObject, show);
    }

    // Screens.

    public void Rating() => UIAdapter.Show(nameof(Features.Rating));

    public void Language() => UIAdapter.Show(nameof(Features.SelectLanguage));

    public void Notifications() => UIAdapter.Show(nameof(Features.Notifications));

    // Links out of the game.

    public void OnSupport() => OutsideLinks.Open(OutsideLinks.SupportSetting, "support form");

    public void OnFacebook() => OutsideLinks.Open(OutsideLinks.SocialSetting, "social page");

    /// <summary>Opens the chat invite and, once per save, grants 200 gems for it (saved at once).</summary>
    public void OnDiscord()
    {
        SettingManager.OpenDiscord();
        var settings = PlayerDataManager.Settings;
        if (!settings.dataBase.ClaimDiscordReward)
        {
            var reward = new Resource(ResourceTypes.Money, (int)MoneyTypes.Gem, DiscordRewardGems);
            RewardsService.ReceiveReward(reward, PurchaseType.Free, "Setting", "Discord button", "", true, null, true);
            settings.dataBase.ClaimDiscordReward = true;
            settings.Save();
        }
        SetActive(_discordReward?.gameObject, false);
    }

    // Account.

    public void OnLogin(bool isForce) => ProfileManager.Login(AccountView, isForce).Forget();

    /// <summary>Opens the restore screen, where an older account's progress can be taken over.</summary>
    public void OnRestoreData() => _ = UIManager.Instance.Show(Features.RestoreData, UIManager.UIGroupName.Modal_Container, true);

    public void OnLogout()
    {
        if (Platform.IsEditor) return;
        GameSystems.ShowMessage("logout_confirm", null, () => ProfileManager.Logout(true), null, MoneyTypes.None, -1,
            focusYes: false, showCancelButton: true);
    }

    public void OnClickAccountName()
    {
        if (PlayerDataManager.Account.dataBase.RenameTimes > 0)
        {
            GameSystems.ShowSimpleMessage("change_name_limited");
            return;
        }
        if (!ProfileManager.IsLogon) return;
        _ = UIManager.Instance.Show(Features.InputName, UIManager.UIGroupName.Modal_Container, true);
        UIManager.Instance.AddActionCloseFeature(Features.InputName, () =>
        {
            if (IsAliveRef(this)) SetText(_accountName, ColorSystem.EscapeRichText(PlayerDataManager.Account.AccountName));
        });
    }

    public void OnClickBackupDataInfor() =>
        GameSystems.ShowMessage("backup_data_infor", "backup_data_title", null, null, MoneyTypes.None, -1, focusYes: true, showCancelButton: false);

    /// <summary>Puts the support details on the clipboard; they are personal, so they go nowhere else.</summary>
    public void OnCopyAccountInfor()
    {
        Utils.CopyToClipboard(SupportInfo.Text());
        GameSystems.ShowSimpleMessage("copy_to_clipboard");
    }

    // Gift code.

    /// <summary>One claim per tap: checks the typed code, sends a long enough one in upper case and holds the waiting screen until the store answers.</summary>
    public IEnumerator OnClaimGiftCode()
    {
        // The rules judge the code as typed, so blanks alone are a wrong code; a pasted code's stray blanks are not sent.
        string typed = _giftCodeField?.text ?? "";
        if (typed.Length == 0)
        {
            GameSystems.ShowSimpleMessage("gift_code_input_please");
            yield break;
        }
        if (typed.Length < MinGiftCodeLength)
        {
            GameSystems.ShowSimpleMessage("gift_code_wrong");
            yield break;
        }

        GiftCodeManager.ClaimGiftCode(typed.Trim().ToUpperInvariant());
        GameSystems.ShowWaitingScreen(true);
        _holdsWaitingScreen = true;
        float started = EngineTime.realtimeSinceStartup;
        while (DocumentStoreManager.WaitingStatus == DocumentStoreStatus.Waiting)
        {
            // A store that never answers must not hold every screen behind the waiting screen.
            if (EngineTime.realtimeSinceStartup - started >= GiftCodeWaitLimitSeconds)
            {
                Debug.LogWarning($"The gift-code claim had no answer after {GiftCodeWaitLimitSeconds} s; the waiting screen is released.");
                GameSystems.ShowSimpleMessage(ProfileManager.InternetRequiredKey);
                break;
            }
            yield return null;
        }
        ReleaseWaitingScreen();
    }

    private void ReleaseWaitingScreen()
    {
        if (!_holdsWaitingScreen) return;
        _holdsWaitingScreen = false;
        GameSystems.ShowWaitingScreen(false);
    }

    // Closing.

    /// <summary>Closes as every screen does, then saves the settings module.</summary>
    public override void CloseMe(Action? completeAction = null)
    {
        bool first = !IsClosing;
        base.CloseMe(completeAction);
        if (first) PlayerDataManager.Settings.Save();
    }

    /// <summary>Ignored (false) while the waiting screen is up; otherwise the usual back-key close.</summary>
    public override bool CloseWithBackKey()
    {
        if (GameSystems.IsShowWaitingScreen()) return false;
        return base.CloseWithBackKey();
    }

    protected override void OnDestroy()
    {
        // A claim cut short (a scene change) still gives the screen back.
        ReleaseWaitingScreen();
        EngineContext.Current.Events.Unsubscribe(SelectLanguageService.SettingLanguageChanged, ShowLanguageTexts);
        base.OnDestroy();
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (IsAliveRef(go) && go.activeSelf != active) go.SetActive(active);
    }

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
