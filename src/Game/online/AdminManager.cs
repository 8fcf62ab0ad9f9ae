using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.Objects;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Saves;

namespace Game.Online;

/// <summary>Staff rights and test devices read from the backend, and the staff procedures: password check and change, mail.</summary>
/// <remarks>
/// The admin answer only shows or hides a button: the server checks every staff action against the caller's sign-in
/// token, the staff e-mail and the password digest. A typed password is never logged or kept; only its digest is sent.
/// </remarks>
public static class AdminManager
{
    public const string AdminEvent = "AdminManagerEvent";
    public const string AdminLoginProcedure = "admin_login";
    public const string ChangePasswordProcedure = "admin_change_pass";
    public const string SendMailProcedure = "send_email";
    public const string SendMailGlobalProcedure = "send_email_global";
    public const string WrongPasswordText = "Wrong password";
    public const string WrongOldPasswordText = "Wrong old password";
    public const string PasswordChangedText = "Change password success";
    public const string NotAdminText = "You are not admin";
    public const string UserNotFoundText = "Cannot found user";
    public const string SentText = "Send success";
    public const string FailedText = "Failed";
    public const long SecondsPerDay = 86400;

    /// <summary>The integer codes with which the staff procedures answer.</summary>
    public enum AdminResponseTypes
    {
        NotAdmin = 0,
        NotHaveUser = 1,
        Failed = 2,
        Success = 3,
    }

    /// <summary>The signed-in account is staff, as the last home start found; kept through a sign-out until the next launch.</summary>
    public static bool IsAd => OnlineState.Current.IsAd;

    /// <summary>The first "administrator" row of the signed-in account, or none.</summary>
    public static AdminModel? AdData => OnlineState.Current.AdData;

    /// <summary>This device's and account's test-device entries, as the server answers them (it lists no others).</summary>
    public static IReadOnlyList<string> DevicesTest => OnlineState.Current.DevicesTest;

    /// <summary>The tester check behind the developer controls; answers no in release builds.</summary>
    public static ITestDeviceCheck TestDeviceCheck
    {
        get => OnlineState.Current.TestDeviceCheck;
        set => OnlineState.Current.TestDeviceCheck = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>True when <paramref name="email"/> or <paramref name="deviceId"/> belongs to a tester, as <see cref="TestDeviceCheck"/> answers.</summary>
    public static bool IsTestDevice(string? email, string? deviceId) => TestDeviceCheck.IsTestDevice(email, deviceId);

    /// <summary>Reads the signed-in account's staff rows and emits "AdminManagerEvent" with the answer.</summary>
    /// <remarks>Uses the started client only: this check never starts one.</remarks>
    public static async Task InitAdmin()
    {
        if (!ProfileManager.IsLogon) return;
        string? email = PlayerDataManager.Account.Email;
        if (string.IsNullOrEmpty(email) || !GameSystems.IsInternetConnection()) return;
        if (GameNetworkManager.BackendClient is not { } client) return;
        var rows = await client.SelectAsync<AdminModel>(BackendFilter.Eq("email", email));
        var state = OnlineState.Current;
        state.IsAd = rows.Count > 0;
        state.AdData = rows.Count > 0 ? rows[0] : null;
        EngineContext.Current.Events.Emit(AdminEvent, state.IsAd);
    }

    /// <summary>Reads the test-device list once per run; an empty answer is asked again at the next home start.</summary>
    public static async Task InitTestDevice()
    {
        var state = OnlineState.Current;
        if (state.DevicesTest.Count > 0) return;
        if (!GameSystems.IsInternetConnection() || GameNetworkManager.BackendClient is not { } client) return;
        // A signed-out device asks as itself, so a listed device id unlocks without an account.
        if (client.Token == null) await DeviceToken.EnsureAsync(client);
        var rows = await client.SelectAsync<TestDeviceModel>();
        if (rows.Count == 0 || state.DevicesTest.Count > 0) return;
        foreach (var row in rows)
            if (!string.IsNullOrEmpty(row.Device)) state.DevicesTest.Add(row.Device);
    }

    /// <summary>Checks the staff password; <paramref name="callBack"/> runs when it is accepted.</summary>
    public static Task Login(string password, Action? callBack) =>
        Call(AdminLoginProcedure, new Dictionary<string, object?>
        {
            ["admin"] = PlayerDataManager.Account.Email ?? "",
            ["password"] = SecuritySystems.CreateMD5(password ?? ""),
        }, code =>
        {
            if (code == AdminResponseTypes.NotAdmin) GameSystems.ShowSimpleMessage(WrongPasswordText);
            else if (code == AdminResponseTypes.Success) callBack?.Invoke();
        });

    /// <summary>Changes the staff password; <paramref name="callBack"/> runs after the success toast.</summary>
    public static Task ChangePassword(string oldPass, string newPass, Action? callBack) =>
        Call(ChangePasswordProcedure, new Dictionary<string, object?>
        {
            ["admin"] = PlayerDataManager.Account.Email ?? "",
            ["old_pass"] = SecuritySystems.CreateMD5(oldPass ?? ""),
            ["new_pass"] = SecuritySystems.CreateMD5(newPass ?? ""),
        }, code =>
        {
            if (code == AdminResponseTypes.NotAdmin) GameSystems.ShowSimpleMessage(WrongOldPasswordText);
            if (code != AdminResponseTypes.Success) return;
            GameSystems.ShowSimpleMessage(PasswordChangedText);
            callBack?.Invoke();
        });

    /// <summary>Sends a mail to one player, or to every player for <paramref name="lifeTime"/> days of the game clock.</summary>
    public static Task SendMail(bool isGlobal, string admin, string password, string targetMail, string title, string content,
        string resType, string resId, string resNumber, string resCustom, int lifeTime, Action? callBack)
    {
        long now = TimeManager.GetNow();
        var parameters = new Dictionary<string, object?>
        {
            ["admin"] = admin,
            ["password"] = SecuritySystems.CreateMD5(password ?? ""),
        };
        if (!isGlobal) parameters["target_mail"] = targetMail;
        parameters["title"] = title;
        parameters["content"] = content;
        parameters["created_time"] = now;
        if (isGlobal) parameters["expired_time"] = now + lifeTime * SecondsPerDay;
        parameters["res_type"] = resType;
        parameters["res_id"] = resId;
        parameters["res_number"] = resNumber;
        parameters["res_custom"] = resCustom;
        return Call(isGlobal ? SendMailGlobalProcedure : SendMailProcedure, parameters, code =>
        {
            switch (code)
            {
                case AdminResponseTypes.NotAdmin: GameSystems.ShowSimpleMessage(NotAdminText); break;
                case AdminResponseTypes.NotHaveUser: GameSystems.ShowSimpleMessage(UserNotFoundText); break;
                case AdminResponseTypes.Success:
                    GameSystems.ShowSimpleMessage(SentText);
                    callBack?.Invoke();
                    break;
            }
        });
    }

    /// <summary>True for a Gregorian date of the years 2000 to 9999.</summary>
    public static bool ValidateDate(int year, int month, int day)
    {
        if (year < 2000 || year > 9999 || month < 1 || month > 12) return false;
        return day >= 1 && day <= DateTime.DaysInMonth(year, month);
    }

    /// <summary>
    /// Calls one staff procedure behind the waiting screen and hands a success reply's code to <paramref name="onCode"/>;
    /// a refused call shows "Failed". The waiting screen goes whatever happens, an exception included.
    /// </summary>
    private static async Task Call(string procedure, Dictionary<string, object?> parameters, Action<AdminResponseTypes> onCode)
    {
        GameSystems.ShowWaitingScreen(true);
        try
        {
            if (GameNetworkManager.BackendClient is not { } client)
            {
                GameSystems.ShowSimpleMessage(FailedText);
                return;
            }
            var reply = await client.RpcAsync(procedure, parameters);
            if (!reply.IsSuccess)
            {
                GameSystems.ShowSimpleMessage(FailedText);
                return;
            }
            if (TryReadCode(reply.Text, out int code)) onCode((AdminResponseTypes)code);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Only the procedure's name: its parameters carry the password digest.
            Debug.LogWarning($"The staff procedure {procedure} ended with {e.GetType().Name}.");
            GameSystems.ShowSimpleMessage(FailedText);
        }
        finally
        {
            GameSystems.ShowWaitingScreen(false);
        }
    }

    private static bool TryReadCode(string text, out int code) =>
        int.TryParse(text.Trim().Trim('"'), NumberStyles.None, CultureInfo.InvariantCulture, out code);
}
