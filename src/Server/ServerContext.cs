using Server.Auth;
using Server.Data;
using Server.Documents;
using Server.Store;

namespace Server;

/// <summary>What every route of one server shares: the options, the database, the clock, the document feed, the signer.</summary>
public sealed class ServerContext
{
    public ServerContext(ServerOptions options, Database database, DocumentFeed feed, ReceiptSigner signer, ProductCatalog products)
    {
        Options = options;
        Database = database;
        Feed = feed;
        Signer = signer;
        Products = products;
        SignInLimiter = new KeyedLimiter(options.SignInPerMinute, TimeSpan.FromMinutes(1), options.Clock);
        LookupLimiter = new KeyedLimiter(options.LookupsPerMinute, TimeSpan.FromMinutes(1), options.Clock);
        Callers = new CallerResolver(this);
    }

    public ServerOptions Options { get; }

    public Database Database { get; }

    public Dialect Dialect => Database.Dialect;

    public DocumentFeed Feed { get; }

    public ReceiptSigner Signer { get; }

    public ProductCatalog Products { get; }

    public KeyedLimiter SignInLimiter { get; }

    public KeyedLimiter LookupLimiter { get; }

    public CallerResolver Callers { get; }

    /// <summary>
    /// Document writes of this server take turns here before they take a connection: the database serialises them
    /// anyway (for the change order), and waiting here keeps the waiters from holding every pooled connection.
    /// </summary>
    public SemaphoreSlim DocumentWrites { get; } = new(1, 1);

    /// <summary>Runs <paramref name="work"/> as this server's one document writer at a time.</summary>
    public async Task<T> AsDocumentWriterAsync<T>(Func<Task<T>> work)
    {
        await DocumentWrites.WaitAsync();
        try
        {
            return await work();
        }
        finally
        {
            DocumentWrites.Release();
        }
    }

    /// <summary>The server clock in Unix seconds.</summary>
    public long Now => Options.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Writes one line of the audit log; <paramref name="detail"/> never holds a secret.</summary>
    public Task AuditAsync(DbSession session, string actor, string action, string detail) =>
        session.ExecuteAsync("INSERT INTO audit_log (logged_time, actor, action, detail) VALUES (@p0, @p1, @p2, @p3)", Now, actor, action, detail);

    public Task AuditAsync(string actor, string action, string detail) =>
        Database.InTransactionAsync(session => AuditAsync(session, actor, action, detail));
}
