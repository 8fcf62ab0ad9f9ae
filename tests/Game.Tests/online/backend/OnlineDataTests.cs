/*
 * Checks document reads, chat, remote configuration and analytics through the game's static
 * managers, with a real server behind OnlineHost. Results are judged from both ends: callbacks and
 * records on the game side, and row counts read straight from the server's database. Most of the
 * state lives in statics, so a test builds its OnlineHost first and calls MarkCloudReady before
 * using the document store or expecting uploads. Game tasks are driven with Run or RunUntil, which
 * step frames, while server work goes through Task.Run.
 */
using Game.Online;
using Newtonsoft.Json;

namespace Game.Tests.Online.Backend;

/// <summary>The document store, the remote configuration and the analytics upload against the game's server.</summary>
public sealed class OnlineDataTests
{
    private sealed class EventRecord
    {
        [JsonProperty(Order = 0)] public string? EventName { get; set; }
        [JsonProperty(Order = 1)] public string? EventId { get; set; }
        [JsonProperty(Order = 2)] public bool IsOpen { get; set; }
    }

    private sealed class ChatRecord
    {
        public string? UserId { get; set; }
        public string? Name { get; set; }
        public string? Message { get; set; }
    }

    [Fact]
    public void WithoutAStoreClientAReadFailsAtOnceInsteadOfLeavingItsCallerWaiting()
    {
        using var online = new OnlineHost();
        bool failed = false;
        // The success callback fails the test, so the read must end through its failure callback,
        // and Run must return rather than step on for a reply that cannot come.
        online.Run(DocumentStoreManager.GetAllDocuments(new List<EventRecord>(), "Events", () => Assert.Fail("no store"), () => failed = true));
        Assert.True(failed);
        Assert.Equal(DocumentStoreStatus.Faulted, DocumentStoreManager.WaitingStatus);
    }

    [Fact]
    public void CollectionsAndDocumentsFillRecordsByFieldName()
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        var events = new List<EventRecord>();
        bool loaded = false;
        online.Run(DocumentStoreManager.GetAllDocuments(events, "Events", () => loaded = true, null));
        Assert.True(loaded);
        Assert.Equal(17, events.Count);
        // The list is compared with itself sorted ordinally by name, so this checks the order in
        // which the store filled it, whatever the names are.
        Assert.Equal(events.Select(e => e.EventName).Order(StringComparer.Ordinal), events.Select(e => e.EventName));
        Assert.All(events, e => Assert.True(e.IsOpen));

        // The stale id proves that reading a document overwrites fields already set on the record
        // passed in.
        var one = new EventRecord { EventId = "stale" };
        online.Run(DocumentStoreManager.GetDocument(one, "Events", "Dungeon", null, null));
        Assert.Equal(("Dungeon", "Dungeon-1"), (one.EventName, one.EventId));
        Assert.Equal(DocumentStoreStatus.Success, DocumentStoreManager.WaitingStatus);

        var empty = new List<EventRecord>();
        // A collection without documents is a successful read that leaves the list empty, which
        // keeps it distinct from the Faulted status of a failed one.
        online.Run(DocumentStoreManager.GetAllDocuments(empty, "ChatBox/GlobalMessage/none", null, null));
        Assert.Empty(empty);
        Assert.Equal(DocumentStoreStatus.Success, DocumentStoreManager.WaitingStatus);
    }

    [Fact]
    public void AChatMessageOfAnotherPlayerReachesTheListenerWithTheSendersName()
    {
        using var listener = new OnlineHost();
        listener.MarkCloudReady();
        var sender = listener.Run(Task.Run(() => SignedInClient(listener.Server.Address, "Sender")));
        var chat = new DocumentStoreClient(sender);
        // Sent before anyone listens, so the first message heard below shows that a new listener
        // also receives what is already stored.
        Assert.True(listener.Run(Task.Run(() => chat.SendChatAsync("ChatBox/GlobalMessage/vi", "before"))));

        var heard = new List<ChatRecord>();
        using var listening = DocumentStoreManager.Listen<ChatRecord>("ChatBox/GlobalMessage/vi", (_, message) => heard.Add(message));
        listener.RunUntil(() => heard.Count == 1);
        Assert.Equal("before", heard[0].Message);

        // This client has no token, so the server has to refuse the message. The refusal also
        // keeps it out of the heard list, where the second entry must be "after".
        var anonymous = new DocumentStoreClient(new BackendClient(listener.Server.Address));
        Assert.False(listener.Run(Task.Run(() => anonymous.SendChatAsync("ChatBox/GlobalMessage/vi", "anonymous"))));
        // One message a second per account: the second message comes from another account of the same name.
        var again = new DocumentStoreClient(listener.Run(Task.Run(() => SignedInClient(listener.Server.Address, "Sender"))));
        Assert.True(listener.Run(Task.Run(() => again.SendChatAsync("ChatBox/GlobalMessage/vi", "after"))));
        listener.RunUntil(() => heard.Count == 2);
        // The sender passes just a path and a text, so the name and user id in the record come
        // from the account behind its token.
        Assert.Equal(("Sender", "after"), (heard[1].Name, heard[1].Message));
        Assert.False(string.IsNullOrEmpty(heard[1].UserId));
    }

    private static async Task<BackendClient> SignedInClient(string address, string name)
    {
        var client = new BackendClient(address);
        // The Guid makes the e-mail unique while the name is used as given, so two calls with
        // "Sender" create two accounts that share a name.
        var reply = await client.PostAsync("auth/sign-in", $$"""{"email":"{{name}}-{{Guid.NewGuid():N}}@test.local","password":"secret-1","name":"{{name}}"}""");
        // Later requests of this client are made as the new account because of this token; without
        // it SendChatAsync returns false, as for the anonymous client.
        client.Token = (string?)Newtonsoft.Json.Linq.JObject.Parse(reply.Text)["token"];
        return client;
    }

    /// <summary>
    /// The event needs both keys. With the version alone, the version is still taken over but
    /// nothing is announced; with the gift code flag alone, the flag stays false although the reply
    /// says true. Text that is not JSON must leave the defaults and not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"android_free_version":"1.10.0","android_free_giftcode_enable":true}""", "1.10.0", true, 1)]
    [InlineData("""{"android_free_version":"1.10.0"}""", "1.10.0", false, 0)]
    [InlineData("""{"android_free_giftcode_enable":true}""", "", false, 0)]
    [InlineData("not json", "", false, 0)]
    public void TheRemoteValuesAreReadByKeyAndOnlyACompleteFetchAnnouncesItself(string reply, string version, bool giftCodes, int announced)
    {
        using var online = new OnlineHost();
        // Counting starts here, before the fetch completes, and the returned delegate gives the
        // count so far when it is called.
        var count = online.Resources.Count(RemoteConfigManager.SuccessEvent);
        RemoteConfigManager.FetchComplete(new BackendReply(200, reply));
        Assert.Equal((version, giftCodes, announced), (RemoteConfigManager.appVersionRemote, RemoteConfigManager.giftCodeEnable, count()));
    }

    [Fact]
    public void TheServersConfigurationIsFetchedAndAHigherVersionPromptsAnUpdate()
    {
        using var online = new OnlineHost();
        var count = online.Resources.Count(RemoteConfigManager.SuccessEvent);
        online.Run(RemoteConfigManager.FetchDataAsync());
        Assert.Equal(1, count());
        Assert.Equal(Engine.Device.DeviceService.DefaultVersion.ToString(), RemoteConfigManager.appVersionRemote);
        Assert.True(RemoteConfigManager.giftCodeEnable);
        // Version parts compare as numbers: 10 is above 9, so 1.10.0 is newer than 1.9.5, whereas
        // comparing the text would put "1.10.0" first.
        Assert.True(Engine.Device.AppVersion.Parse("1.10.0").CompareTo(Engine.Device.AppVersion.Parse("1.9.5")) > 0);
    }

    [Fact]
    public void EventsAreKeptInMemoryAlwaysButSentOnlyOnceTheCloudIsReady()
    {
        using var online = new OnlineHost();
        // Sent before the cloud is ready: it is kept in TrackingService.Events but does not join
        // the upload queue, and becoming ready later does not add it.
        TrackingService.Send("before_ready", new Dictionary<string, object> { ["value"] = 1 });
        Assert.Equal(0, AnalyticsUploader.WaitingCount);
        online.MarkCloudReady();
        online.SignIn($"tracked-{Guid.NewGuid():N}@test.local");
        // Exactly one batch is sent, enough to start an upload without closing the game. The
        // parameter with the value -1 must be dropped from the event, while "i" is kept.
        for (int i = 0; i < AnalyticsUploader.BatchSize; i++) TrackingService.Send("after_ready", new Dictionary<string, object> { ["i"] = i, ["skip"] = -1 });

        Assert.Contains(TrackingService.Events, e => e.Name == "before_ready");
        Assert.DoesNotContain("skip", TrackingService.Events[^1].Parameters.Keys);
        // An empty queue alone does not prove that the rows arrived, so the wait also asks the
        // database for the full batch.
        online.RunUntil(() => AnalyticsUploader.WaitingCount == 0 && StoredEvents(online) == AnalyticsUploader.BatchSize);
        Assert.Equal(0, StoredEvents(online, "before_ready"));
    }

    [Fact]
    public void EventsStillWaitingForTheirBatchGoOutWhenTheGameCloses()
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        online.SignIn($"closing-{Guid.NewGuid():N}@test.local");
        // Three events are fewer than a batch, so they are still waiting when the count is
        // checked.
        for (int i = 0; i < 3; i++) TrackingService.Send("at_close", new Dictionary<string, object> { ["i"] = i });
        Assert.Equal(3, AnalyticsUploader.WaitingCount);

        // Closes the game side but leaves the server up, so its database can still be queried.
        // OnlineHost.Dispose disposes Resources again at the end of the test, so a second call
        // must be harmless.
        online.Resources.Dispose();

        Assert.Equal(3, StoredEvents(online, "at_close"));
    }

    [Fact]
    public void TheAnalyticsRowIsUploadedOncePerRunAndOnlyForASignedInPlayerWithAnEmail()
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        // Nobody is signed in, so no row may be written. This skipped call must not use up the
        // run's upload either, because the same call after the sign-in has to store one.
        online.Run(Game.Online.DataAnalyticsManager.UpdateAnalytics());
        Assert.Equal(0, AnalyticsRows(online));

        online.SignIn($"stats-{Guid.NewGuid():N}@test.local");
        var account = Game.Data.Saves.PlayerDataManager.Account;
        // The helper's sign-in is followed by copying the id and e-mail into the saved account, so
        // that the save and the cloud user name the same player.
        account.SetAccountId(CloudLoginManager.cloudUser!.UserId);
        account.SetAccountEmail(CloudLoginManager.cloudUser!.Email);
        Game.Data.Saves.PlayerDataManager.Statis.dataBase.JewelGacha10 = 4;
        online.Run(Game.Online.DataAnalyticsManager.UpdateAnalytics());
        Assert.Equal(1, AnalyticsRows(online));
        Assert.Equal(4L, Scalar(online, "SELECT jewelgacha10 FROM analytics"));
    }

    private static long AnalyticsRows(OnlineHost online) => Scalar(online, "SELECT COUNT(*) FROM analytics");

    /// <summary>
    /// The read runs on the thread pool and is waited for without stepping frames, so it must not
    /// depend on the game's main thread.
    /// </summary>
    private static long Scalar(OnlineHost online, string sql) =>
        Task.Run(() => online.Server.Context.Database.ReadAsync(s => s.LongAsync(sql))).GetAwaiter().GetResult();

    private static long StoredEvents(OnlineHost online, string name = "after_ready") =>
        Task.Run(() => online.Server.Context.Database.ReadAsync(s => s.LongAsync("SELECT COUNT(*) FROM analytics_event WHERE name = @p0", name))).GetAwaiter().GetResult();
}
