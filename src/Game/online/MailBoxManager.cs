using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>The player's mailbox on the game's server: fetch (with the server's one-time copy of global mails), read, claim and delete.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Rewards come only from the server's claim answer: a second claim of one mail (another device, a repeated tap) is answered
/// "not claimed" and grants nothing.</item>
/// <item>Which global mails this account took is the server's record; the save's list only mirrors the ids the server copied.</item>
/// </list>
/// </remarks>
public static class MailBoxManager
{
    public const string GetMailSuccessEvent = "MailEvent_GetMailSuccess";
    public const string NotifEvent = "MailBoxNotif";
    public const string TakeGlobalPath = "mail/take-global";
    public const string ClaimPath = "mail/claim";
    public const string ClaimSource = "ClaimMail";
    public const string MailBoxIconPath = "MailIcons/";
    public const string WaitCannotRefreshKey = "mail_wait_cannot_refresh";
    public const string WaitRefreshKey = "mail_wait_refresh";
    public const string UpdatedKey = "mail_updated";
    public const string CannotClaimKey = "mail_cannot_claim";
    public const string CannotDeleteKey = "mail_cannot_delete";

    private const int _getMailCooldown = 60;

    private static MailBoxState State => HostServices.State<MailBoxState>();

    /// <summary>The last mail screen made; list items and the delete confirmation reach it.</summary>
    public static MailBoxController? Controller
    {
        get => State.Controller;
        set => State.Controller = value;
    }

    /// <summary>A claim succeeded since the mail screen was made: it pushes the cloud save when it closes.</summary>
    public static bool IsPushData
    {
        get => State.IsPushData;
        set => State.IsPushData = value;
    }

    public static bool IsGettingMails => State.IsGettingMails;

    public static List<MailBoxModel> Mails
    {
        get => State.Mails;
        set => State.Mails = value ?? new List<MailBoxModel>();
    }

    /// <summary>Fetches the account's mails; a refresh is refused while a fetch runs and inside the cooldown (staff excepted).</summary>
    public static async Task GetMails(bool isRefresh)
    {
        if (!await GameNetworkManager.ValidActionFunction()) return;
        var state = State;
        if (isRefresh && state.IsGettingMails)
        {
            GameSystems.ShowSimpleMessage(WaitCannotRefreshKey, LocalizeCategory.Email);
            return;
        }
        long now = TimeManager.GetNow();
        if (isRefresh && !AdminManager.IsAd && now - state.LastTimeGetMail < _getMailCooldown)
        {
            string left = Utils.GetRemainingTimeToString(state.LastTimeGetMail + _getMailCooldown - now);
            GameSystems.ShowSimpleMessage(GameSystems.FormatString(GameSystems.Localize(WaitRefreshKey, LocalizeCategory.Email), [left]));
            return;
        }
        state.Mails = new List<MailBoxModel>();
        state.IsGettingMails = true;
        long cutOff = TimeManager.GetOnlineNow();
        bool fetched = false;
        try
        {
            if (GameNetworkManager.BackendClient is not { } client) return;
            await TakeGlobalMails(client);
            string account = PlayerDataManager.Account.AccountId ?? "";
            var mails = await client.SelectAsync<MailBoxModel>(BackendFilter.Eq("account_id", account).AndGt("expired_time", cutOff));
            state.Mails = mails;
            fetched = true;
        }
        catch (Exception e) when (e is BackendException or Newtonsoft.Json.JsonException)
        {
            Debug.LogWarning($"The mailbox could not be read: {e.Message}");
        }
        finally
        {
            // Cleared whichever way the fetch ended, so a failed read never blocks the refresh button.
            state.IsGettingMails = false;
            if (fetched) state.LastTimeGetMail = TimeManager.GetNow();
            var events = EngineContext.Current.Events;
            events.Emit(GetMailSuccessEvent);
            events.Emit(NotifEvent);
        }
        if (isRefresh) GameSystems.ShowSimpleMessage(UpdatedKey, LocalizeCategory.Email);
    }

    // The server copies each global mail once per account and answers the ids it copied; only those join the save's list.
    private static async Task TakeGlobalMails(BackendClient client)
    {
        var reply = await client.PostAsync(TakeGlobalPath, "{}");
        if (!reply.IsSuccess) throw new BackendException($"the take of global mails answered {reply.Status}", reply.Status);
        var ids = JObject.Parse(reply.Text)["taken_ids"] as JArray;
        if (ids == null || ids.Count == 0) return;
        var taken = PlayerDataManager.Account.dataBase.GlobalMailTaked;
        foreach (var id in ids)
        {
            string text = (string?)id ?? "";
            if (text.Length > 0 && !taken.Contains(text)) taken.Add(text);
        }
        PlayerDataManager.Account.Save();
    }

    /// <summary>Marks the mail read on the server; an unread mail only.</summary>
    public static async Task ReadedMail(MailBoxModel mail)
    {
        ArgumentNullException.ThrowIfNull(mail);
        if (!await GameNetworkManager.ValidActionFunction()) return;
        if (mail.IsRead) return;
        mail.IsRead = true;
        try
        {
            if (GameNetworkManager.BackendClient is not { } client) return;
            await client.UpsertAsync(mail);
        }
        catch (BackendException e)
        {
            Debug.LogWarning($"The mail could not be marked read: {e.Message}");
        }
        EngineContext.Current.Events.Emit(GetMailSuccessEvent);
    }

    /// <summary>Claims the mail's rewards through the server; the rewards granted are those the server's answer names, once.</summary>
    public static async Task ClaimMail(MailBoxModel mail, Action? callBack)
    {
        ArgumentNullException.ThrowIfNull(mail);
        if (!await GameNetworkManager.ValidActionFunction())
        {
            GameSystems.ShowSimpleMessage(CannotClaimKey);
            return;
        }
        GameSystems.ShowWaitingScreen(true);
        try
        {
            mail.IsRead = true;
            mail.IsClaimed = true;
            var answer = await AskClaim(mail.MailId ?? "");
            if (answer == null)
            {
                mail.IsRead = false;
                mail.IsClaimed = false;
                GameSystems.ShowSimpleMessage(CannotClaimKey);
                return;
            }
            var rewards = RewardsService.GenerateReward(MailRewardText.Read(answer.ResType, answer.ResId, answer.ResNumber, answer.ResCustomValue));
            if (rewards.Count > 0)
                RewardsService.ReceiveRewards(rewards.ToArray(), PurchaseType.Free, ClaimSource, mail.Title ?? "", mail.MailId ?? "", true);
            callBack?.Invoke();
            State.IsPushData = true;
            EngineContext.Current.Events.Emit(GetMailSuccessEvent);
        }
        finally
        {
            GameSystems.ShowWaitingScreen(false);
        }
    }

    // The server's claim: the reward texts when this call claimed the mail, null when it was claimed before, is gone or failed.
    private static async Task<MailBoxModel?> AskClaim(string mailId)
    {
        if (GameNetworkManager.BackendClient is not { } client) return null;
        var reply = await client.PostAsync(ClaimPath, new JObject { ["mail_id"] = mailId }.ToString(Newtonsoft.Json.Formatting.None));
        if (!reply.IsSuccess) return null;
        try
        {
            var answer = JObject.Parse(reply.Text);
            if (answer.Value<bool?>("claimed") != true) return null;
            return new MailBoxModel
            {
                ResType = answer.Value<string>("res_type"),
                ResId = answer.Value<string>("res_id"),
                ResNumber = answer.Value<string>("res_number"),
                ResCustomValue = answer.Value<string>("res_custom_value"),
            };
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Removes the mail from the list at once, then deletes it on the server (a mail that may not be deleted stays there).</summary>
    public static async Task DeleteMail(string mailId, Action? callBack)
    {
        if (!await GameNetworkManager.ValidActionFunction())
        {
            GameSystems.ShowSimpleMessage(CannotDeleteKey);
            return;
        }
        var state = State;
        state.Mails = state.Mails.Where(m => m.MailId != mailId).ToList();
        callBack?.Invoke();
        EngineContext.Current.Events.Emit(GetMailSuccessEvent);
        try
        {
            if (GameNetworkManager.BackendClient is { } client) await client.DeleteAsync<MailBoxModel>(BackendFilter.Eq("mail_id", mailId));
        }
        catch (BackendException e)
        {
            // The mail comes back with the next fetch.
            Debug.LogWarning($"The mail could not be deleted on the server: {e.Message}");
        }
    }

    /// <summary>The mail's rewards as fresh records; null without rewards or for malformed reward texts.</summary>
    public static List<Resource>? GetMailResources(MailBoxModel mail)
    {
        ArgumentNullException.ThrowIfNull(mail);
        var rows = MailRewardText.Read(mail.ResType, mail.ResId, mail.ResNumber, mail.ResCustomValue);
        return rows == null ? null : RewardsService.GenerateReward(rows);
    }

    /// <summary>Any mail unread, or holding rewards not yet claimed.</summary>
    public static bool HaveNotif()
    {
        foreach (var mail in State.Mails)
            if (!mail.IsRead || (!string.IsNullOrEmpty(mail.ResType) && !mail.IsClaimed)) return true;
        return false;
    }
}
