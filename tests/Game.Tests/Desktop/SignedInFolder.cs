using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Game.Data.Saves;
using Game.Online;
using Newtonsoft.Json;
using Server;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>A data folder whose player is an account signed in on a test's server, past stage 6 and remembered as signed in.</summary>
/// <remarks>The balances default to 2 energy; <c>more</c> runs on the folder's own host after the account is stored, for a module a test seeds.</remarks>
internal static class SignedInFolder
{
    /// <summary>Signs <paramref name="email"/> in on <paramref name="server"/>; gives the folder and the account id.</summary>
    public static (string Folder, string AccountId) Make(GameServer server, string email, Action<PlayerResource>? resources = null, Action? more = null)
    {
        using var http = new HttpClient { BaseAddress = new Uri(server.Address) };
        var reply = http.PostAsJsonAsync("/auth/sign-in", new JsonObject { ["email"] = email, ["password"] = "secret-1", ["name"] = "Ann" })
            .GetAwaiter().GetResult();
        reply.EnsureSuccessStatusCode();
        var answer = JsonNode.Parse(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
        string id = answer["id"]!.GetValue<string>(), token = answer["token"]!.GetValue<string>();
        var data = SeededPlayers.Stored(6, resources ?? (static resource => resource.SetCurrency(MoneyTypes.Energy, 2)));
        using (new Engine.Hosting.HeadlessHost(new Engine.Hosting.EngineOptions { AssetsDirectory = Data.Config.ShippedData.Assets, DataDirectory = data }))
        {
            DataPlayer.Init();
            var account = PlayerDataManager.Account;
            account.SetAccountId(id);
            account.SetAccountEmail(email);
            account.SetAccountName("Ann");
            account.Save();
            more?.Invoke();
        }
        File.WriteAllText(Path.Combine(data, RememberedSignIn.FileName),
            JsonConvert.SerializeObject(new { Token = token, UserId = id, Name = "Ann", Email = email }));
        return (data, id);
    }
}
