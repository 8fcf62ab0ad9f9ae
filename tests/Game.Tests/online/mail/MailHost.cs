/*
 * Builds a complete game around a real server so that mail tests can run client and server in one
 * process. The constructor starts or borrows a server, creates the SettingsHost, puts the fake
 * clock and the server's address in place and only then initialises the network. SignIn must
 * follow before AccountId, or AddMail without an account, can be used. Server work and game tasks
 * both go through Run, which steps the host's frames until the task is done. One Clock drives the
 * game and an owned server; a shared server keeps the clock it was started with.
 */
using Game.Core.Objects;
using Game.Core.Time;
using Game.Data.Config.Holders;
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Online.Backend;
using Game.Tests.Shell.Settings;
using Server;
using Server.Procedures;

namespace Game.Tests.Online.Mail;

/// <summary>A game host with the overlay and the mail screen, signed in to a real server on a free loopback port.</summary>
internal sealed class MailHost : IDisposable
{
    /// <summary>
    /// Noon UTC on a fixed day; tests with calendar dates count their ages and expiries from it.
    /// </summary>
    public static readonly DateTime Start = new(2031, 5, 14, 12, 0, 0, DateTimeKind.Utc);
    private readonly string serverFolder = TempFolder.NewPath();
    /// <summary>
    /// False for a borrowed server, which its creator must stop after this host is disposed.
    /// </summary>
    private readonly bool ownsServer;

    public MailHost(GameServer? shared = null, Action<Engine.Objects.TemplateRegistry>? templates = null)
    {
        ownsServer = shared == null;
        // Clock is set by its property initializer, which runs before this body, so it is ready to
        // be passed here.
        Server = shared ?? StartServer(serverFolder, Clock);
        Settings = new SettingsHost(moreTemplates: templates);
        TimeManager.Clock = Clock;
        // The server is started on port 0, so its real address is known only now; it has to be set
        // before Init connects.
        Host.Context.Options.Settings[BackendSettings.UrlSetting] = Server.Address;
        Run(GameNetworkManager.Init());
    }

    public GameServer Server { get; }

    /// <summary>A server whose clock is the game's fake clock, so the server's expiry checks and the client's cut-off agree.</summary>
    public static GameServer StartServer(string folder, FakeClock clock) =>
        Task.Run(() => GameServer.StartAsync(new ServerOptions { Urls = "http://127.0.0.1:0", DataDirectory = folder, Clock = new GameClock(clock) }))
            .GetAwaiter().GetResult();

    /// <summary>
    /// Reads the fake clock on every call, so advancing that clock moves the server's time as well.
    /// </summary>
    private sealed class GameClock(FakeClock clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(clock.UtcNow, TimeSpan.Zero);
    }

    public SettingsHost Settings { get; }

    public FakeClock Clock { get; } = new(Start);

    public Engine.Hosting.HeadlessHost Host => Settings.Host;

    public string AccountId => PlayerDataManager.Account.AccountId!;

    /// <summary>Signs a new account in and gives the save its e-mail and id, as the sign-in leaves them.</summary>
    public MailHost SignIn(string? email = null)
    {
        // A random address makes each call without an e-mail a new account, even on a shared
        // server.
        email ??= $"mail-{Guid.NewGuid():N}@test.local";
        TrackingService.IsInitCloud = true;
        // The window is replaced by nothing, because SubmitSignIn below hands in the form's values
        // directly.
        CloudLoginManager.ShowSignInWindow = () => { };
        Run(CloudLoginManager.SignInWithGameService(null, null));
        // A null answer means the sign-in was accepted; anything else stops the test here.
        Assert.Null(Run(CloudLoginManager.SubmitSignIn(email, "Reader", "secret-1")));
        PlayerDataManager.Account.SetAccountEmail(email);
        PlayerDataManager.Account.SetAccountId(CloudLoginManager.cloudUser!.UserId);
        return this;
    }

    /// <summary>
    /// Stores the MD5 form of the password under the e-mail, so the admin panel's login can be
    /// tested with the plain text.
    /// </summary>
    public void MakeStaff(string email, string password) =>
        OnServer(session => StaffCredentials.SetAsync(session, Server.Context.Now, email, SecuritySystems.CreateMD5(password)));

    /// <summary>Puts a mail into this account's mailbox, as a staff procedure would.</summary>
    public void AddMail(string id, long created, long expired, string resType = "", string resId = "", string resNumber = "",
        string resCustom = "", bool canDelete = true, string title = "Hello", string content = "Body", string? account = null)
    {
        string owner = account ?? AccountId;
        OnServer(s => s.ExecuteAsync("INSERT INTO mailbox (mail_id, account_id, title, content, created_time, expired_time, res_type, res_id, " +
            "res_number, res_custom_value, is_read, is_claimed, can_delete) VALUES (@p0, @p1, @p2, @p3, @p4, @p5, @p6, @p7, @p8, @p9, @p10, @p10, @p11)",
            id, owner, title, content, created, expired, resType, resId, resNumber, resCustom, false, canDelete));
    }

    /// <summary>
    /// A global mail has an empty account_id, since it belongs to no one until a fetch copies it,
    /// and expires 30 days from now.
    /// </summary>
    public void AddGlobalMail(string id, long created, string resType = "", string resId = "", string resNumber = "")
    {
        long expired = Now + 30 * 86400L;
        OnServer(s => s.ExecuteAsync("INSERT INTO mailbox_global (mail_id, account_id, title, content, created_time, expired_time, res_type, res_id, " +
            "res_number, res_custom_value, is_read, is_claimed, can_delete) VALUES (@p0, '', 'For all', 'Gift', @p1, @p2, @p3, @p4, @p5, '', @p6, @p6, @p7)",
            id, created, expired, resType, resId, resNumber, false, true));
    }

    /// <summary>The game clock's now in Unix seconds.</summary>
    public long Now => TimeManager.GetNow();

    /// <summary>
    /// Task.Run moves the work off the test thread, which is busy stepping the host meanwhile.
    /// </summary>
    public void OnServer(Func<Server.Data.DbSession, Task> work) =>
        Run(Task.Run(() => Server.Context.Database.InTransactionAsync(work)));

    /// <summary>
    /// Work that yields a value binds here and goes through ReadAsync; the overload above uses
    /// InTransactionAsync.
    /// </summary>
    public T OnServer<T>(Func<Server.Data.DbSession, Task<T>> work) =>
        Run(Task.Run(() => Server.Context.Database.ReadAsync(work)));

    public List<string> Toasts(int frames = 20) => Settings.Toasts(frames);

    public T Run<T>(Task<T> task)
    {
        // The cast picks the overload that steps frames; Result is read only afterwards, when it
        // can no longer block.
        Run((Task)task);
        return task.Result;
    }

    public void Run(Task task) => Host.StepUntilDone(task, () => Settings.Toasts(0));

    /// <summary>
    /// For work started by a tap or a button, where the test holds no task.
    /// </summary>
    public void RunUntil(Func<bool> condition) => Host.StepUntilHolds(condition, () => Settings.Toasts(0));

    public void Dispose()
    {
        // The game closes before its server stops. A folder whose files are still held is left
        // behind, so clean-up cannot fail a passed test.
        Settings.Dispose();
        if (!ownsServer) return;
        OnlineHost.StopServer(Server);
        try { Directory.Delete(serverFolder, true); } catch (IOException) { }
    }
}
