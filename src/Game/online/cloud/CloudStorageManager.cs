using Engine.Logging;
using Game.Core.UI;

namespace Game.Online;

/// <summary>Moves cloud-save blobs to and from the "PlayersData" folder of the game's server; the server lets only the owner in.</summary>
public static class CloudStorageManager
{
    public const string Folder = "PlayersData";

    private static string PathOf(string fileName) => "files/" + Folder + "/" + Uri.EscapeDataString(fileName);

    private static async Task<BackendClient?> ClientAsync()
    {
        if (!GameSystems.IsInternetConnection() || !GameNetworkManager.IsConfigured) return null;
        if (!GameNetworkManager.IsOnline) await GameNetworkManager.Init();
        return GameNetworkManager.IsOnline ? GameNetworkManager.BackendClient : null;
    }

    /// <summary>Uploads <paramref name="text"/> as a blob; true when stored. The matching action runs before the task completes.</summary>
    public static async Task<bool> PushPlayerData(string text, string fileName, Action? failedAction, Action? successAction)
    {
        var bytes = PlayerDataBlob.Write(text);
        BackendReply reply = default;
        if (bytes.Length > PlayerDataBlob.Cap)
            Debug.LogWarning($"The cloud save was not uploaded: {bytes.Length} bytes, over the limit of {PlayerDataBlob.Cap}.");
        else if (await ClientAsync() is { } client)
            reply = await client.PutBytesAsync(PathOf(fileName), bytes);
        if (!reply.IsSuccess)
        {
            Debug.LogWarning($"The cloud save upload failed (status {reply.Status}).");
            failedAction?.Invoke();
            return false;
        }
        successAction?.Invoke();
        Debug.Log("Push Data Successfuly");
        return true;
    }

    /// <summary>Staff: uploads <paramref name="text"/> as the cloud save of the account <paramref name="accountId"/>; true when stored.</summary>
    public static async Task<bool> PushPlayerDataAdmin(string text, string accountId)
    {
        var bytes = PlayerDataBlob.Write(text);
        BackendReply reply = default;
        if (bytes.Length <= PlayerDataBlob.Cap && await ClientAsync() is { } client)
            reply = await client.PutBytesAsync("files/" + Folder + "/staff/" + Uri.EscapeDataString(accountId), bytes);
        if (!reply.IsSuccess) Debug.LogWarning($"The staff upload was refused (status {reply.Status}).");
        return reply.IsSuccess;
    }

    /// <summary>Downloads a blob; a missing object and a failed download are told apart, so a failure never reads as "no cloud save".</summary>
    public static async Task<CloudDownload> GetPlayerData(string fileName)
    {
        if (await ClientAsync() is not { } client)
        {
            Debug.LogWarning("Get player data failed: the server is not reachable.");
            return CloudDownload.Failed;
        }
        try
        {
            var bytes = await client.GetBytesAsync(PathOf(fileName), PlayerDataBlob.Cap);
            return bytes == null ? CloudDownload.Missing : new CloudDownload(CloudDownloadResult.Found, bytes);
        }
        catch (Exception e) when (e is BackendException or HttpRequestException or TaskCanceledException or IOException)
        {
            Debug.LogWarning($"Get player data failed ({(e is BackendException b ? "status " + b.Status : e.GetType().Name)}).");
            return CloudDownload.Failed;
        }
    }

    /// <summary>Deletes the blob; the success action runs when it was deleted, the failure action otherwise.</summary>
    public static async Task DeleteData(string fileName, Action? failedAction, Action? successAction)
    {
        var reply = await ClientAsync() is { } client ? await client.SendAsync(HttpMethod.Delete, PathOf(fileName), null) : default;
        if (reply.IsSuccess) successAction?.Invoke();
        else failedAction?.Invoke();
    }
}
