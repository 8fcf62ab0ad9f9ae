namespace Server;

/// <summary>The server program's command line: an optional command, then --urls, --data-dir, --db, --dev, --assets.</summary>
public sealed class ServerCommandLine
{
    public const string Usage =
        "Server [seed-events | set-staff EMAIL | add-test-device ID] [--urls http://127.0.0.1:5080] [--data-dir DIR] [--db CONNECTION] [--dev] [--assets DIR]\n" +
        "  set-staff reads the staff password from standard input.";

    public string? Command { get; private set; }

    public string? Argument { get; private set; }

    public ServerOptions Options { get; } = new();

    public static ServerCommandLine? Parse(string[] args, out string error)
    {
        var result = new ServerCommandLine();
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (arg)
            {
                case "--urls": result.Options.Urls = Next() ?? ""; break;
                case "--data-dir": result.Options.DataDirectory = Path.GetFullPath(Next() ?? "."); break;
                case "--db": result.Options.Database = Next(); break;
                case "--assets": result.Options.AssetsDirectory = Next(); break;
                case "--dev": result.Options.Dev = true; break;
                case "seed-events" when result.Command == null: result.Command = arg; break;
                case "set-staff" or "add-test-device" when result.Command == null:
                    result.Command = arg;
                    result.Argument = Next();
                    if (result.Argument == null)
                    {
                        error = arg + " needs a value";
                        return null;
                    }
                    break;
                default:
                    error = "unknown option " + arg;
                    return null;
            }
        }
        return result;
    }
}
