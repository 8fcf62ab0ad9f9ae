using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI.Screens.Seams;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Core.UI.Screens;

/// <summary>Opens a feature's screen from the button or toggle on the same object, after the gates its template switches on.</summary>
/// <remarks>
/// <para>Button gates, in order: unlocked, online, account not blocked, signed in. A toggle skips the unlock gate
/// and asks sign-in before the block. The first refused gate shows one toast or message box and opens nothing.</para>
/// <para>The account-block gate reads a flag of the player's own, editable save: it only spares the player a
/// pointless trip. Nothing takes a passed gate as permission; the server refuses blocked accounts itself.</para>
/// <para>A toggle opens the feature only when it is switched on; switching it off opens nothing.</para>
/// </remarks>
public sealed class OpenFeatureController : Behaviour
{
    public const string RequireReachStageKey = "require_reach_stage";
    public const string InternetRequiredKey = "internet_required";
    public const string AccountBlockedKey = "account_blocked_feature";
    public const string LoginRequiredKey = "login_required";

    public Features _featuer;
    public bool _requiredInternet;
    public bool _requiredLogin;
    public bool _checkAccountBlock;
    public bool _checkUnlockFeature;
    public bool _isToggle;
    public bool _setNormalScaleTime;

    protected override void Start()
    {
        if (_isToggle)
        {
            var toggle = GetComponent<Toggle>();
            if (toggle != null) toggle.onValueChanged.AddListener(OnToggleChanged);
            else Engine.Logging.Debug.LogError($"{gameObject.name}: the feature toggle for {_featuer} has no toggle.");
        }
        else
        {
            var button = GetComponent<Button>();
            if (button != null) button.onClick.AddListener(OnButtonClicked);
            else Engine.Logging.Debug.LogError($"{gameObject.name}: the feature button for {_featuer} has no button.");
        }
    }

    /// <summary>The button handler: unlock, internet, account block, sign-in, then open.</summary>
    public void OnButtonClicked()
    {
        if (_checkUnlockFeature && !PassesUnlock()) return;
        if (_requiredInternet && !PassesInternet()) return;
        if (_checkAccountBlock && !PassesAccountBlock()) return;
        if (_requiredLogin && !PassesLogin()) return;
        Open();
    }

    /// <summary>The toggle handler: internet, sign-in, account block, then open; only for a switch to on.</summary>
    public void OnToggleChanged(bool isOn)
    {
        if (!isOn) return;
        if (_requiredInternet && !PassesInternet()) return;
        if (_requiredLogin && !PassesLogin()) return;
        if (_checkAccountBlock && !PassesAccountBlock()) return;
        Open();
    }

    private bool PassesUnlock()
    {
        var unlocks = ScreenSeams.Unlocks;
        if (unlocks.IsUnlockFeature(_featuer)) return true;
        GameSystems.ShowFormattedMessage(RequireReachStageKey, unlocks.GetUnlockValue(_featuer));
        return false;
    }

    private static bool PassesInternet()
    {
        if (GameSystems.IsInternetConnection()) return true;
        GameSystems.ShowSimpleMessage(InternetRequiredKey);
        return false;
    }

    /// <summary>False, with the chat invite offered, while the account is locked or blocked.</summary>
    public static bool PassesAccountBlock()
    {
        bool blocked = PlayerDataManager.Account.dataBase.IsLocked || ScreenSeams.Profile.IsProfileBlocked;
        if (!blocked) return true;
        GameSystems.ShowMessage(AccountBlockedKey, null, static () => ScreenSeams.ChatServer.OpenDiscord(), null, MoneyTypes.None, -1, true, true);
        return false;
    }

    /// <summary>False, with the sign-in offered, while nobody is signed in.</summary>
    public static bool PassesLogin()
    {
        if (ScreenSeams.Profile.IsLogon) return true;
        GameSystems.ShowMessage(LoginRequiredKey, null, static () => ScreenSeams.Profile.Login(), null, MoneyTypes.None, -1, true, true);
        return false;
    }

    private void Open()
    {
        if (_setNormalScaleTime) EngineTime.timeScale = 1;
        // The show logs its own failure; nobody waits for it.
        _ = UIManager.Instance.Show(_featuer, UIManager.UIGroupName.Modal_Container, true, null);
    }
}
