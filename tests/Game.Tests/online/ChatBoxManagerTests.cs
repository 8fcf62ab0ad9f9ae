/*
 * Drives ChatBoxManager against a running test server and checks both the client's state and the
 * requests it sends. A test signs in, which also initialises the document store, then calls the
 * manager and steps the host until the expected messages have arrived. Messages reach
 * GlobalMessageData through the listener, so a sent message is only seen once it has come back
 * from the server. The request counter shows when a message was refused before anything was sent.
 */
using System.Text.Json.Nodes;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.ChatBox;
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Online.Staff;
using Server.Documents;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online;

/// <summary>The chat room against the game's own server: the listener, sending, colours bought and translation.</summary>
public sealed class ChatBoxManagerTests : IDisposable
{
    /// <summary>
    /// Counts requests under /chat. The server may handle requests on other threads, hence the
    /// Interlocked increment.
    /// </summary>
    private int chatPosts;
    private readonly StaffHost t;

    public ChatBoxManagerTests()
    {
        t = new StaffHost(http =>
        {
            if (http.Request.Path.StartsWithSegments("/chat")) Interlocked.Increment(ref chatPosts);
            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// The listener is held statically and outlives the test object, so it is disposed here, before
    /// the host it listens through. It is null in tests that never start it.
    /// </summary>
    public void Dispose()
    {
        ChatBoxManager.GlobalMessageListener?.Dispose();
        t.Dispose();
    }

    /// <summary>
    /// A fresh GUID in the address gives each call its own account, so no test meets another's
    /// data.
    /// </summary>
    private void SignIn()
    {
        t.SignIn($"chat-{Guid.NewGuid():N}@test.local");
        DocumentStoreManager.Init();
    }

    private void RunUntil(Func<bool> condition) => t.Host.StepUntilHolds(condition);

    /// <summary>
    /// Single makes a missing or duplicated colour id fail here instead of later in the purchase.
    /// </summary>
    private static ChatboxColorModel Row(int id) => DataManager.Get<ChatboxColorCollection>()!.dataGroups.Single(r => r.id == id);

    /// <summary>
    /// Each banned word becomes as many asterisks as it has letters: "IDIOT" gives five and the
    /// "ic" after it stays.
    /// </summary>
    [Theory]
    [InlineData("IDIOTic talk", "*****ic talk")]
    [InlineData("you Stupid noob", "you ****** ****")]
    [InlineData("nothing to hide", "nothing to hide")]
    public void TheCensorFindsBannedWordsInAnyCaseAndInsideWords(string text, string censored)
    {
        SignIn();
        Assert.Equal(censored, ChatBoxManager.CensorBadWords(text));
    }

    /// <summary>
    /// Only the opening bracket is replaced, which is enough to stop a tag from being read as
    /// markup. Ids 0 and 42 add no colour tag.
    /// </summary>
    [Theory]
    [InlineData("<color=red>hi</color>", 0, "‹color=red>hi‹/color>")]
    [InlineData("<Color=red>hi", 0, "‹Color=red>hi")]
    [InlineData("plain", 3, "<color=#00FFFF>plain</color>")]
    [InlineData("plain", 42, "plain")]
    public void AShownMessageIsEscapedAndTakesItsColourFromTheTable(string text, int colorId, string shown)
    {
        SignIn();
        Assert.Equal(shown, ChatBoxManager.ShownText(text, colorId));
    }

    [Fact]
    public void TheListenerStartsWithTheNewestHundredAndABoughtColourRidesOnTheNextMessage()
    {
        SignIn();
        var store = new DocumentStore(t.Server.Context);
        for (int i = 1; i <= 105; i++)
        {
            var data = new JsonObject { ["UserId"] = "someone", ["Time"] = 1000 + i, ["Name"] = "Bo", ["Message"] = "m" + i, ["HeroId"] = 0, ["ColorId"] = 0 };
            // The id is the time padded to 16 digits, so that ordering ids as text equals ordering
            // them by time.
            t.Run(Task.Run(() => store.SetAsync(DocumentPath.Of("ChatBox", "GlobalMessage", "vi", (1000 + i).ToString("D16")), data)));
        }
        int arrivals = 0;
        t.Host.Context.Events.Subscribe(ChatBoxManager.HaveNewMessageEvent, (object? _) => arrivals++);

        ChatBoxManager.StartListenGlobalMessage();
        var listener = ChatBoxManager.GlobalMessageListener;
        // A second start must keep the running listener; another one could deliver messages twice.
        ChatBoxManager.StartListenGlobalMessage();
        RunUntil(() => ChatBoxManager.GlobalMessageData.Count == 100);

        Assert.Same(listener, ChatBoxManager.GlobalMessageListener);
        // Index 0 is the newest. Of 105 messages the newest 100 run from m105 down to m6, with one
        // event raised for each.
        Assert.Equal(("m105", "m6", 100), (ChatBoxManager.GlobalMessageData[0].Message, ChatBoxManager.GlobalMessageData[99].Message, arrivals));

        PlayerDataManager.PlayerResource.dataBase.Monies![MoneyTypes.Gem] = 350;
        ChatBoxManager.PurchaseColor(Row(3));
        Assert.True(t.Settings.Overlay.IsMessageBoxShown);
        t.Settings.Overlay.OnAccept();
        t.Host.StepSeconds(0.5f);
        // The colour costs 300, so 350 gems leave 50, and buying it also selects it.
        Assert.Equal((3, "3", 50L), (PlayerDataManager.ChatBox.dataBase.ColorIdSelected, string.Join(",", PlayerDataManager.ChatBox.dataBase.ColorOwned),
            PlayerResource.GetMoneyQuantity(MoneyTypes.Gem)));

        // The 50 gems left do not cover this colour: accepting gives a toast and changes neither
        // gems, owned colours nor selection.
        ChatBoxManager.PurchaseColor(Row(5));
        t.Settings.Overlay.OnAccept();
        t.Host.StepSeconds(0.5f);
        Assert.Contains(t.Toasts(3), x => x.StartsWith("Not enough", StringComparison.Ordinal));
        Assert.Equal((3, "3", 50L), (PlayerDataManager.ChatBox.dataBase.ColorIdSelected, string.Join(",", PlayerDataManager.ChatBox.dataBase.ColorOwned),
            PlayerResource.GetMoneyQuantity(MoneyTypes.Gem)));

        // An opening and a closing tag are both refused on the client, so the request count stays
        // 0.
        ChatBoxManager.SendChat("<color=red>x");
        ChatBoxManager.SendChat("a</b>");
        Assert.Equal(0, chatPosts);
        Assert.Contains("Your message contains text that is not allowed.", t.Toasts(3));

        ChatBoxManager.SendChat("hello IDIOT");
        // The live message is added to the first hundred, so the list grows to 101 and is not
        // trimmed back.
        RunUntil(() => ChatBoxManager.GlobalMessageData.Count == 101);
        var mine = ChatBoxManager.GlobalMessageData[0];
        Assert.Equal(("hello *****", 3, PlayerDataManager.Account.AccountId), (mine.Message, mine.ColorId, mine.UserId));
        Assert.Equal("<color=#00FFFF>hello *****</color>", ChatBoxManager.ShownText(mine.Message, mine.ColorId));
    }

    [Fact]
    public void ABlockedAccountIsToldSoAndWritesNothing()
    {
        SignIn();
        PlayerDataManager.Account.dataBase.IsLocked = true;

        ChatBoxManager.SendChat("hi");
        t.Toasts(3);

        Assert.True(t.Settings.Overlay.IsMessageBoxShown);
        Assert.Equal(0, chatPosts);
    }

    [Fact]
    public void TranslationGoesThroughTheServerAndAFailureKeepsTheCallbackQuiet()
    {
        SignIn();
        var answers = new List<string>();

        t.Run(ChatBoxManager.SendTranslationRequest("hola", "fr", answers.Add));
        Assert.Equal(new[] { "[fr] hola" }, answers);
        Assert.Equal("{\"q\":\"hola\",\"target\":\"fr\"}", DocumentStoreClient.TranslationRequest("hola", "fr"));

        // The server answers this target language with status 400. The callback is not invoked, so
        // the list still holds only the first answer, and the player gets a toast.
        t.Run(ChatBoxManager.SendTranslationRequest("hola", "../x", answers.Add));
        Assert.Single(answers);
        Assert.Contains("This message could not be translated.", t.Toasts(3));
        Assert.True(t.Host.Log.Contains("Translation failed: status 400"));
    }
}
