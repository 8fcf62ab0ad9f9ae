using System.Diagnostics;

namespace Game.Data.Config;

/// <summary>Lists one config table on <see cref="ConfigTables"/>: its collection class and its asset path.</summary>
/// <remarks>Read by the build, which writes the table's constant, property and entry of <see cref="ConfigTables.All"/>; not kept in the program.</remarks>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
[Conditional("GAME_TABLE_LIST")]
internal sealed class ConfigTableAttribute(Type collection, string path) : Attribute
{
    public Type Collection { get; } = collection;

    public string Path { get; } = path;
}
