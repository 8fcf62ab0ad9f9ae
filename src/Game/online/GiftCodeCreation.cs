/*
 * Sends a staff request for a new gift code to the server and shows the outcome. Create checks a
 * manual code, raises the waiting screen and awaits Send, which calls the procedure and reduces
 * its answer to a code or null. Null and a caught exception end in the same failure message, so
 * the clipboard and the callback get only a code the server reported as written.
 */
using Engine.Logging;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Saves;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>The staff step that writes a gift code: the server answers whether it was written and under which code.</summary>
internal static class GiftCodeCreation
{
    internal sealed record Request(long Limit, string ResType, string ResId, string ResNumber, string ResCustom, bool HaveExpired,
        long ExpiredTime, string? ManualCode, string MinVersion, string Password);

    public static async Task Create(Request request, Action<string>? onCreated)
    {
        // Null skips this check and is sent as null; "ABC12" stops here, five characters where six
        // is the least, before any request is made.
        if (request.ManualCode != null && !GiftCodeManager.IsCode(request.ManualCode))
        {
            GameSystems.ShowSimpleMessage(GiftCodeManager.CreateFailedText);
            return;
        }
        GameSystems.ShowWaitingScreen(true);
        string? code = null;
        try
        {
            code = await Send(request);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The parameters carry the password digest: only the kind of failure is logged.
            Debug.LogWarning($"Creating a gift code ended with {e.GetType().Name}.");
        }
        finally
        {
            // Runs on success and failure alike, so an exception cannot leave the waiting screen
            // up.
            GameSystems.ShowWaitingScreen(false);
        }
        if (code == null)
        {
            GameSystems.ShowSimpleMessage(GiftCodeManager.CreateFailedText);
            return;
        }
        GameSystems.ShowSimpleMessage(GiftCodeManager.CreatedText + code);
        Utils.CopyToClipboard(code);
        onCreated?.Invoke(code);
    }

    private static async Task<string?> Send(Request request)
    {
        if (GameNetworkManager.BackendClient is not { } client) return null;
        var parameters = new Dictionary<string, object?>
        {
            ["admin"] = PlayerDataManager.Account.Email ?? "",
            ["password"] = SecuritySystems.CreateMD5(request.Password ?? ""),
            ["code"] = request.ManualCode,
            ["limit"] = request.Limit,
            ["res_type"] = request.ResType,
            ["res_id"] = request.ResId,
            ["res_number"] = request.ResNumber,
            ["res_custom"] = request.ResCustom,
            ["have_expired"] = request.HaveExpired,
            ["expired_time"] = request.ExpiredTime,
            ["min_version"] = request.MinVersion,
        };
        var reply = await client.RpcAsync(GiftCodeManager.CreateProcedure, parameters);
        if (!reply.IsSuccess) return null;
        var answer = JObject.Parse(reply.Text);
        // A missing or null "written" casts to null, which is not true, and so counts as a
        // failure; a reply that is not JSON throws in Parse and is caught in Create.
        return (bool?)answer["written"] == true ? (string?)answer["code"] : null;
    }
}
