/*
 * Drives ProfileManager through an OnlineHost and compares three places: the cached ProfileData,
 * the local account save and the account row on the server. Each test makes its own host and
 * starts from SignedIn, which leaves a cached row behind. The row tests then change the database
 * directly with OnServer, call GetAndUpdateProfileData and look at the result with StoredRow.
 * Whether ProfileData was set to null in between decides the outcome: with a cached row the
 * server's change is written over, without one it is read. The managers are static, so a test has
 * to create its host before it touches them.
 */
using Engine.Device;
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Online.Backend;
using Game.Tests.Online.Cloud;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Profile;

/// <summary>
/// The sign-in flow and the "account" row against the game's own server: who is signed in, what the account takes
/// from the user, the row read once per run, the block flag both ways and the sign-out with its upload.
/// </summary>
public sealed class ProfileTests
{
    /// <summary>Signs a new account in; its first pull has uploaded the save and made the row.</summary>
    private static FakeCloudSyncScreens SignedIn(OnlineHost online, string name = "Ann")
    {
        var screens = online.LogIn(name: name);
        Assert.NotNull(ProfileManager.ProfileData);
        return screens;
    }

    /// <summary>
    /// Comes from the local account save, so it is usable only after a sign-in has stored the id
    /// there.
    /// </summary>
    private static string Id => PlayerDataManager.Account.AccountId!;

    /// <summary>
    /// Asks through the client's own connection, so it needs a live BackendClient and a signed-in
    /// account. No matching row gives null, which is how a test proves that nothing was written.
    /// </summary>
    private static ProfileModel? StoredRow(OnlineHost online)
    {
        var client = GameNetworkManager.BackendClient!;
        var rows = online.Run(client.SelectAsync<ProfileModel>(BackendFilter.Eq("account_id", Id)));
        return rows.Count > 0 ? rows[0] : null;
    }

    private static void OnServer(OnlineHost online, string sql, params object?[] values) =>
        online.Run(Task.Run(() => online.Server.Context.Database.InTransactionAsync(session => session.ExecuteAsync(sql, values))));

    [Fact]
    public void ASignInWhileSignedInRunsNothingUnlessForcedAndThenOnlyShowsAndHidesTheWaitingScreen()
    {
        using var online = new OnlineHost();
        var screens = SignedIn(online);
        // The first sign-in has already shown this toast, so its count is the baseline; an equal
        // count at the end proves that the forced call pulled nothing.
        int pulls = screens.Toasts.Count(t => t == PlayerDataSyncManager.SyncingKey);
        screens.WaitingHistory.Clear();
        int ran = 0;

        online.Run(ProfileManager.Login(() => ran++));
        Assert.Empty(screens.WaitingHistory);

        online.Run(ProfileManager.Login(() => ran++, forceLogin: true));
        // True is the waiting screen being shown and false its hiding. The callback stays unrun
        // even for the forced call, because the player was signed in already.
        Assert.Equal(new[] { true, false }, screens.WaitingHistory);
        Assert.Equal(0, ran);
        Assert.Equal(pulls, screens.Toasts.Count(t => t == PlayerDataSyncManager.SyncingKey));
    }

    /// <summary>
    /// With nothing shown, both names become "Ann". With "Mine" shown, the stored name starts as
    /// "Old" and must stay "Old", which proves the sign-in name was ignored and not merely hidden
    /// behind the shown one.
    /// </summary>
    [Theory]
    [InlineData("", "Ann", "Ann")]
    [InlineData("Mine", "Old", "Mine")]
    public void TheFirstSignInNamesTheAccountOnlyWhenNoNameIsShown(string shownBefore, string expectedName, string expectedShown)
    {
        using var online = new OnlineHost();
        var data = PlayerDataManager.Account.dataBase;
        data.AccountName = shownBefore.Length == 0 ? "" : "Old";
        data.AccountNameView = shownBefore;

        SignedIn(online, name: "Ann");

        Assert.Equal(expectedName, data.AccountName);
        Assert.Equal(expectedShown, data.AccountNameView);
        Assert.False(string.IsNullOrEmpty(data.Email));
        Assert.Equal(CloudLoginManager.cloudUser!.UserId, Id);
    }

    [Fact]
    public void TheRowIsReadOncePerRunAndThenWrittenOverWithFreshFiguresWhileTheSignInNameReplacesItsName()
    {
        using var online = new OnlineHost();
        SignedIn(online, name: "Ann");
        Assert.Equal("Ann", StoredRow(online)!.Name);

        // A second read in this run would bring "Renamed" back; the cached row is written over it instead.
        OnServer(online, "UPDATE account SET name = @p0 WHERE account_id = @p1", "Renamed", Id);
        PlayerDataManager.PlayerResource.AddCurrency(MoneyTypes.Coin, 1234, false);
        // The cast comes before the addition, so the sum is made in 64 bits and does not overflow.
        // The row's run count is an int, and the value must arrive held at int.MaxValue instead of
        // wrapping to a negative number.
        PlayerDataManager.Statis.dataBase.BattlePlayTimes = (long)int.MaxValue + 10;
        online.Run(ProfileManager.GetAndUpdateProfileData());
        var row = StoredRow(online)!;
        Assert.Equal("Ann", row.Name);
        // Compared with the live balance and not with 1234, so coins the save already held do not
        // disturb the result.
        Assert.Equal(PlayerResource.GetMoneyQuantity(MoneyTypes.Coin), row.Gold);
        Assert.Equal(int.MaxValue, row.TotalRuns);

        // The same overwrite is checked with no new figures in between, and then once more through
        // CreateOrUpdateData, which must also report success.
        OnServer(online, "UPDATE account SET name = @p0 WHERE account_id = @p1", "Renamed", Id);
        online.Run(ProfileManager.GetAndUpdateProfileData());
        Assert.Equal("Ann", StoredRow(online)!.Name);
        OnServer(online, "UPDATE account SET name = @p0 WHERE account_id = @p1", "Renamed", Id);
        Assert.True(online.Run(ProfileManager.CreateOrUpdateData()));
        Assert.Equal("Ann", StoredRow(online)!.Name);
    }

    [Fact]
    public void TheBlockFlagTravelsBothWaysAndABlockedAccountWritesNoFigures()
    {
        using var online = new OnlineHost();
        SignedIn(online);
        long goldBefore = StoredRow(online)!.Gold;

        OnServer(online, "UPDATE account SET is_locked = @p0 WHERE account_id = @p1", true, Id);
        // Dropping the cached row makes the next call read the server again; otherwise the lock
        // set above would go unseen.
        ProfileManager.ProfileData = null;
        int pushes = PlayerDataSyncManager.Pushes.Count;
        // Makes the local balance differ from the row, so an unchanged Gold below shows that the
        // figures were held back and were not just equal.
        PlayerDataManager.PlayerResource.AddCurrency(MoneyTypes.Coin, 500, false);
        online.Run(ProfileManager.GetAndUpdateProfileData());
        Assert.True(PlayerDataManager.Account.dataBase.IsLocked);
        Assert.True(ProfileManager.IsBlocked);
        // The flag has to reach the stored save too, not only the object in memory, and taking it
        // over causes exactly one more push.
        Assert.Contains("\"IsLocked\":true", online.Resources.Store.GetString(SaveKeys.PlayerAccount), StringComparison.Ordinal);
        Assert.Equal(pushes + 1, PlayerDataSyncManager.Pushes.Count);
        Assert.Equal(goldBefore, StoredRow(online)!.Gold);

        OnServer(online, "UPDATE account SET is_locked = @p0 WHERE account_id = @p1", false, Id);
        ProfileManager.ProfileData = null;
        online.Run(ProfileManager.GetAndUpdateProfileData());
        Assert.False(PlayerDataManager.Account.dataBase.IsLocked);
        // Once unblocked, the same call writes figures again, including the 500 coins that were
        // held back before.
        Assert.Equal(PlayerResource.GetMoneyQuantity(MoneyTypes.Coin), StoredRow(online)!.Gold);
    }

    [Fact]
    public void WithoutARowALocallyBlockedAccountKeepsItsNewRowInMemoryAndWritesNothing()
    {
        using var online = new OnlineHost();
        SignedIn(online);
        OnServer(online, "DELETE FROM account WHERE account_id = @p0", Id);
        ProfileManager.ProfileData = null;
        // With the server row gone, the local flag is the only source left for the new row's
        // IsBlock.
        PlayerDataManager.Account.dataBase.IsLocked = true;

        online.Run(ProfileManager.GetAndUpdateProfileData());

        Assert.True(ProfileManager.ProfileData!.IsBlock);
        Assert.Null(StoredRow(online));
    }

    [Fact]
    public void SigningOutUploadsFirstThenClearsTheStoreSignsOutAndRestartsThreeSecondsLater()
    {
        using var online = new OnlineHost();
        var screens = SignedIn(online);
        PlayerDataManager.Account.SetExp(77);

        ProfileManager.Logout(pushData: true);
        // Stops at the moment the store is cleared. The restart count must still be 0 here, which
        // proves the order: clear first, restart later.
        online.RunUntil(() => !online.Resources.Store.HasKey(SaveKeys.PlayerSetting));
        Assert.Equal(0, screens.Restarts);
        online.RunUntil(() => screens.Restarts > 0);

        Assert.False(ProfileManager.IsLogon);
        Assert.Null(RememberedSignIn.Load());
        Assert.Contains(PlayerDataSyncManager.SyncDoneKey, screens.Toasts);
    }

    [Fact]
    public void AFailedSignOutUploadDeletesNothingAndLeavesThePlayerSignedOutInTheRunningGame()
    {
        using var online = new OnlineHost();
        var screens = SignedIn(online);
        // Switched only after the sign-in, so the account is complete and the upload is the step
        // that fails.
        online.UseDeadBackend();

        ProfileManager.Logout(pushData: true);
        online.RunUntil(() => screens.Toasts.Contains(PlayerDataSyncManager.SyncFailKey));

        Assert.False(ProfileManager.IsLogon);
        Assert.False(screens.WaitingShown);
        // The setting entry is still there, so the failed upload kept the local save from being
        // cleared.
        Assert.True(online.Resources.Store.HasKey(SaveKeys.PlayerSetting));
        online.Run(Task.Delay(50));
        Assert.Equal(0, screens.Restarts);
    }

    [Fact]
    public void WithoutANetworkASignOutOnlySaysAConnectionIsNeeded()
    {
        using var online = new OnlineHost();
        var screens = SignedIn(online);
        DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;

        ProfileManager.Logout(pushData: true);

        // Checked right after the call without running the host, so the refusal has to come before
        // any waiting starts.
        Assert.Equal(ProfileManager.InternetRequiredKey, screens.Toasts[^1]);
        Assert.True(ProfileManager.IsLogon);
    }
}
