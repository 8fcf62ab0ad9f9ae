/*
 * Plays through the chat popup built over the home screen, with real messages coming from the test
 * server. BuildOnHome must run first, since it signs in, initialises the document store and
 * creates the objects that the tests look up by name. Messages are written straight into the
 * server's store by Say and reach the cells through ChatBoxManager's listener. Taps are made by
 * invoking button clicks, after which the host is stepped so that fades, list layout and server
 * answers can finish before the asserts.
 */
using System.Text.Json.Nodes;
using Engine.Device;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Online;
using Game.Online.Chat;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Online.Staff;
using Server.Documents;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online;

/// <summary>The chat popup over home against the game's own server: the list, the cells, the colour settings and the preview.</summary>
public sealed class ChatScreenTests : IDisposable
{
    private readonly StaffHost t = new();
    /// <summary>
    /// Number of messages written so far; it gives each one a distinct, rising document id.
    /// </summary>
    private int written;

    /// <summary>
    /// The static listener goes first, while the host it depends on still exists.
    /// </summary>
    public void Dispose()
    {
        ChatBoxManager.GlobalMessageListener?.Dispose();
        t.Dispose();
    }

    /// <summary>
    /// The popup is placed under the home screen's main container, which therefore has to exist by
    /// then. The steps afterwards give the new components frames to start up in.
    /// </summary>
    private void BuildOnHome()
    {
        t.SignIn($"chat-{Guid.NewGuid():N}@test.local");
        DocumentStoreManager.Init();
        ChatBoxTemplate.Build(GameObject.Find(UIManager.UIGroupName.Main_Container.ToString())!.transform);
        t.Host.Step(3);
    }

    private void RunUntil(Func<bool> condition) => t.Host.StepUntilHolds(condition);

    /// <summary>
    /// Writes past the client, so neither censoring nor the markup refusal applies and any user id
    /// can be used. The id follows the order of the calls, not the time given, so call it with the
    /// oldest message first.
    /// </summary>
    private void Say(string userId, string name, string message, long time)
    {
        var data = new JsonObject { ["UserId"] = userId, ["Time"] = time, ["Name"] = name, ["Message"] = message, ["HeroId"] = 0, ["ColorId"] = 0 };
        string id = (++written).ToString("D16");
        t.Run(Task.Run(() => new DocumentStore(t.Server.Context).SetAsync(DocumentPath.Of("ChatBox", "GlobalMessage", "vi", id), data)));
    }

    private static T Find<T>(string name) where T : Component => GameObject.Find(name)!.GetComponent<T>()!;

    private static LoopListView List => Find<LoopListView>(ChatBoxTemplate.ListName);

    /// <summary>
    /// Skips cells that are inactive or have no message bound, such as those a recycling list holds
    /// in reserve.
    /// </summary>
    private static List<ChatBoxItemController> Cells() =>
        List.GetComponentsInChildren<ChatBoxItemController>().Where(c => c.gameObject.activeInHierarchy && c._thisData != null).ToList();

    [Fact]
    public void ThePopupFadesOverHomeAndListsTheMessagesNewestFirstWithOwnOnesOnTheRight()
    {
        BuildOnHome();
        var preview = Find<Text>("LastMessage");
        Assert.Equal("Say hello to the world!", preview.text);
        var popup = Find<ChatBoxGroupController>(ChatBoxTemplate.GroupName);
        Assert.False(popup.IsOpen);

        Find<Button>(ChatBoxTemplate.ButtonName).onClick.Invoke();
        t.Host.Step(2);
        // Touch is off while the popup fades, so a second tap cannot interrupt it; it returns once
        // the fade is over.
        Assert.False(UIManager.IsEnableTouch);
        t.Settings.Screens.Seconds(ChatBoxGroupController.FadeSeconds);
        Assert.True(popup.IsOpen && UIManager.IsEnableTouch);
        Assert.Equal(1f, popup._chatBoxPopup!.alpha);
        t.Settings.Screens.Seconds(0.2f);
        // The list holds one item even with no messages, so its count is the number of messages
        // plus one: 3 after the two below.
        Assert.Equal(1, List.ItemTotalCount);

        // Times are seconds: 3600 * 13 + 60 * 7 = 47220 is shown as 13:07. The angle brackets test
        // the escaping of both name and text.
        Say("someone-else", "Bo<b>", "first <Color=red>word", 3600 * 13 + 60 * 7);
        Say(PlayerDataManager.Account.AccountId!, "Me", "second", 3600 * 22 + 60 * 45);
        ChatBoxManager.StartListenGlobalMessage();
        RunUntil(() => ChatBoxManager.GlobalMessageData.Count == 2);
        t.Settings.Screens.Seconds(0.2f);

        Assert.Equal(3, List.ItemTotalCount);
        // Y falls towards the bottom, so sorting by its negative puts the topmost cell first,
        // whatever order the components are found in.
        var cells = Cells().OrderBy(c => ((Engine.Transforms.RectTransform)c.transform).anchoredPosition.Y * -1).ToList();
        Assert.Equal(new[] { "second", "first ‹Color=red>word" }, cells.Select(c => c._messageText!.text));
        var (own, other) = (cells[0], cells[1]);
        // A message counts as the player's own by its user id. The own cell swaps the arrow,
        // aligns right and reverses its layout group; the other cell is the mirror case.
        Assert.Equal((false, true, "22:45", TextAnchor.MiddleRight, true), (own._arrows[0]!.activeSelf, own._arrows[1]!.activeSelf, own._timeText!.text,
            own._messageText!.alignment, own._chatBoxMainGroup!.reverseArrangement));
        Assert.Equal((true, false, "13:07", TextAnchor.MiddleLeft, "Bo‹b>"), (other._arrows[0]!.activeSelf, other._arrows[1]!.activeSelf, other._timeText!.text,
            other._messageText!.alignment, other._nameText!.text));
        Assert.Equal("Me: second", preview.text);

        // The first tap asks the server; later taps switch between both texts without asking again.
        Find<Button>(ChatBoxTemplate.TranslateName).onClick.Invoke();
        // The translation is stored on the message itself, which is why the cell can later switch
        // texts without another request.
        RunUntil(() => ChatBoxManager.GlobalMessageData.Any(m => m.MessageTranslation != null));
        var translated = ChatBoxManager.GlobalMessageData.Single(m => m.MessageTranslation != null);
        Assert.Equal("[en] " + translated.Message, translated.MessageTranslation);
        var cell = Cells().Single(c => c._thisData == translated);
        Assert.Equal(translated.MessageTranslation, cell.ShownRawText);
        cell.OnTranslation();
        Assert.Equal(translated.Message, cell.ShownRawText);
        cell.OnTranslation();
        Assert.Equal(translated.MessageTranslation, cell.ShownRawText);

        Find<Button>(ChatBoxTemplate.CloseName).onClick.Invoke();
        // The extra 0.1 seconds carries the time safely past the end of the fade.
        t.Settings.Screens.Seconds(ChatBoxGroupController.FadeSeconds + 0.1f);
        Assert.False(popup.IsOpen);
        Assert.True(UIManager.IsEnableTouch);
    }

    [Fact]
    public void TheColourCellsAreMadeOnceAndABoughtColourIsMarkedChosen()
    {
        BuildOnHome();
        var chat = Find<ChatBoxGroupController>(ChatBoxTemplate.GroupName).GetComponentInChildren<ChatBoxController>(true)!;
        Find<Button>(ChatBoxTemplate.ButtonName).onClick.Invoke();
        t.Settings.Screens.Seconds(ChatBoxGroupController.FadeSeconds + 0.1f);

        Find<Button>(ChatBoxTemplate.SettingsName).onClick.Invoke();
        t.Host.Step(2);
        // Closing and opening again must reuse the cells; building them a second time would give
        // ten instead of the five ids expected.
        chat.CloseSetting();
        chat.OpenSetting();
        t.Host.Step(2);
        var cells = chat._colorParent!.GetComponentsInChildren<ChatboxColorItemController>();
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, cells.Select(c => c._thisData.id));
        Assert.All(cells, c => Assert.Equal((true, false, false), (c._costGroup!.activeSelf, c._ownedLabel!.activeSelf, c._selectedObject!.activeSelf)));

        PlayerDataManager.PlayerResource.dataBase.Monies![MoneyTypes.Gem] = 1000;
        Find<Button>(ChatBoxTemplate.ColorCellName + "3").onClick.Invoke();
        t.Host.Step(2);
        Assert.True(t.Settings.Overlay.IsMessageBoxShown);
        t.Settings.Overlay.OnAccept();
        t.Settings.Screens.Seconds(0.5f);

        var bought = cells.Single(c => c._thisData.id == 3);
        Assert.Equal((false, true, true), (bought._costGroup!.activeSelf, bought._ownedLabel!.activeSelf, bought._selectedObject!.activeSelf));
        // The colour costs 300, so 1000 gems become 700.
        Assert.Equal(700, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        int changes = 0;
        t.Host.Context.Events.Subscribe(ChatBoxManager.PurchaseColorSuccessEvent, (object? _) => changes++);
        // Choosing a colour already owned raises the success event again, so that cells refresh,
        // but takes no gems.
        bought.OnSelectColor();
        Assert.Equal((1, 700L, 3), (changes, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem), PlayerDataManager.ChatBox.dataBase.ColorIdSelected));

        chat.OnCheatClearData();
        // Clearing the data also refreshes the existing cell: its cost is back and it is no longer
        // marked as chosen.
        Assert.Equal((true, false), (bought._costGroup.activeSelf, bought._selectedObject.activeSelf));
    }

    [Fact]
    public void SendingAsksForANetworkAndASignInFirst()
    {
        BuildOnHome();
        var chat = Find<ChatBoxGroupController>(ChatBoxTemplate.GroupName).GetComponentInChildren<ChatBoxController>(true)!;
        chat._inputText!.text = "hello";
        // The network is checked before the sign-in, so each condition is broken in turn to reach
        // its own message.
        DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;
        chat.OnChat();
        Assert.Contains("An internet connection is required.", t.Toasts(3));

        DeviceInfo.Service.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        // With the network back but the cloud not initialised, the player gets a message box
        // instead of a toast, and the typed text is kept for another try.
        TrackingService.IsInitCloud = false;
        chat.OnChat();
        t.Host.Step(2);
        Assert.True(t.Settings.Overlay.IsMessageBoxShown);
        Assert.Equal("hello", chat._inputText.text);
    }
}
