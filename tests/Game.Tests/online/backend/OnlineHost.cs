using Game.Data.Config.Holders;
using Game.Online;
using Game.Tests.Data.Saves;
using Server;

namespace Game.Tests.Online.Backend;

/// <summary>A game host whose backend is a real server on a free loopback port; both go at dispose.</summary>
internal sealed class OnlineHost : IDisposable
{
    private readonly bool ownsServer;

    public OnlineHost(GameServer? shared = null, string? dataDirectory = null, Func<Microsoft.AspNetCore.Http.HttpContext, Task>? beforeRequest = null)
    {
        ServerFolder = TempFolder.NewPath();
        ownsServer = shared == null;
        Server = shared ?? StartServer(ServerFolder, beforeRequest);
        Resources = new ResourceHost(dataDirectory ?? TempFolder.NewPath());
        UseBackend(Server.Address);
    }

    public GameServer Server { get; }

    public string ServerFolder { get; }

    public ResourceHost Resources { get; }

    public Engine.Hosting.HeadlessHost Host => Resources.Host;

    public static GameServer StartServer(string folder, Func<Microsoft.AspNetCore.Http.HttpContext, Task>? beforeRequest = null) =>
        Task.Run(() => GameServer.StartAsync(new ServerOptions { Urls = "http://127.0.0.1:0", DataDirectory = folder, BeforeRequest = beforeRequest }))
            .GetAwaiter().GetResult();

    public static void StopServer(GameServer server)
    {
        Task.Run(async () => await server.DisposeAsync()).GetAwaiter().GetResult();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }

    public void UseBackend(string url) => Host.Context.Options.Settings[BackendSettings.UrlSetting] = url;

    /// <summary>Points the game at a server that has stopped: every request from now on finds nobody listening.</summary>
    public void UseDeadBackend()
    {
        var dead = StartServer(TempFolder.NewPath());
        string deadUrl = dead.Address;
        StopServer(dead);
        UseBackend(deadUrl);
        GameNetworkManager.Instance.ClientOrCreate();
    }

    /// <summary>Steps frames until <paramref name="task"/> is done (its continuations run on the host's main thread).</summary>
    public T Run<T>(Task<T> task)
    {
        Run((Task)task);
        return task.Result;
    }

    public void Run(Task task) => Host.StepUntilDone(task);

    /// <summary>Steps until <paramref name="condition"/> holds.</summary>
    public void RunUntil(Func<bool> condition) => Host.StepUntilHolds(condition);

    /// <summary>The cloud suite is ready, as the boot leaves it.</summary>
    public void MarkCloudReady()
    {
        TrackingService.IsInitCloud = true;
        DocumentStoreManager.Init();
    }

    /// <summary>Signs a new account in through the sign-in window's accept step.</summary>
    public void SignIn(string email, string name = "Ann", string password = "secret-1")
    {
        bool succeeded = false;
        CloudLoginManager.ShowSignInWindow = () => { };
        Run(CloudLoginManager.SignInWithGameService(() => succeeded = true, null));
        Assert.Null(Run(CloudLoginManager.SubmitSignIn(email, name, password)));
        Assert.True(succeeded);
    }

    /// <summary>Signs a new account (or <paramref name="email"/>'s) in through the game's own sign-in, with the cloud save's screens faked.</summary>
    public Cloud.FakeCloudSyncScreens LogIn(string? email = null, string name = "Ann")
    {
        var screens = new Cloud.FakeCloudSyncScreens();
        PlayerDataSyncManager.Screens = screens;
        MarkCloudReady();
        bool loggedIn = false;
        email ??= $"cloud-{Guid.NewGuid():N}@test.local";
        CloudLoginManager.ShowSignInWindow = () => CloudLoginManager.SubmitSignIn(email, name, "secret-1");
        Run(ProfileManager.Login(() => loggedIn = true));
        RunUntil(() => loggedIn);
        // The pull after the sign-in ends with a question (restore an older account, or which save to keep) or a failure.
        RunUntil(() => screens.Asked.Count > 0 || screens.Toasts.Contains(PlayerDataSyncManager.SyncFailKey));
        var settled = new Cloud.FakeCloudSyncScreens();
        PlayerDataSyncManager.Screens = settled;
        return settled;
    }

    public void Dispose()
    {
        Resources.Dispose();
        if (ownsServer)
        {
            StopServer(Server);
            try { Directory.Delete(ServerFolder, true); } catch (IOException) { }
        }
    }
}
