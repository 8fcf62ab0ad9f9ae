using Engine.Hosting;
using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;
using Game.Core.UI.Screens.Seams;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.ChatBox;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Online.Chat;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>
/// The global chat room and the chat save module: the room's listener, sending through the server (which censors,
/// stamps and limits again), colours bought with currency, and translation through the server's translation step.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A message's text is plain: show it through <see cref="ShownText"/>, which escapes it and applies its colour.</item>
/// <item>The sender's own message arrives through the listener like every other; sending adds nothing to the list.</item>
/// </list>
/// </remarks>
public sealed class ChatBoxManager : DataPlayerBaseGeneric<PlayerChatboxData>
{
    public const string ChatBoxCollection = "ChatBox";
    public const string GlobalCollection = "GlobalMessage";
    public const string VNGroup = "vi";
    public const string HaveNewMessageEvent = "ChatBoxHaveNewMessage";
    public const string PurchaseColorSuccessEvent = "ChatBoxPurchaseColorSuccess";
    public const string NotValidTextKey = "chatbox_not_valid_text";
    public const string BuyColorConfirmKey = "chatbox_buy_color_confirm";
    public const string CannotTranslateKey = "cannot_translate";

    /// <summary>How many of the newest messages the listener's first snapshot brings.</summary>
    public const int FirstSnapshot = 100;

    /// <summary>The most messages kept in memory; the oldest go first.</summary>
    public const int MaxMessages = 500;

    public ChatBoxManager()
        : base(SaveKeys.ChatBoxManager)
    {
    }

    public static string MessageCollection => ChatBoxCollection + "/" + GlobalCollection + "/" + VNGroup;

    /// <summary>The messages received in this run, newest first.</summary>
    public static List<ChatBoxModel> GlobalMessageData => ChatState.Current.GlobalMessageData;

    public static DocumentListener? GlobalMessageListener => ChatState.Current.GlobalMessageListener;

    private static ChatBoxManager Module => PlayerDataManager.ChatBox;

    /// <summary>Attaches the room's listener once the cloud suite is ready; later calls do nothing.</summary>
    public static void StartListenGlobalMessage()
    {
        var state = ChatState.Current;
        if (!TrackingService.IsInitCloud || state.GlobalMessageListener != null || DocumentStoreManager.db is not { } store) return;
        state.GlobalMessageListener = store.Listen(MessageCollection, (_, data) => OnMessageAdded(data), FirstSnapshot);
    }

    private static void OnMessageAdded(JObject data)
    {
        ChatBoxModel? message;
        try
        {
            message = data.ToObject<ChatBoxModel>();
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or ArgumentException or FormatException)
        {
            Debug.LogWarning($"A chat message could not be read ({e.GetType().Name}); it is skipped.");
            return;
        }
        if (message == null) return;
        var list = GlobalMessageData;
        list.Insert(0, message);
        if (list.Count > MaxMessages) list.RemoveRange(MaxMessages, list.Count - MaxMessages);
        EngineContext.Current.Events.Emit(HaveNewMessageEvent);
    }

    /// <summary>A text that would carry markup into the room: refused before sending.</summary>
    public static bool HasMarkup(string text) =>
        text.Contains("</", StringComparison.Ordinal) || text.Contains("<color", StringComparison.Ordinal);

    /// <summary>Sends one message of the signed-in player; the server stamps the sender, name, time and id.</summary>
    public static void SendChat(string text)
    {
        if (!TrackingService.IsInitCloud) return;
        if (ProfileManager.IsBlocked)
        {
            GameSystems.ShowMessage(ProfileManager.BlockedFeatureKey, null, ScreenSeams.ChatServer.OpenDiscord);
            return;
        }
        if (HasMarkup(text))
        {
            GameSystems.ShowSimpleMessage(NotValidTextKey);
            return;
        }
        if (DocumentStoreManager.db is not { } store) return;
        string censored = CensorBadWords(text);
        Send(store, censored, Module.dataBase.ColorIdSelected).Forget();
    }

    private static async Task Send(DocumentStoreClient store, string message, int colorId)
    {
        if (!await store.SendChatAsync(MessageCollection, message, colorId)) Debug.LogWarning("A chat message was not taken by the server.");
    }

    /// <summary>Every banned word, in any letter case and inside longer words, replaced by as many "*" as it has characters.</summary>
    public static string CensorBadWords(string text)
    {
        var words = DataManager.Get<ChatBoxBannedWordCollection>()?.dataGroups;
        if (words == null) return text;
        foreach (var row in words)
        {
            // An empty word would match everywhere; the data check refuses one.
            if (string.IsNullOrEmpty(row.word)) continue;
            text = text.Replace(row.word, new string('*', row.word.Length), StringComparison.OrdinalIgnoreCase);
        }
        return text;
    }

    /// <summary>The text as a cell shows it: escaped (no tag of the sender is read) and in the message's colour.</summary>
    public static string ShownText(string? text, int colorId)
    {
        string safe = ColorSystem.EscapeRichText(text);
        if (colorId == 0 || safe.Length == 0) return safe;
        var rows = DataManager.Get<ChatboxColorCollection>()?.dataGroups;
        if (rows == null) return safe;
        foreach (var row in rows)
            if (row.id == colorId) return ColorSystem.SetColor(safe, row.color);
        return safe;
    }

    public static bool IsHaveColor(ChatboxColorModel row) => Module.dataBase.ColorOwned.Contains(row.id);

    /// <summary>Chooses an owned colour.</summary>
    public static void SetChatBoxTextColor(ChatboxColorModel row)
    {
        var module = Module;
        module.dataBase.ColorIdSelected = row.id;
        module.Save();
        EngineContext.Current.Events.Emit(PurchaseColorSuccessEvent);
    }

    /// <summary>Asks, then pays the row's cost and records the colour as owned and chosen, all in one save.</summary>
    public static void PurchaseColor(ChatboxColorModel row)
    {
        if (row.cost is not { } cost) return;
        GameSystems.ShowMessage(BuyColorConfirmKey, null, () => Buy(row, cost), null, (MoneyTypes)cost.resId, cost.resNumber);
    }

    private static void Buy(ChatboxColorModel row, Data.Rewards.Resource cost)
    {
        bool paid = PurchaseManager.PurchaseOffline((MoneyTypes)cost.resId, cost.resNumber, () =>
        {
            var module = Module;
            module.dataBase.ColorIdSelected = row.id;
            if (!module.dataBase.ColorOwned.Contains(row.id)) module.dataBase.ColorOwned.Add(row.id);
            module.Save();
        }, null, true, null, "", "", "");
        if (paid) EngineContext.Current.Events.Emit(PurchaseColorSuccessEvent);
    }

    /// <summary>Translates into the player's language through the server; <paramref name="callback"/> gets the text.</summary>
    /// <remarks>The request belongs to no screen: it finishes even when the cell that asked is gone.</remarks>
    public static void TranslateText(string text, Action<string> callback)
    {
        string target = Data.Saves.SelectLanguageService.GetPrefixLanguage(PlayerDataManager.Settings.GetLanguage());
        SendTranslationRequest(text, target, callback).Forget();
    }

    public static async Task SendTranslationRequest(string text, string target, Action<string> callback)
    {
        string? translated = null;
        string failure = "no document store";
        if (DocumentStoreManager.db is { } store)
        {
            try
            {
                var (answer, status) = await store.TranslateAsync(text, target);
                translated = answer;
                failure = "status " + status.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            catch (Exception e) when (e is Newtonsoft.Json.JsonException or InvalidCastException)
            {
                failure = e.GetType().Name;
            }
        }
        if (translated == null)
        {
            GameSystems.ShowSimpleMessage(CannotTranslateKey);
            Debug.LogWarning("Translation failed: " + failure);
            return;
        }
        callback(translated);
    }

    /// <summary>The developer control of the chat panel: no colour chosen, none owned.</summary>
    public static void ClearColors()
    {
        var module = Module;
        module.dataBase.ColorIdSelected = 0;
        module.dataBase.ColorOwned.Clear();
        module.Save();
        EngineContext.Current.Events.Emit(PurchaseColorSuccessEvent);
    }
}
