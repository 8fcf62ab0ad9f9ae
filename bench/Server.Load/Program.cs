/*
 * Runs a load test set up from the arguments, prints its report and exits with 0 when nothing
 * failed, 1 on failures and 2 on an unknown option.
 */
using System.Globalization;
using Server.Load;

var options = new LoadOptions();
for (int i = 0; i < args.Length; i++)
{
    // Moves i onto the value, so the loop's own i++ then steps past it; null at the end of the
    // arguments lets --clients fall back to 200.
    string? Next() => i + 1 < args.Length ? args[++i] : null;
    switch (args[i])
    {
        case "--clients": options.Clients = int.Parse(Next() ?? "200", CultureInfo.InvariantCulture); break;
        case "--rounds": options.Rounds = int.Parse(Next() ?? "20", CultureInfo.InvariantCulture); break;
        case "--server": options.Server = Next(); break;
        case "--db": options.Database = Next(); break;
        default:
            Console.Error.WriteLine("Server.Load [--clients N] [--rounds N] [--server URL | --db POSTGRES-CONNECTION]");
            return 2;
    }
}
var report = await LoadRun.RunAsync(options);
string where = options.Server ?? (string.IsNullOrEmpty(options.Database) ? "SQLite" : "PostgreSQL");
Console.WriteLine(report.Describe($"{options.Clients} clients x {options.Rounds} rounds on {where}"));
return report.Failures == 0 ? 0 : 1;
