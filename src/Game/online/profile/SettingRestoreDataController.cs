/*
 * Checks the typed e-mail and password and passes them to AccountMappingManager. Awake ties the
 * accept button to OnAccept, which stops with a message at the first failed check and otherwise
 * starts the account lookup without waiting for it.
 */
using Engine.Tasks;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;

namespace Game.Online;

/// <summary>The restore screen: the older account's e-mail and password; Accept takes that account's progress over.</summary>
public sealed class SettingRestoreDataController : FeatureBaseController
{
    public const string InputPleaseKey = "restore_data_input_please";
    public const string InputWrongKey = "restore_data_input_wrong";
    public const string NotFoundKey = "restore_data_not_found";

    public InputField? _emailInput;
    public InputField? _passwordInput;
    public Button? _acceptButton;

    protected override void Awake()
    {
        base.Awake();
        _acceptButton?.onClick.AddListener(OnAccept);
    }

    public void OnAccept()
    {
        // Spaces around the address are dropped, but the password is kept exactly as typed, since
        // a space can belong to it. A missing field reads as empty and ends in the message below.
        string email = (_emailInput?.text ?? "").Trim();
        string password = _passwordInput?.text ?? "";
        if (email.Length == 0 || password.Length == 0)
        {
            GameSystems.ShowSimpleMessage(InputPleaseKey);
            return;
        }
        // Only the presence of "@" is tested here: "ab" stops, "a@b" goes on to the lookup.
        if (!email.Contains('@'))
        {
            GameSystems.ShowSimpleMessage(InputWrongKey);
            return;
        }
        AccountMappingManager.CheckUserEmail(email, password, () =>
        {
            PlayerDataSyncManager.Screens.Waiting(false);
            GameSystems.ShowSimpleMessage(NotFoundKey);
        }).Forget();
    }

    /// <summary>Ignored (false) while the waiting screen is up; otherwise the usual back-key close.</summary>
    public override bool CloseWithBackKey() => !GameSystems.IsShowWaitingScreen() && base.CloseWithBackKey();
}
