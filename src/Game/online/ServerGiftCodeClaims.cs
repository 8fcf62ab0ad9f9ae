using Engine.Device;
using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Saves;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>
/// Claims a code through the server's "claim_gift_code", which checks, counts and records the claim in one step; the
/// rewards are granted only from its "claimed" answer, so two taps or two devices never grant twice.
/// </summary>
public sealed class ServerGiftCodeClaims : IGiftCodeClaims
{
    public const string LoginRequiredKey = "login_required";

    public void Claim(string giftCode)
    {
        DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Waiting;
        ClaimRoutine(giftCode).Forget();
    }

    private static async Task ClaimRoutine(string giftCode)
    {
        string? refusal = null;
        try
        {
            refusal = await Ask(giftCode);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogWarning($"The gift-code claim could not be read ({e.GetType().Name}).");
            refusal = GiftCodeManager.WrongKey;
        }
        finally
        {
            // Whatever happened, the waiting caller is released.
            if (refusal != null)
            {
                DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Faulted;
                if (refusal.Length > 0) GameSystems.ShowSimpleMessage(refusal);
            }
        }
    }

    /// <summary>Null when the rewards were granted; otherwise the key of the toast to show ("" for none).</summary>
    private static async Task<string?> Ask(string giftCode)
    {
        if (!GiftCodeManager.ValidUseGiftCode(giftCode)) return "";
        if (!GameSystems.IsInternetConnection()) return ProfileManager.InternetRequiredKey;
        if (!await GameNetworkManager.ValidActionFunction() || GameNetworkManager.BackendClient is not { } client) return LoginRequiredKey;
        var reply = await client.RpcAsync(GiftCodeManager.ClaimProcedure, new Dictionary<string, object?>
        {
            ["code"] = giftCode,
            ["version"] = DeviceInfo.appVersion.ToString(),
        });
        if (reply.Status == 0) return ProfileManager.InternetRequiredKey;
        if (reply.Status == 403) return ProfileManager.BlockedFeatureKey;
        if (!reply.IsSuccess) return GiftCodeManager.WrongKey;
        var answer = JObject.Parse(reply.Text);
        switch ((string?)answer["result"])
        {
            case "claimed":
                return Grant(giftCode, answer);
            case "used":
                Remember(giftCode);
                return GiftCodeManager.UsedKey;
            case "update_required":
                return GiftCodeManager.UpdateRequiredKey;
            case "expired":
                return GiftCodeManager.ExpiredKey;
            default:
                return GiftCodeManager.WrongKey;
        }
    }

    private static string? Grant(string giftCode, JObject answer)
    {
        var record = new GiftCodeModel
        {
            Id = giftCode,
            ResType = (string?)answer["ResType"] ?? "",
            ResId = (string?)answer["ResId"] ?? "",
            ResNumber = (string?)answer["ResNumber"] ?? "",
            ResCustomValue = (string?)answer["ResCustomValue"],
        };
        var rewards = GiftCodeManager.GetGiftCodeRewards(record);
        Remember(giftCode);
        if (rewards == null)
        {
            // The server checks the texts when a code is written, so this is a code changed by hand.
            Debug.LogWarning("The claimed gift code's rewards could not be read; nothing was granted.");
            return GiftCodeManager.WrongKey;
        }
        if (rewards.Count > 0) RewardsService.ReceiveRewards(rewards.ToArray(), PurchaseType.Free, "", "", "", isShowPopup: true);
        DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Success;
        return null;
    }

    /// <summary>The server holds the claim; the account keeps it too, so the next try is refused without a request.</summary>
    private static void Remember(string giftCode)
    {
        var claimed = PlayerDataManager.Account.dataBase.GiftCodeClaimed;
        if (!claimed.Contains(giftCode)) claimed.Add(giftCode);
        PlayerDataManager.Account.Save();
    }
}
