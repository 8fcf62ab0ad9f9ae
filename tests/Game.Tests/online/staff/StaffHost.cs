/*
 * Joins a headless game client to a running game server so that staff features can be tested over
 * real requests. The constructor starts the server, builds the client, points it at the server's
 * address and initialises the network layer. Asynchronous work goes through Run, which steps the
 * client's frames until the task is done. Tests reach the server's database through OnServer, and
 * Dispose takes both sides down.
 */
using Game.Core.Objects;
using Game.Data.Config.Holders;
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Online.Backend;
using Game.Tests.Shell.Settings;
using Server;
using Server.Procedures;

namespace Game.Tests.Online.Staff;

/// <summary>The settings host (overlay, toasts, waiting screen) talking to a real server on a free loopback port.</summary>
internal sealed class StaffHost : IDisposable
{
    private readonly string serverFolder = TempFolder.NewPath();

    public StaffHost(Func<Microsoft.AspNetCore.Http.HttpContext, Task>? beforeRequest = null)
    {
        Server = OnlineHost.StartServer(serverFolder, beforeRequest);
        Settings = new SettingsHost();
        // The address exists once the server has started, and it must be set before
        // GameNetworkManager.Init runs.
        Host.Context.Options.Settings[BackendSettings.UrlSetting] = Server.Address;
        Run(GameNetworkManager.Init());
    }

    public GameServer Server { get; }

    public SettingsHost Settings { get; }

    public Engine.Hosting.HeadlessHost Host => Settings.Host;

    /// <summary>Signs a new account in with <paramref name="email"/> and gives the save that e-mail.</summary>
    public void SignIn(string email)
    {
        TrackingService.IsInitCloud = true;
        // The window is replaced by an empty action, since the form is submitted in code below.
        CloudLoginManager.ShowSignInWindow = () => { };
        Run(CloudLoginManager.SignInWithGameService(null, null));
        // SubmitSignIn returns null on success, so a refused sign-in fails the test here.
        Assert.Null(Run(CloudLoginManager.SubmitSignIn(email, "Staff", "secret-1")));
        PlayerDataManager.Account.SetAccountEmail(email);
        PlayerDataManager.Account.SetAccountId(CloudLoginManager.cloudUser!.UserId);
    }

    /// <summary>Gives <paramref name="email"/> a staff password, as the server's console does.</summary>
    public void MakeStaff(string email, string password) =>
        OnServer(session => StaffCredentials.SetAsync(session, Server.Context.Now, email, SecuritySystems.CreateMD5(password)));

    /// <summary>
    /// Task.Run moves the database work to the thread pool, so it does not run on the thread that
    /// steps the frames.
    /// </summary>
    public void OnServer(Func<Server.Data.DbSession, Task> work) =>
        Run(Task.Run(() => Server.Context.Database.InTransactionAsync(work)));

    public T OnServer<T>(Func<Server.Data.DbSession, Task<T>> work) =>
        Run(Task.Run(() => Server.Context.Database.ReadAsync(work)));

    public List<string> Toasts(int frames = 20) => Settings.Toasts(frames);

    public T Run<T>(Task<T> task)
    {
        // The cast selects the non-generic overload; without it this method would call itself
        // without end.
        Run((Task)task);
        return task.Result;
    }

    public void Run(Task task) => Host.StepUntilDone(task, () => Settings.Toasts(0));

    /// <summary>
    /// The client goes first, then the server, and then the folder the server was using. An
    /// IOException from the deletion is ignored, so leftover files do not fail a test.
    /// </summary>
    public void Dispose()
    {
        Settings.Dispose();
        OnlineHost.StopServer(Server);
        try { Directory.Delete(serverFolder, true); } catch (IOException) { }
    }
}
