/*
 * Each case signs a new account in on the test's server, fills the chat room there, and only then
 * runs the window through CaptureAfterTaps. The account comes first because SeedRoom needs its id
 * to make one of the messages the player's own.
 */
using System.Text.Json.Nodes;
using Game.Data.Saves;
using Game.Online;
using Game.Online.Chat;
using Server.Documents;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The chat popup in the real window, signed in on a server of the test whose room holds two players' messages.</summary>
public sealed class ChatSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    private string SignedInFolder(string email)
    {
        var (data, id) = Game.Tests.Desktop.SignedInFolder.Make(server, email, static resource => resource.SetCurrency(MoneyTypes.Gem, 250));
        SeedRoom(id);
        return data;
    }

    private void SeedRoom(string ownId)
    {
        var store = new DocumentStore(server.Context);
        (string User, string Name, string Text, int Color)[] lines =
        [
            ("rival-1", "Bo", "Anyone cleared stage 7 yet?", 0),
            (ownId, "Ann", "Yes! The boss hits hard, bring a shield.", 3),
            ("rival-2", "Cy", "Thanks, trying again now <b>", 1),
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            var data = new JsonObject
            {
                ["UserId"] = lines[i].User, ["Time"] = 1_772_452_800L + i * 95, ["Name"] = lines[i].Name, ["Message"] = lines[i].Text, ["HeroId"] = 0,
                ["ColorId"] = lines[i].Color,
            };
            // The key is the message number padded to 16 digits, so message 1 is stored under
            // 0000000000000001 and text order matches number order. Blocking on each write stores
            // the messages in turn and finishes them before the window opens.
            Task.Run(() => store.SetAsync(DocumentPath.Of("ChatBox", "GlobalMessage", "vi", (i + 1).ToString("D16")), data)).GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// Taps are one comma-separated string. Dropping empty entries turns "" into no taps, which
    /// captures home itself, instead of one tap with an empty name.
    /// </summary>
    [Theory]
    [InlineData("chat-home", "")]
    [InlineData("chat", ChatBoxTemplate.ButtonName)]
    [InlineData("chat-colours", ChatBoxTemplate.ButtonName + "," + ChatBoxTemplate.SettingsName)]
    public void TheChatDrawsOnHomeAndAsAPopupWithTheRoomsMessages(string name, string taps) =>
        CaptureAfterTaps(name, SignedInFolder($"smoke-{name}-{Guid.NewGuid():N}@test.local"), taps.Split(',', StringSplitOptions.RemoveEmptyEntries), 600);
}
