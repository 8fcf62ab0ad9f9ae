/*
 * Turns the argument list into one checked set of options for the desktop game, or into an error
 * message when something cannot be used. Parse walks the arguments once from left to right, checks
 * each value as it reads it, and tests combinations only after the whole list is known.
 * GameProgram then reads the result to pick the host, the data folder and the first scene. Apart
 * from the Taps list, the properties can be set only inside this class.
 */
using System.Globalization;

namespace Desktop;

/// <summary>The desktop program's options.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Kept in step with the code by hand: a new case in Parse, a new command in DataCommands or a
    /// new entry in ShowOnStart.Choices does not appear here by itself.
    /// </summary>
    public const string Usage = """
        Usage: Desktop [options]
               Desktop import-data [--sheets DIR] [--assets DIR]
               Desktop check-data [--assets DIR] [--texts | --no-texts]
               Desktop generate-icons [--assets DIR]
               Desktop generate-hero-art [--assets DIR]
               Desktop generate-sounds [--assets DIR]
               Desktop boot-bench
          --data-dir DIR       where the settings store and logs live (default: the user's data folder)
          --frames N           run N frames, then exit
          --screenshot PATH    with --frames, save the last frame as PNG
          --headless           run the same frames with no window
          --seed N             seed the game's outcome generator with N, so a counted run replays the same battle
          --offline            every online service reports offline (no server is started)
          --server URL         use the game server at URL instead of starting one in-process
          --gallery            open the engine's developer gallery instead of the game
          --developer-scene    start in the developer scene (stage picker and pooled-object load test)
          --show WHAT          once the overlay is up, open WHAT: overlay (its loading screen), message
                               (a message box), toast (one every two seconds), language (the language screen)
                               battle (the battle screen with its joystick and pause) or force_update
                               (the force-update screen)
          --tap NAME           tap the button named NAME once it is on screen; repeat for a sequence of taps;
                               PARENT/NAME picks one of several buttons that share a name (Thai/Button)
          --until NAME         with --frames as the limit: once every --tap is done, stop (and save --screenshot)
                               as soon as the button named NAME is on screen and tappable, however fast the machine
          --help               show this text
          import-data          make every table asset under assets/ from its sheet under sheets/
          check-data           load every table as the game does and list broken references
          boot-bench           time the headless boot to the first home frame, cold and warm, with the slowest steps
          generate-hero-art    draw the hero portraits, class and skill icons, star-currency discs and portal card faces into assets/
          generate-icons       draw the rounded shapes, currency discs, rarity frames, map pictures, wave, enemy and feature icons into assets/Images/
          generate-sounds      write the game's own music and effect clips into assets/Sounds/
        """;

    /// <summary>
    /// Null when not given; GameProgram then uses the folder EngineOptions starts with.
    /// </summary>
    public string? DataDirectory { get; private set; }
    /// <summary>
    /// 0 means the option was not given, which the headless loop takes as no frame limit. Parse
    /// refuses an explicit 0, so the two cannot be confused.
    /// </summary>
    public int Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public bool Headless { get; private set; }
    /// <summary>
    /// Nullable because 0 is a valid seed; null means none was asked for.
    /// </summary>
    public int? Seed { get; private set; }
    public bool Offline { get; private set; }
    public string? Server { get; private set; }
    public bool Gallery { get; private set; }
    public bool DeveloperScene { get; private set; }
    public string? Show { get; private set; }
    public List<string> Taps { get; } = new();
    public string? Until { get; private set; }
    public bool Help { get; private set; }

    /// <summary>Parses the arguments; on a bad one returns null and says why in <paramref name="error"/>.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        var result = new CommandLine();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the next argument whatever it looks like, which is what lets "--seed -5" work.
            // It also advances i, so the loop does not read the value again as an option. Null
            // means the arguments ran out, and each caller turns that into its own error.
            string? Value()
            {
                if (i + 1 < args.Count) return args[++i];
                return null;
            }
            // A repeated option overwrites its earlier value, except --tap, which adds to a list.
            // Names match exactly, including case.
            switch (arg)
            {
                case "--data-dir":
                    result.DataDirectory = Value();
                    if (string.IsNullOrWhiteSpace(result.DataDirectory)) { error = "--data-dir needs a folder."; return null; }
                    break;
                case "--frames":
                    // TryParse returns false for null, so a missing value gives the same error as
                    // "abc", "0" or "-3". The invariant culture keeps the result the same whatever
                    // the user's regional settings.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
                    {
                        error = "--frames needs a positive number.";
                        return null;
                    }
                    result.Frames = frames;
                    break;
                case "--screenshot":
                    result.ScreenshotPath = Value();
                    if (string.IsNullOrWhiteSpace(result.ScreenshotPath)) { error = "--screenshot needs a file path."; return null; }
                    break;
                case "--headless": result.Headless = true; break;
                case "--seed":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
                    {
                        error = "--seed needs a whole number.";
                        return null;
                    }
                    result.Seed = seed;
                    break;
                case "--offline": result.Offline = true; break;
                case "--server":
                    result.Server = Value();
                    // Being absolute is not enough, since file and ftp addresses parse as well, so
                    // the scheme is tested too. A missing value fails TryCreate, and the || then
                    // keeps server.Scheme from being read on null.
                    if (!Uri.TryCreate(result.Server, UriKind.Absolute, out var server) || (server.Scheme != Uri.UriSchemeHttp && server.Scheme != Uri.UriSchemeHttps))
                    {
                        error = "--server needs an http address.";
                        return null;
                    }
                    break;
                case "--gallery": result.Gallery = true; break;
                case "--developer-scene": result.DeveloperScene = true; break;
                case "--show":
                    result.Show = Value();
                    // The list that decides also fills the message, so the two cannot disagree.
                    if (result.Show == null || Array.IndexOf(ShowOnStart.Choices, result.Show) < 0)
                    {
                        error = "--show needs one of: " + string.Join(", ", ShowOnStart.Choices) + ".";
                        return null;
                    }
                    break;
                case "--tap":
                    string? tap = Value();
                    if (string.IsNullOrWhiteSpace(tap)) { error = "--tap needs a button name."; return null; }
                    // Order is kept, because the taps form a sequence and the same name may appear
                    // more than once.
                    result.Taps.Add(tap);
                    break;
                case "--until":
                    result.Until = Value();
                    if (string.IsNullOrWhiteSpace(result.Until)) { error = "--until needs a button name."; return null; }
                    break;
                // Parsing carries on after this, so a bad option later in the list still ends in
                // an error and a null result.
                case "--help" or "-h": result.Help = true; break;
                // Data command names land here too: they have no case in this parser, and
                // DataCommands.TryRun matches them by the first argument.
                default:
                    error = $"Unknown option: {arg}";
                    return null;
            }
        }
        // The combination checks wait until the loop is done, so the order of options does not
        // matter: "--screenshot a.png --frames 10" passes just as it does the other way round.
        if (result.ScreenshotPath != null && result.Frames == 0)
        {
            error = "--screenshot needs --frames.";
            return null;
        }
        if (result.Until != null && result.Frames == 0)
        {
            error = "--until needs --frames as its limit.";
            return null;
        }
        // GameProgram.Configure returns the gallery scene before it looks at either of these
        // options, so they would be dropped without a word.
        if (result.Gallery && (result.DeveloperScene || result.Show != null))
        {
            error = "--gallery opens no game scene; leave out --developer-scene and --show.";
            return null;
        }
        if (result.DeveloperScene && result.Show != null)
        {
            error = "--show needs the game's overlay, which the developer scene does not open; use one of them.";
            return null;
        }
        // GameProgram hands the path only to the window host; a headless run would finish and save
        // no picture.
        if (result.ScreenshotPath != null && result.Headless)
        {
            error = "--screenshot needs a window; leave out --headless.";
            return null;
        }
        return result;
    }
}
