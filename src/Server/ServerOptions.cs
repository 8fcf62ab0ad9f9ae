namespace Server;

/// <summary>How one server runs: where it listens, where it keeps its files, which database it uses.</summary>
public sealed class ServerOptions
{
    /// <summary>The address to listen on; only loopback addresses over plain http are accepted.</summary>
    public string Urls { get; set; } = "http://127.0.0.1:5080";

    /// <summary>The server's data folder: the SQLite database (unless <see cref="Database"/> is set) and the receipt signing key.</summary>
    public string DataDirectory { get; set; } = Path.Combine(Environment.CurrentDirectory, "server-data");

    /// <summary>A PostgreSQL connection string; empty for SQLite in the data folder.</summary>
    public string? Database { get; set; }

    /// <summary>The SQLite file when <see cref="Database"/> is empty; <c>server.db</c> in the data folder by default.</summary>
    public string? SqliteFile { get; set; }

    /// <summary>Development procedures answer (to staff and test devices) only on a server started with this.</summary>
    public bool Dev { get; set; }

    /// <summary>The shipped pack tables, which list the products a receipt may name; found beside the program when empty.</summary>
    public string? AssetsDirectory { get; set; }

    /// <summary>The highest travel points one ranking update may add.</summary>
    public int TravelPointsCap { get; set; } = 100_000;

    /// <summary>The highest points (kills of one battle) a dungeon ranking row may hold.</summary>
    public int DungeonPointsCap { get; set; } = 100_000;

    /// <summary>Sign-in attempts allowed per e-mail in one minute.</summary>
    public int SignInPerMinute { get; set; } = 10;

    /// <summary>E-mail lookups and other look-ups allowed per caller in one minute.</summary>
    public int LookupsPerMinute { get; set; } = 30;

    /// <summary>Chat messages allowed per account in one second.</summary>
    public int ChatMessagesPerSecond { get; set; } = 1;

    /// <summary>The newest app version offered to players; the server's own version when empty.</summary>
    public string? AppVersion { get; set; }

    /// <summary>Whether the gift-code entry is shown to players.</summary>
    public bool GiftCodeEnable { get; set; } = true;

    /// <summary>The server clock; tests set it.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Awaited before every request is handled; tests hold a request in flight with it. None by default.</summary>
    public Func<Microsoft.AspNetCore.Http.HttpContext, Task>? BeforeRequest { get; set; }

    /// <summary>False for a server inside another program: that program's quit stops it, never a console signal of its own.</summary>
    public bool OwnsConsoleSignals { get; set; } = true;

    public string SqlitePath => SqliteFile ?? Path.Combine(DataDirectory, "server.db");

    public bool UsesPostgres => !string.IsNullOrWhiteSpace(Database);
}
