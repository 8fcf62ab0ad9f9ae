/*
 * Runs one maintenance command and exits, or starts the game server and waits until it shuts down.
 * The command line is parsed first; each case of the switch returns its own exit code, and without
 * a matching command control falls through to the server start. Exit code 0 means success and 2
 * means bad input or configuration. The commands open the same database through
 * GameServer.OpenAsync, without starting the listener.
 */
using Engine.Serialization;
using Server;
using Server.Auth;
using Server.Documents;
using Server.Procedures;
using Server.Seed;

var commandLine = ServerCommandLine.Parse(args, out var error);
if (commandLine == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ServerCommandLine.Usage);
    return 2;
}
var options = commandLine.Options;
switch (commandLine.Command)
{
    case "seed-events":
    {
        var (context, store) = await GameServer.OpenAsync(options);
        Console.WriteLine($"Events renewed: {await EventSeeder.SeedAsync(context, store)} documents.");
        return 0;
    }
    case "set-staff":
    {
        // Lowercased because StaffCredentials looks the e-mail up by plain equality; a mixed-case
        // spelling would create a second credential.
        string email = commandLine.Argument!.Trim().ToLowerInvariant();
        if (!AuthRoutes.IsEmail(email))
        {
            Console.Error.WriteLine("not an e-mail address");
            return 2;
        }
        // Read from standard input, so the password doesn't appear among the process arguments.
        string? password = Console.ReadLine();
        if (string.IsNullOrEmpty(password))
        {
            Console.Error.WriteLine("no password on standard input");
            return 2;
        }
        // Opened only after the e-mail and password have passed, so bad input ends before the
        // database is touched.
        var (context, _) = await GameServer.OpenAsync(options);
        // Staff passwords reach the server as the game's digest of the typed password; only a salted hash of it is kept.
        string digest = Hashing.Md5HexOfStringRecord(password);
        await context.Database.InTransactionAsync(async session =>
        {
            // The credential and its audit entry share one transaction, so neither is stored
            // without the other.
            await StaffCredentials.SetAsync(session, context.Now, email, digest);
            await context.AuditAsync(session, "console", "set-staff", email);
        });
        Console.WriteLine("Staff credential set.");
        return 0;
    }
    case "add-test-device":
    {
        string device = commandLine.Argument!.Trim();
        // Either form is enough: a device id that is a valid path segment, or an e-mail address.
        if (!DocumentPath.IsSegment(device) && !AuthRoutes.IsEmail(device))
        {
            Console.Error.WriteLine("a test device is a device id or an e-mail address");
            return 2;
        }
        var (context, _) = await GameServer.OpenAsync(options);
        // Adding a device that is already listed changes nothing and still reports success.
        await context.Database.InTransactionAsync(session => session.ExecuteAsync(
            "INSERT INTO test_device (device) VALUES (@p0) ON CONFLICT (device) DO NOTHING", device));
        Console.WriteLine("Test device added.");
        return 0;
    }
}
try
{
    await using var server = await GameServer.StartAsync(options);
    Console.WriteLine($"Server listening on {server.Address} ({server.Context.Dialect.Name}{(options.Dev ? ", development" : "")}).");
    await server.WaitForShutdownAsync();
    return 0;
}
catch (ArgumentException e)
{
    // An ArgumentException is reported as one line with exit code 2, without a stack trace; other
    // exceptions are not caught here and end the process.
    Console.Error.WriteLine(e.Message);
    return 2;
}
