/*
 * Follows a sign-in through CloudLoginManager and ProfileManager, from the window to the server
 * and back. ShowSignInWindow is a static hook, which the tests replace with one that submits at
 * once, counts or does nothing. An attempt stays open after a wrong password until it is
 * cancelled. A successful one is also kept in a file in the game folder, which a later run reads
 * once the cloud is ready.
 */
using Game.Data.Saves;
using Game.Online;

namespace Game.Tests.Online.Backend;

/// <summary>Signing in against the game's server: wrong passwords, cancel, a sign-in remembered across runs, and sign-out.</summary>
public sealed class CloudSignInTests
{
    [Fact]
    public void AWrongPasswordKeepsTheWindowOpenAndCancelRunsTheFailure()
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        string email = $"wrong-{Guid.NewGuid():N}@test.local";
        // Creates the account with its right password. The sign-out below then lets the next
        // attempt meet a known address with a wrong password.
        online.SignIn(email);
        online.Run(Task.Run(() => { }));
        CloudLoginManager.OnGameServiceLogout();

        int failed = 0, succeeded = 0;
        CloudLoginManager.ShowSignInWindow = () => { };
        online.Run(CloudLoginManager.SignInWithGameService(() => succeeded++, () => failed++));
        Assert.Equal("sign_in_wrong_password", online.Run(CloudLoginManager.SubmitSignIn(email, "Ann", "not-the-password")));
        // The wrong password comes back as an error key and runs neither callback. Only the cancel
        // ends the attempt, and it runs the failure once.
        Assert.Equal((0, 0), (succeeded, failed));
        CloudLoginManager.CancelSignIn();
        Assert.Equal((0, 1), (succeeded, failed));
        Assert.Null(CloudLoginManager.cloudUser);
        Assert.False(ProfileManager.IsLogon);
    }

    [Fact]
    public void TheSignInIsRememberedInItsOwnFileAcrossRunsAndSignOutForgetsIt()
    {
        using var folder = new TempFolder();
        var server = OnlineHost.StartServer(Path.Combine(folder.Path, "server"));
        try
        {
            string id;
            // Both hosts use the same server and the same game folder, one after the other, which
            // imitates closing and restarting the game.
            using (var first = new OnlineHost(server, folder.Sub("game")))
            {
                first.MarkCloudReady();
                bool loggedIn = false;
                CloudLoginManager.ShowSignInWindow = () => CloudLoginManager.SubmitSignIn("kept@test.local", "Kept", "secret-1");
                first.Run(ProfileManager.Login(() => loggedIn = true));
                first.RunUntil(() => loggedIn);
                id = CloudLoginManager.cloudUser!.UserId;
                Assert.Equal(id, PlayerDataManager.Account.AccountId);
                Assert.Equal("kept@test.local", PlayerDataManager.Account.Email);
                Assert.True(ProfileManager.IsLogon);
                Assert.DoesNotContain(PlayerDataManager.Account.dataBase.ToString() ?? "", File.ReadAllText(Path.Combine(folder.Sub("game"), RememberedSignIn.FileName)));
            }
            using (var again = new OnlineHost(server, folder.Sub("game")))
            {
                Assert.False(ProfileManager.IsLogon);
                again.MarkCloudReady();
                // No window and no password this time: marking the cloud ready is what restores
                // the kept sign-in, and before that the player counts as signed out.
                Assert.True(ProfileManager.IsLogon);
                Assert.Equal(id, CloudLoginManager.cloudUser!.UserId);

                bool done = false;
                CloudLoginManager.OnGameServiceLogout(() => done = true);
                // Checked without stepping the host, so the callback must run before the sign-out
                // call returns.
                Assert.True(done);
                Assert.Null(CloudLoginManager.cloudUser);
                Assert.False(File.Exists(Path.Combine(folder.Sub("game"), RememberedSignIn.FileName)));
            }
        }
        finally
        {
            // Runs before the folder is disposed, since the server keeps its data there.
            OnlineHost.StopServer(server);
        }
    }

    [Fact]
    public void SigningInWhileSignedInRunsOnlyTheFailure()
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        online.SignIn($"twice-{Guid.NewGuid():N}@test.local");
        int failed = 0, shown = 0;
        CloudLoginManager.ShowSignInWindow = () => shown++;
        online.Run(CloudLoginManager.SignInWithGameService(() => Assert.Fail("no second sign-in"), () => failed++));
        // The refusal comes before the window would open, so the hook is not called and only the
        // failure runs.
        Assert.Equal((1, 0), (failed, shown));
    }
}
