using Engine.Logging;
using Game.Core.UI;
using Game.Data.Saves;

namespace Game.Online;

/// <summary>The game's backend manager: every table read, write and procedure call goes through its client, after the online gate.</summary>
public sealed class GameNetworkManager : BackendManager<GameNetworkManager>
{
    /// <summary>The backend client is ready.</summary>
    public static bool IsOnline => Instance.Online;

    /// <summary>The backend client, null until a start found a network.</summary>
    public static BackendClient? BackendClient => Instance.Client;

    /// <summary>Starts the backend client; callers arriving while a start runs await that one.</summary>
    public static Task Init() => Instance.InitClient();

    /// <summary>The online gate: a network, a signed-in player, an account e-mail and a started client, in that order.</summary>
    public static async Task<bool> ValidActionFunction()
    {
        if (!GameSystems.IsInternetConnection()) return false;
        if (!ProfileManager.IsLogon) return false;
        if (string.IsNullOrEmpty(PlayerDataManager.Account?.Email)) return false;
        if (!IsOnline) await Init();
        return IsOnline;
    }

#if DEBUG
    /// <summary>Developer builds: the number of "account" rows, or -1 when not online or refused.</summary>
    public static async Task<int> GetData()
    {
        if (!IsOnline || BackendClient is not { } client) return -1;
        var reply = await client.RpcAsync("dev_account_count");
        return reply.IsSuccess && int.TryParse(reply.Text, out int count) ? count : -1;
    }

    /// <summary>Developer builds: adds a random "account" row through the development server; false when not online or refused.</summary>
    public static async Task<bool> TestData()
    {
        if (!IsOnline || BackendClient is not { } client) return false;
        var reply = await client.RpcAsync("dev_add_random_account");
        if (!reply.IsSuccess) Debug.LogWarning($"The test row was refused ({reply.Status}).");
        return reply.IsSuccess;
    }
#endif
}
