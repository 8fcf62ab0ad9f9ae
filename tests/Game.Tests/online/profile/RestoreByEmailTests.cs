/*
 * Checks how a signed-in account adopts an older account's save through
 * AccountMappingManager.CheckUserEmail. WithTwoAccounts starts one server, lets OldAccount create
 * the older account from its own folder, then opens a second host on a fresh folder and hands it
 * to the test with the older e-mail. The tests sign the new account in, try the adoption and look
 * at the stored save, the cloud save, the kept copies of replaced saves and the restart count. The
 * last two tests need no second account: one applies a save with a module missing, the other
 * presses the accept button of the settings screen.
 */
using Game.Core.UI;
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Online.Backend;
using Game.Tests.Shell.Settings;
using Newtonsoft.Json.Linq;
using Server;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Profile;

/// <summary>
/// Taking over an older account: only its e-mail with its password opens it, every refusal answers alike, and the
/// restored save is stored as the signed-in account's own before anything is pushed.
/// </summary>
public sealed class RestoreByEmailTests
{
    /// <summary>
    /// Has to equal the password LogIn uses when none is given, because OldAccount passes only the
    /// e-mail.
    /// </summary>
    private const string Password = "secret-1";

    /// <summary>Signs the older account in on its own folder with account exp 42; its first pull uploads that save.</summary>
    private static string OldAccount(GameServer server, string folder, bool keepCloudSave = true)
    {
        // A fresh address for each call keeps the accounts of different tests apart.
        string email = $"old-{Guid.NewGuid():N}@test.local";
        using var old = new OnlineHost(server, folder);
        // Set before the sign-in, because the first pull uploads the save as it stands at that
        // moment; set later, the 42 might not be in the cloud.
        PlayerDataManager.Account.SetExp(42);
        old.LogIn(email);
        // Removes only the cloud save and leaves the account, so its e-mail and password still
        // open it but there is nothing to restore.
        if (!keepCloudSave)
            old.Run(CloudStorageManager.DeleteData(PlayerDataManager.Account.AccountId!, null, null));
        return email;
    }

    /// <summary>
    /// The old host is closed inside OldAccount before the new one opens, since both work on the
    /// same static managers. On the way out the new host is disposed first, then the server is
    /// stopped, and the folder that holds their data goes last, also when the test throws.
    /// </summary>
    private static void WithTwoAccounts(Action<OnlineHost, string> test, bool oldKeepsCloudSave = true)
    {
        using var folder = new TempFolder();
        var server = OnlineHost.StartServer(folder.Sub("server"));
        try
        {
            string oldEmail = OldAccount(server, folder.Sub("old"), oldKeepsCloudSave);
            using var host = new OnlineHost(server, folder.Sub("new"));
            test(host, oldEmail);
        }
        finally
        {
            OnlineHost.StopServer(server);
        }
    }

    [Fact]
    public void TheOlderAccountsSaveIsStoredAsTheSignedInAccountsOwnPushedAndTheGameRestarts()
    {
        WithTwoAccounts((online, oldEmail) =>
        {
            var screens = online.LogIn();
            string newId = PlayerDataManager.Account.AccountId!;
            string newEmail = PlayerDataManager.Account.Email!;
            bool failed = false;

            // Spaces and capitals are added on purpose: the address must still match the older
            // account after trimming and without regard to case.
            online.Run(AccountMappingManager.CheckUserEmail("  " + oldEmail.ToUpperInvariant() + " ", Password, () => failed = true));
            online.RunUntil(() => screens.Restarts > 0);

            Assert.False(failed);
            // The exp of 42 comes from the older save, while the id and e-mail below must remain
            // those of the new account. Storing the older ones would make this device act as the
            // other account.
            Assert.Equal(42, PlayerDataManager.Account.Exp);
            string stored = online.Resources.Store.GetString(SaveKeys.PlayerAccount);
            Assert.Contains($"\"AccountId\":\"{newId}\"", stored, StringComparison.Ordinal);
            Assert.Contains($"\"Email\":\"{newEmail}\"", stored, StringComparison.Ordinal);
            Assert.Contains("\"MappingDataToPlayGame\":true", stored, StringComparison.Ordinal);
            // The save that was replaced is kept as one file.
            Assert.Single(ReplacedSaveKeeper.Files());

            // Reads the cloud under the new account's id, so it proves that the restored save was
            // pushed there and already carried the new id.
            var cloud = online.Run(CloudStorageManager.GetPlayerData(newId));
            Assert.True(PlayerDataBlob.TryRead(cloud.Bytes, out var modules));
            Assert.Contains("\"AccountExp\":42", modules[SaveKeys.PlayerAccount], StringComparison.Ordinal);
            Assert.Contains($"\"AccountId\":\"{newId}\"", modules[SaveKeys.PlayerAccount], StringComparison.Ordinal);
        });
    }

    [Fact]
    public void AnUnknownEmailAWrongPasswordAndOnesOwnEmailAreRefusedAlikeWithoutAnAccountId()
    {
        WithTwoAccounts((online, oldEmail) =>
        {
            var screens = online.LogIn();
            string ownEmail = PlayerDataManager.Account.Email!;
            int ownExp = PlayerDataManager.Account.Exp;
            var client = GameNetworkManager.BackendClient!;
            // Posts straight to the server to compare raw answers. Each must be 404 with the same
            // text as the first, so a caller cannot tell an unknown address from a wrong password
            // or from its own address.
            var replies = new[] { ("nobody@test.local", Password), (oldEmail, "wrong-password"), (ownEmail, Password) }
                .Select(attempt => online.Run(client.PostAsync(AccountMappingManager.AdoptPath,
                    new JObject { ["email"] = attempt.Item1, ["password"] = attempt.Item2 }.ToString())))
                .ToList();
            Assert.All(replies, reply => Assert.Equal((404, replies[0].Text), (reply.Status, reply.Text)));

            int failures = 0;
            // The same refusal through the client: the failure callback runs once, and exp, the
            // adoption flag, the kept files and the restart count are all untouched.
            online.Run(AccountMappingManager.CheckUserEmail(oldEmail, "wrong-password", () => failures++));
            Assert.Equal(1, failures);
            Assert.Equal(ownExp, PlayerDataManager.Account.Exp);
            Assert.False(PlayerDataManager.Account.dataBase.MappingDataToPlayGame);
            Assert.Empty(ReplacedSaveKeeper.Files());
            Assert.Equal(0, screens.Restarts);
        });
    }

    [Fact]
    public void AnOlderAccountWithoutACloudSaveStillAdoptsTheLocalSaveAndRestarts()
    {
        WithTwoAccounts((online, oldEmail) =>
        {
            var screens = online.LogIn();
            int ownExp = PlayerDataManager.Account.Exp;

            online.Run(AccountMappingManager.CheckUserEmail(oldEmail, Password, null));
            online.RunUntil(() => screens.Restarts > 0);

            // With no cloud save there is nothing to replace, so the own exp stays and no copy is
            // kept, yet the flag is set and the restart follows.
            Assert.Contains(PlayerDataSyncManager.NoCloudDataKey, screens.Toasts);
            Assert.Equal(ownExp, PlayerDataManager.Account.Exp);
            Assert.True(PlayerDataManager.Account.dataBase.MappingDataToPlayGame);
            Assert.Empty(ReplacedSaveKeeper.Files());
        }, oldKeepsCloudSave: false);
    }

    [Fact]
    public void ModulesTheRestoredSaveLacksStartFromTheirDefaultsAndTheAdoptionIsStoredWithThem()
    {
        using var resources = new Game.Tests.Data.Saves.ResourceHost();
        // Any value other than the default 0 would do; saving it puts it in the store too, so a 0
        // in both places later can only come from the reset.
        PlayerDataManager.Ranking.dataBase.LastTimeCheckIn = 123;
        PlayerDataManager.Ranking.Save();
        Assert.True(PlayerDataBlob.TryParse(PlayerDataSyncManager.CreateAllData(), out var all));
        // Leaves the ranking module out, as in a save that never had one.
        var old = all.Where(member => member.Key != SaveKeys.RankingManager).ToDictionary(member => member.Key, member => member.Value);

        // The beforeSave action must run before the modules are written, or the flag would be set
        // in memory and be missing from the stored account checked below.
        Assert.True(PlayerDataSyncManager.ApplyAll(old, save: true, resetMissing: true,
            beforeSave: () => PlayerDataManager.Account.dataBase.MappingDataToPlayGame = true));

        Assert.Equal(0, PlayerDataManager.Ranking.dataBase.LastTimeCheckIn);
        Assert.Contains("\"LastTimeCheckIn\":0", resources.Store.GetString(SaveKeys.RankingManager), StringComparison.Ordinal);
        Assert.Contains("\"MappingDataToPlayGame\":true", resources.Store.GetString(SaveKeys.PlayerAccount), StringComparison.Ordinal);
    }

    /// <summary>
    /// Input of spaces counts as empty and gets the first message. " ann.test.local " is not empty
    /// but has no @, so it gets the second.
    /// </summary>
    [Theory]
    [InlineData("", "secret", "Please enter the older account's e-mail and password.")]
    [InlineData("ann@test.local", "", "Please enter the older account's e-mail and password.")]
    [InlineData("   ", "secret", "Please enter the older account's e-mail and password.")]
    [InlineData(" ann.test.local ", "secret", "That is not an e-mail address.")]
    public void TheScreenAsksAgainForMissingOrMalformedInputAndNeverReachesTheServer(string email, string password, string toast)
    {
        using var t = new SettingsHost(moreTemplates: RestoreDataTemplate.Register);
        var screen = t.Open<SettingRestoreDataController>(Features.RestoreData);
        screen._emailInput!.text = email;
        screen._passwordInput!.text = password;

        screen._acceptButton!.onClick.Invoke();

        Assert.Equal(new List<string> { toast }, t.Toasts(3));
        // No waiting screen is up after the press, which is the sign that no request was started.
        Assert.False(GameSystems.IsShowWaitingScreen());
    }
}
