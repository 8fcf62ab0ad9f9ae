using Engine.Logging;
using Game.Core.Services;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>
/// The cloud sign-in against the game's own server: the sign-in window asks e-mail, name and password; the account
/// id of the server becomes the player's account id. The sign-in is remembered in its own file.
/// </summary>
/// <remarks>The log never carries the token, the e-mail, the name or the account id.</remarks>
public static class CloudLoginManager
{
    private sealed class State
    {
        public bool Loaded;
        public CloudUser? User;
        public string? Token;
        public Action? OnSuccess;
        public Action? OnFail;
        public Action? ShowWindow = SignInWindow.Open;
    }

    private static State Current
    {
        get
        {
            var state = HostServices.State<State>();
            if (!state.Loaded)
            {
                state.Loaded = true;
                if (RememberedSignIn.Load() is { } remembered)
                {
                    state.Token = remembered.Token;
                    state.User = remembered.User;
                }
            }
            return state;
        }
    }

    /// <summary>The signed-in user, or null.</summary>
    public static CloudUser? cloudUser => Current.User;

    /// <summary>The sign-in token for backend requests; null signed out.</summary>
    internal static string? Token => Current.Token;

    public static CloudUser? GetUserData() => cloudUser;

    /// <summary>What opens the sign-in window: <see cref="SignInWindow.Open"/> unless a test answers in its place.</summary>
    public static Action? ShowSignInWindow
    {
        get => Current.ShowWindow;
        set => Current.ShowWindow = value;
    }

    /// <summary>Starts the sign-in; exactly one of the callbacks runs later, on the main thread.</summary>
    public static Task SignInWithGameService(Action? onSuccess, Action? onFail)
    {
        var state = Current;
        if (state.User != null)
        {
            Debug.Log("CloudLoginManager: a user is already signed in; no new sign-in.");
            onFail?.Invoke();
            return Task.CompletedTask;
        }
        state.OnSuccess = onSuccess;
        state.OnFail = onFail;
        if (ShowSignInWindow == null)
        {
            Debug.LogWarning("CloudLoginManager: no sign-in window in this build.");
            Fail();
        }
        else
        {
            ShowSignInWindow();
        }
        return Task.CompletedTask;
    }

    /// <summary>The window's Cancel: the sign-in ends with its failure callback.</summary>
    public static void CancelSignIn()
    {
        Debug.Log("CloudLoginManager: the sign-in was cancelled.");
        Fail();
    }

    /// <summary>The window's Accept. Answers null on success, else the text key of what went wrong; the window stays open then.</summary>
    public static async Task<string?> SubmitSignIn(string email, string displayName, string password)
    {
        if (GameNetworkManager.BackendClient is not { } client)
        {
            await GameNetworkManager.Init();
            client = GameNetworkManager.BackendClient;
        }
        if (client == null) return "sign_in_failed";
        var body = new JObject { ["email"] = email.Trim(), ["password"] = password, ["name"] = displayName.Trim(), ["device_id"] = DeviceId() };
        var reply = await client.PostAsync("auth/sign-in", body.ToString(Formatting.None));
        if (reply.Status == 401) return "sign_in_wrong_password";
        if (!reply.IsSuccess)
        {
            Debug.LogWarning($"CloudLoginManager: the sign-in failed ({reply.Status}).");
            return "sign_in_failed";
        }
        var answer = JObject.Parse(reply.Text);
        string token = (string?)answer["token"] ?? "";
        client.Token = token;
        var me = await client.GetAsync("auth/me");
        if (!me.IsSuccess) return "sign_in_failed";
        var user = JObject.Parse(me.Text);
        var state = Current;
        state.Token = token;
        state.User = new CloudUser((string?)user["id"] ?? "", (string?)user["name"] ?? "", (string?)user["email"] ?? "");
        RememberedSignIn.Save(token, state.User);
        Debug.Log("CloudLoginManager: signed in.");
        var success = state.OnSuccess;
        state.OnSuccess = state.OnFail = null;
        success?.Invoke();
        return null;
    }

    /// <summary>Signs out: revokes the token on the server, forgets the remembered sign-in, then runs <paramref name="successAction"/>.</summary>
    public static void OnGameServiceLogout(Action? successAction = null)
    {
        var state = Current;
        if (state.Token != null && GameNetworkManager.BackendClient is { } client)
        {
            client.PostAsync("auth/sign-out", "{}").ContinueWith(static _ => { }, TaskScheduler.Default);
            client.Token = null;
        }
        state.Token = null;
        state.User = null;
        RememberedSignIn.Forget();
        Debug.Log("CloudLoginManager: signed out.");
        successAction?.Invoke();
    }

    private static void Fail()
    {
        var state = Current;
        var fail = state.OnFail;
        state.OnSuccess = state.OnFail = null;
        fail?.Invoke();
    }

    private static string? DeviceId()
    {
        string id = Engine.Device.DeviceInfo.deviceUniqueIdentifier;
        return System.Text.RegularExpressions.Regex.IsMatch(id, "^[A-Za-z0-9_-]{1,64}$") ? id : null;
    }
}
