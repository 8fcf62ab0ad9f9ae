/*
 * Keeps the fixed text of two log lines per collection operation and joins in the stat kind only
 * when a line is asked for. The private constructor limits the instances to the static ones below,
 * one per operation. They hold only readonly strings, so sharing them needs no locking.
 */
namespace Game.Data.Stats;

/// <summary>The log lines of a collection operation on a missing kind or on a stat that cannot take it.</summary>
internal sealed class StatMessages
{
    public static readonly StatMessages Add = new(
        "[RPGStats] Trying to add Stat Modifier to ", ", but RPGStats does not contain that stat",
        "[RPGStats] Trying to add Stat Modifier to non modifiable stat ");

    public static readonly StatMessages Remove = new(
        "[RPGStats] Trying to remove Stat Modifier from ", ", but RPGStatCollection does not contain that stat",
        "[RPGStats] Trying to remove Stat Modifier from non modifiable stat ");

    public static readonly StatMessages Clear = new(
        "[RPGStats] Trying to clear Stat Modifiers from ", ", but RPGStatCollection does not contain that stat",
        "[RPGStats] Trying to clear Stat Modifiers from non modifiable stat ");

    public static readonly StatMessages Update = new(
        "[RPGStats] Trying to Update Stat Modifiers for ", ", but RPGStatCollection does not contain that stat",
        "[RPGStats] Trying to Update Stat Modifiers for a non modifiable stat ");

    public static readonly StatMessages Scale = new(
        "[RPGStats] Trying to Scale Stat for ", ", but RPGStatCollection does not contain that stat",
        "[RPGStats] Trying to Scale Stat with a non scalable stat ");

    private readonly string absentFirst;
    private readonly string absentSecond;
    private readonly string unsupportedFirst;

    /// <summary>
    /// All three parameters are strings, so a swapped pair still compiles and only garbles the log.
    /// </summary>
    private StatMessages(string absentFirst, string absentSecond, string unsupportedFirst)
    {
        this.absentFirst = absentFirst;
        this.absentSecond = absentSecond;
        this.unsupportedFirst = unsupportedFirst;
    }

    /// <summary>
    /// Add with Health ends in: to "Health", but RPGStats does not contain that stat. Each call
    /// builds a new string, so call it only when logging.
    /// </summary>
    public string Absent(RPGStatType type) => absentFirst + "\"" + type + "\"" + absentSecond;

    /// <summary>
    /// The quoted kind closes this line, so no second piece is needed.
    /// </summary>
    public string Unsupported(RPGStatType type) => unsupportedFirst + "\"" + type + "\"";
}
