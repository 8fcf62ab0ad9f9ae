/*
 * Runs three accounts on one server: staff and Alice are bare BackendClients, while Bob is the
 * full game inside StaffHost. Staff creates a gift code by remote call, Alice sends a chat
 * message, and Bob's screens must show the message and then claim the code. The chat, gift code
 * and document store managers are static, so they are set up after Bob signs in and before his
 * screens are used.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Online;
using Game.Online.Chat;
using Game.Tests.Online.Staff;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online;

/// <summary>
/// Two players on one server, the second one's game on its real chat and settings screens: the first one's message
/// reaches the second one's list with the first one's name, and a code staff created is redeemed once.
/// </summary>
public sealed class TwoPlayersChatAndGiftCodeTests : IDisposable
{
    private readonly StaffHost t = new();

    public void Dispose()
    {
        // The listener is static and would outlive the test, so it ends before the host it depends
        // on.
        ChatBoxManager.GlobalMessageListener?.Dispose();
        t.Dispose();
    }

    private void RunUntil(Func<bool> condition) => t.Host.StepUntilHolds(condition);

    /// <summary>
    /// Signs in with a plain request and keeps the token from the reply on the client for its later
    /// calls. An address not seen before gets its account here. The caller disposes the client.
    /// </summary>
    private BackendClient Account(string email, string name)
    {
        var client = new BackendClient(t.Server.Address);
        var reply = t.Run(client.PostAsync("auth/sign-in", new JObject { ["email"] = email, ["password"] = "secret-1", ["name"] = name }.ToString()));
        client.Token = (string?)JObject.Parse(reply.Text)["token"];
        return client;
    }

    [Fact]
    public void AMessageOfOnePlayerReachesTheOthersListAndAStaffCodeIsRedeemedOnce()
    {
        string staffEmail = $"staff-{Guid.NewGuid():N}@test.local";
        using var staff = Account(staffEmail, "Staff");
        t.MakeStaff(staffEmail, "pw");
        // The reward lists match by position, so "1;", "2;" and "60;" together mean one reward of
        // 60 gems. A limit of 10 leaves room, so the second claim cannot be refused for being used
        // up.
        var created = t.Run(staff.RpcAsync(GiftCodeManager.CreateProcedure, new Dictionary<string, object?>
        {
            ["admin"] = staffEmail, ["password"] = Game.Core.Objects.SecuritySystems.CreateMD5("pw"), ["limit"] = 10, ["res_type"] = "1;",
            ["res_id"] = "2;", ["res_number"] = "60;", ["res_custom"] = "", ["have_expired"] = false, ["min_version"] = "",
        }));
        string code = (string)JObject.Parse(created.Text)["code"]!;
        using var alice = Account($"alice-{Guid.NewGuid():N}@test.local", "Alice");

        t.SignIn($"bob-{Guid.NewGuid():N}@test.local");
        DocumentStoreManager.Init();
        GiftCodeManager.Claims = new ServerGiftCodeClaims();
        ChatBoxTemplate.Build(GameObject.Find(UIManager.UIGroupName.Main_Container.ToString())!.transform);
        ChatBoxManager.StartListenGlobalMessage();
        GameObject.Find(ChatBoxTemplate.ButtonName)!.GetComponent<Button>()!.onClick.Invoke();
        t.Host.StepSeconds(0.5f);

        Assert.True(t.Run(new DocumentStoreClient(alice).SendChatAsync(ChatBoxManager.MessageCollection, "hi Bob", 0)));
        RunUntil(() => ChatBoxManager.GlobalMessageData.Count == 1);
        t.Host.StepSeconds(0.3f);
        // Only visible cells count, and Single fails if the message was drawn twice.
        var cell = GameObject.Find(ChatBoxTemplate.ListName)!.GetComponentsInChildren<ChatBoxItemController>().Single(c => c.gameObject.activeInHierarchy);
        Assert.Equal(("Alice", "hi Bob"), (cell._nameText!.text, cell._messageText!.text));
        Assert.Equal("Alice: hi Bob", GameObject.Find("LastMessage")!.GetComponent<Text>()!.text);

        long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
        var settings = t.Settings.OpenSettings();
        foreach (var expected in new[] { DocumentStoreStatus.Success, DocumentStoreStatus.Faulted })
        {
            // Typed in lower case to show that the letter case of a code does not matter.
            settings._giftCodeField!.text = code.ToLowerInvariant();
            settings._giftCodeClaimButton!.onClick.Invoke();
            // The click must set Waiting before it returns. Otherwise the old Success would end
            // the second wait at once and the check for Faulted would fail.
            RunUntil(() => DocumentStoreManager.WaitingStatus != DocumentStoreStatus.Waiting);
            Assert.Equal(expected, DocumentStoreManager.WaitingStatus);
        }
        // One payment of 60 for two claims: the refused one gave nothing.
        Assert.Equal(gems + 60, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        // Toasts show one after another: the reward popup's comes first.
        Assert.Contains("You have already used this gift code.", t.Toasts(300));
    }
}
