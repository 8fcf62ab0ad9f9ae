using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Game.Data.Saves;
using Game.Online;
using Newtonsoft.Json;
using Server;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>Data folders of an arena player signed in on a server of the test: past stage 6, stages 1 to 7 passed in an
/// earlier arena season, 3 tickets, 1000 gems and hero 1, every feature announced.</summary>
public static class ArenaPlayers
{
    public static string SignedIn(GameServer server)
    {
        string email = $"arena-{Guid.NewGuid():N}@test.local";
        using var http = new HttpClient { BaseAddress = new Uri(server.Address) };
        var reply = http.PostAsJsonAsync("/auth/sign-in", new JsonObject { ["email"] = email, ["password"] = "secret-1", ["name"] = "Ann" })
            .GetAwaiter().GetResult();
        reply.EnsureSuccessStatusCode();
        var answer = JsonNode.Parse(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
        string id = answer["id"]!.GetValue<string>(), token = answer["token"]!.GetValue<string>();
        var data = SeededPlayers.Stored(6, static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 1000);
            resource.SetCurrency(MoneyTypes.TicketArena, 3);
            resource.AddHero(1);
        });
        using (new Engine.Hosting.HeadlessHost(new Engine.Hosting.EngineOptions { AssetsDirectory = Data.Config.ShippedData.Assets, DataDirectory = data }))
        {
            DataPlayer.Init();
            var account = PlayerDataManager.Account;
            account.SetAccountId(id);
            account.SetAccountEmail(email);
            account.SetAccountName("Ann");
            account.Save();
            // An earlier season passed stages 1 to 7; the seeded event starts a new one.
            var arena = PlayerDataManager.ArenaMode;
            arena.dataBase.EventId = "Arena-0";
            arena.dataBase.StagePassed.AddRange(Enumerable.Range(1, 7));
            arena.dataBase.CurrentStageId = 8;
            arena.Save();
        }
        File.WriteAllText(Path.Combine(data, RememberedSignIn.FileName),
            JsonConvert.SerializeObject(new { Token = token, UserId = id, Name = "Ann", Email = email }));
        return data;
    }
}
