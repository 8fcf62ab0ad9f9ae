/*
 * Covers the cloud save from its byte format up to two installs that share one account.
 * PlayerDataBlob turns the save modules into bytes and back, PlayerDataSyncManager pushes, pulls
 * and applies them, and ReplacedSaveKeeper stores the local save that a cloud copy replaces.
 * FakeCloudSyncScreens stands in for the player: it takes answers from a queue and records
 * questions, toasts, restarts, quits and sign-outs. The managers are static, so a test builds its
 * host first and, where an account is needed, signs in before it takes its starting counts.
 */
using System.Text;
using Engine.Serialization;
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Data.Saves;
using Game.Tests.Online.Backend;

namespace Game.Tests.Online.Cloud;

/// <summary>
/// The cloud save against the game's own server: the blob's strict shape, uploads one at a time, downloads that
/// fail never read as "no cloud save", and which cloud copy wins, with the replaced save always kept.
/// </summary>
public sealed class CloudSaveTests
{
    private static FakeCloudSyncScreens SignedIn(OnlineHost online, string? email = null) => online.LogIn(email);

    /// <summary>
    /// Uploads are counted by matching this log text exactly, so it has to stay letter for letter
    /// what the push writes.
    /// </summary>
    private static int Uploads(OnlineHost online) => online.Resources.Log.Entries.Count(e => e.Message == "Push Data Successfuly");

    private static string Id => PlayerDataManager.Account.AccountId!;

    /// <summary>
    /// Fetches the save back from the server, so the assertions see what was really uploaded and
    /// not the local state.
    /// </summary>
    private static Dictionary<string, string> Downloaded(OnlineHost online)
    {
        var download = online.Run(CloudStorageManager.GetPlayerData(Id));
        Assert.Equal(CloudDownloadResult.Found, download.Result);
        Assert.True(PlayerDataBlob.TryRead(download.Bytes, out var modules));
        return modules;
    }

    [Theory]
    [InlineData(127)]
    [InlineData(128)]
    [InlineData(16_384)]
    public void TheBlobRoundTripsOneModuleTextOfAnyLength(int utf8Bytes)
    {
        // 'é' takes two bytes in UTF-8, so half as many characters are needed, and an odd size is
        // made up with one "a": 127 bytes are 63 times 'é' plus "a". Byte and character counts
        // differ, which would expose code that mixes them up.
        string value = new('é', utf8Bytes / 2);
        if (utf8Bytes % 2 == 1) value += "a";
        var map = new Dictionary<string, string> { ["PlayerSetting"] = value };
        string text = PlayerDataBlob.ToText(map);

        Assert.True(PlayerDataBlob.TryRead(PlayerDataBlob.Write(text), out var back));
        Assert.Equal(value, back["PlayerSetting"]);
        Assert.Equal(utf8Bytes, Encoding.UTF8.GetByteCount(back["PlayerSetting"]));
    }

    public static TheoryData<string, byte[]> RefusedBlobs()
    {
        var good = PlayerDataBlob.Write("{\"PlayerSetting\":\"{}\"}");
        // The string record starts at index 17, after the stream header. Dropping the final end
        // byte and appending from index 17 repeats the record and closes the stream once.
        var secondRecord = good[..^1].Concat(good[17..]).ToArray();
        // Cloned because the next case is still cut from the good bytes; changing them in place
        // would alter its record type as well.
        var otherRecord = (byte[])good.Clone();
        otherRecord[17] = 0x05;
        var truncatedLength = good[..23].Concat(new byte[] { 0x80 }).ToArray();
        // The two cases written by NrbfStringRecord have a valid envelope, so they must be refused
        // for their JSON. The last case holds Cap characters plus the JSON around them, which puts
        // it just over the limit.
        return new TheoryData<string, byte[]>
        {
            { "a second record", secondRecord },
            { "another record type", otherRecord },
            { "a truncated length", truncatedLength },
            { "a member that is not text", NrbfStringRecord.Write("{\"PlayerSetting\":{\"a\":1}}") },
            { "not an object", NrbfStringRecord.Write("[\"PlayerSetting\"]") },
            { "over the cap", PlayerDataBlob.Write("{\"a\":\"" + new string('x', PlayerDataBlob.Cap) + "\"}") },
        };
    }

    [Theory]
    [MemberData(nameof(RefusedBlobs))]
    public void OnlyOneStringRecordOfPlainTextMembersIsRead(string shape, byte[] bytes)
    {
        using var resources = new ResourceHost();
        Assert.False(PlayerDataBlob.TryRead(bytes, out _), shape);
    }

    [Fact]
    public void ApplyingKeepsTheReplacedSaveSkipsUnknownMembersAndRefusesForeignTypes()
    {
        using var resources = new ResourceHost();
        PlayerDataManager.Account.SetExp(1);
        PlayerDataManager.Settings.dataBase.LastDevice = "local";
        // Names a .NET type in the member's JSON. The member has to be refused as a whole, so
        // LastDevice keeps its local value.
        string foreign = "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"LastDevice\":\"evil\"}";
        // Each round sets the local experience to the round number, then applies a cloud copy that
        // holds 99. The save replaced in round 4 therefore contains 4, and the earlier rounds left
        // 1, 2 and 3.
        for (int round = 1; round <= 4; round++)
        {
            PlayerDataManager.Account.SetExp(round);
            // Starts from a complete, valid save, then the indexers overwrite one member and add
            // an unknown one, so the rest of the copy should still apply.
            var cloud = new Dictionary<string, string>(PlayerDataBlob.TryParse(PlayerDataSyncManager.CreateAllData(), out var m) ? m : throw new InvalidOperationException())
            {
                [SaveKeys.PlayerSetting] = foreign,
                ["NoSuchModule"] = "{}",
            };
            // Edits the serialized text, so it relies on the number following the name without a
            // space. If that format changed, nothing would be replaced and the check for 99 would
            // fail.
            cloud[SaveKeys.PlayerAccount] = cloud[SaveKeys.PlayerAccount].Replace($"\"AccountExp\":{round}", "\"AccountExp\":99", StringComparison.Ordinal);
            // The result is true even though one member is refused and another is unknown: neither
            // blocks the remaining modules.
            Assert.True(PlayerDataSyncManager.ApplyAll(cloud));
            Assert.Equal(99, PlayerDataManager.Account.Exp);
        }

        Assert.Equal("local", PlayerDataManager.Settings.dataBase.LastDevice);
        var kept = ReplacedSaveKeeper.Files();
        Assert.Equal(ReplacedSaveKeeper.Kept, kept.Length);
        // Files() returns the newest save first, so index 0 must be the one replaced in the last
        // round.
        Assert.True(PlayerDataBlob.TryParse(File.ReadAllText(kept[0]), out var newest));
        Assert.Contains("\"AccountExp\":4", newest[SaveKeys.PlayerAccount], StringComparison.Ordinal);
    }

    [Fact]
    public void PushesNeedAnAccountHonourTheCooldownAndQueueOneFollowUpWithTheNewestSave()
    {
        // The first background upload is held on the server until the later pushes are asked for, so they meet it in flight.
        int holdNextUpload = 0;
        // Asynchronous continuations keep SetResult from running the held request inline on the
        // test's thread.
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Exchange reads and clears the flag in one step, so a single PUT is held even if several
        // arrive together. Uploads made before the flag is set, such as those of the sign-in, pass
        // straight through.
        using var online = new OnlineHost(beforeRequest: http =>
            http.Request.Method == "PUT" && Interlocked.Exchange(ref holdNextUpload, 0) == 1 ? release.Task : Task.CompletedTask);
        var screens = new FakeCloudSyncScreens();
        PlayerDataSyncManager.Screens = screens;
        int ran = 0;
        // Without an account neither callback runs. The first call stays silent and the second
        // shows the toast, so showMessage controls the message alone.
        online.Run(PlayerDataSyncManager.PushPlayerData(true, () => ran++, () => ran++, showMessage: false));
        online.Run(PlayerDataSyncManager.PushPlayerData(true, () => ran++, () => ran++, showMessage: true));
        Assert.Equal(0, ran);
        Assert.Equal(new[] { PlayerDataSyncManager.NullAccountKey }, screens.Toasts);

        screens = SignedIn(online);
        online.Run(PlayerDataSyncManager.PushPlayerData(true, null, () => ran++));
        // Passing false leaves the cooldown in force, and the push just before has started it, so
        // neither callback may run. Adding 10 makes a wrong call visible: the total would be 11
        // instead of 1.
        online.Run(PlayerDataSyncManager.PushPlayerData(false, () => ran += 10, () => ran += 10));
        Assert.Equal(1, ran);

        int uploadsBefore = Uploads(online);
        Volatile.Write(ref holdNextUpload, 1);
        // The first push carries 5 and is held on the server. The pushes for 6 and 7 meet it in
        // flight and share one follow-up, which reads the save when it starts and so sends 7: two
        // uploads for three requests.
        PlayerDataManager.Account.SetExp(5);
        var first = PlayerDataSyncManager.PushPlayerData(true, runInBackground: true, showMessage: false);
        PlayerDataManager.Account.SetExp(6);
        var second = PlayerDataSyncManager.PushPlayerData(true, runInBackground: true, showMessage: false);
        PlayerDataManager.Account.SetExp(7);
        var third = PlayerDataSyncManager.PushPlayerData(true, runInBackground: true, showMessage: false);
        // Must come before the wait below, since the first push cannot finish while its request is
        // held.
        release.SetResult();
        online.Run(Task.WhenAll(first, second, third));

        Assert.Equal(2, Uploads(online) - uploadsBefore);
        Assert.Contains("\"AccountExp\":7", Downloaded(online)[SaveKeys.PlayerAccount], StringComparison.Ordinal);
    }

    [Fact]
    public void ALogoutPushClearsTheStoreAndRunsItsSuccessOnlyAfterThreeSeconds()
    {
        using var online = new OnlineHost();
        SignedIn(online);
        bool done = false;
        // The push is not run to its end at once, so the test can look at the moment when the
        // store is already cleared but the success callback has not run.
        var push = PlayerDataSyncManager.PushPlayerData(true, null, () => done = true, isLogout: true);
        online.RunUntil(() => !online.Resources.Store.HasKey(SaveKeys.PlayerSetting));
        Assert.False(done);
        online.Run(push);
        Assert.True(done);
        // Read from the server, because the local store has been cleared by now.
        Assert.Contains("\"LastDevice\":\"\"", Downloaded(online)[SaveKeys.PlayerSetting], StringComparison.Ordinal);
    }

    [Fact]
    public void AFailedDownloadNeverPushesTheLocalSave()
    {
        using var online = new OnlineHost();
        var screens = SignedIn(online);
        // The server goes away after the sign-in, so the account is valid and what fails is the
        // download itself. Reading that failure as "no cloud save" would push the local save.
        online.UseDeadBackend();
        int pushes = PlayerDataSyncManager.Pushes.Count;

        // Set again because the sign-in helper may have used up the first check; the open-game
        // check clears it even when the download fails.
        PlayerDataSyncManager.IsFirstCheck = true;
        online.Run(PlayerDataSyncManager.ValidDataOnOpenGame());
        online.Run(PlayerDataSyncManager.GetPlayerData());

        Assert.Equal(pushes, PlayerDataSyncManager.Pushes.Count);
        // One toast comes from the check at game open and one from the direct pull. SignedIn
        // returns fresh screens, so messages from the sign-in are not counted.
        Assert.Equal(2, screens.Toasts.Count(t => t == PlayerDataSyncManager.SyncFailKey));
        Assert.False(PlayerDataSyncManager.IsFirstCheck);
        Assert.Empty(ReplacedSaveKeeper.Files());
    }

    /// <summary>
    /// Answers are used in order, one per question. On the first, true means leaving: quit at first
    /// open, sign out at a sign-in. After false, the second asks which save to take: [false, true]
    /// applies the cloud copy and [false, false] declines it, which pushes the local save at first
    /// open but signs out at a sign-in. Rows with no answers must settle without a question.
    /// </summary>
    public static TheoryData<string, bool, bool, string?, long, bool[], int, bool, bool, string> Decisions() => new()
    {
        // row, first open, sign-in, cloud device (null = this one), cloud time, answers, boxes, applied, pushed, then
        { "left by a sign-out, first open", true, false, "", 100, [], 0, true, true, "restart" },
        { "another device, first open: quit", true, false, "other", 100, [true], 1, false, false, "quit" },
        { "another device, first open: take the cloud", true, false, "other", 100, [false, true], 2, true, true, "restart" },
        { "another device, first open: keep the local", true, false, "other", 100, [false, false], 2, false, true, "" },
        { "another device, sign-in: sign out", false, true, "other", 100, [true], 1, false, false, "sign out" },
        { "another device, sign-in: take the cloud", false, true, "other", 100, [false, true], 2, true, true, "restart" },
        { "another device, sign-in: decline", false, true, "other", 100, [false, false], 2, false, false, "sign out" },
        { "this device, first open", true, false, null, 100, [], 0, false, true, "" },
        { "this device, sign-in", false, true, null, 100, [], 0, true, true, "restart" },
        { "left by a sign-out, sign-in", false, true, "", 100, [], 0, true, true, "restart" },
        { "never pushed, sign-in", false, true, "", 0, [], 0, true, true, "restart" },
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void ACloudCopyIsAppliedKeptOrRefusedAsThePlayerDecides(string _, bool firstOpen, bool signIn, string? cloudDevice,
        long cloudTime, bool[] answers, int boxes, bool applied, bool pushed, string then)
    {
        using var online = new OnlineHost();
        var screens = SignedIn(online);
        foreach (bool answer in answers) screens.Answers.Enqueue(answer);
        var settings = PlayerDataManager.Settings.dataBase;
        PlayerDataManager.Account.SetExp(99);
        settings.LastDevice = cloudDevice ?? Engine.Device.DeviceInfo.deviceUniqueIdentifier;
        settings.LastTimeSyncData = cloudTime;
        // The cloud copy is captured while the experience is 99. The local value is then set to 1,
        // so the final value tells which save won.
        string cloud = PlayerDataSyncManager.CreateAllData();
        PlayerDataManager.Account.SetExp(1);
        settings.LastTimeSyncData = 0;
        int pushesBefore = PlayerDataSyncManager.Pushes.Count;

        PlayerDataSyncManager.SyncAllData(cloud, firstOpen, signIn);
        // A restart can be waited for. The other outcomes include doing nothing, which gives no
        // signal, so frames are stepped for a short while before checking.
        if (then == "restart") online.RunUntil(() => screens.Restarts > 0);
        else online.Run(Task.Delay(50));

        Assert.Equal(boxes, screens.Asked.Count);
        if (boxes > 0) Assert.Equal(PlayerDataSyncManager.OtherDeviceTitleKey, screens.Asked[0]);
        Assert.Equal(applied ? 99 : 1, PlayerDataManager.Account.Exp);
        // A local save is kept exactly when a cloud copy replaced it; refusing the copy must leave
        // no file behind.
        Assert.Equal(applied ? 1 : 0, ReplacedSaveKeeper.Files().Length);
        Assert.Equal(pushed, PlayerDataSyncManager.Pushes.Count > pushesBefore);
        Assert.Equal(then, screens.Restarts > 0 ? "restart" : screens.Quits > 0 ? "quit" : screens.SignOuts > 0 ? "sign out" : "");
    }

    [Fact]
    public void TheWarningShowsThisDevicesOwnLastPushOrDotsOnAFreshInstall()
    {
        using var resources = new ResourceHost();
        Assert.Equal("...", PlayerDataSyncManager.OwnLastPushText());
        // 15:04:05 UTC is expected as 03:04:05: the text uses a 12-hour clock without an AM or PM
        // mark and must not depend on the machine's time zone.
        PlayerDataManager.Settings.dataBase.LastTimeSyncData = new DateTimeOffset(2024, 3, 1, 15, 4, 5, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal("2024/03/01 03:04:05", PlayerDataSyncManager.OwnLastPushText());
    }

    [Fact]
    public void TwoFoldersOnOneAccountAskBeforeTheSecondTakesTheCloudCopy()
    {
        using var folder = new TempFolder();
        // The server is started here and shared, so disposing the first host leaves it running
        // with the account and its cloud save for the second.
        var server = OnlineHost.StartServer(folder.Sub("server"));
        try
        {
            string email = $"two-{Guid.NewGuid():N}@test.local";
            using (var first = new OnlineHost(server, folder.Sub("one")))
            {
                // The sign-in's pull finds no cloud save: the local one goes up.
                PlayerDataManager.Account.SetExp(42);
                var screens = SignedIn(first, email);
                Assert.Equal(42, PlayerDataManager.Account.Exp);
                Assert.Equal(0, screens.Restarts);
            }
            // A separate data folder gives this host its own local save, as on a second install,
            // while the e-mail leads to the same account.
            using (var second = new OnlineHost(server, folder.Sub("two")))
            {
                var screens = SignedIn(second, email);
                // False declines to leave and true takes the cloud copy. They are queued before
                // the check starts, so both questions find their answer.
                screens.Answers.Enqueue(false);
                screens.Answers.Enqueue(true);
                PlayerDataSyncManager.IsFirstCheck = true;
                second.Run(PlayerDataSyncManager.ValidDataOnOpenGame());
                second.RunUntil(() => screens.Restarts > 0);
                Assert.Equal(PlayerDataSyncManager.OtherDeviceTitleKey, screens.Asked[0]);
                // 42 was set on the first host alone, so it can have come here just through the
                // server. The save it replaced is kept as one file.
                Assert.Equal(42, PlayerDataManager.Account.Exp);
                Assert.Single(ReplacedSaveKeeper.Files());
            }
        }
        finally
        {
            // Runs before the folder declared above the try block is disposed, so the server has
            // closed its files when the folder is removed.
            OnlineHost.StopServer(server);
        }
    }
}
