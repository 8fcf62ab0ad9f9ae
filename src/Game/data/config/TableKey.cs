namespace Game.Data.Config;

/// <summary>The cache key of a table class: its simple name, computed once per class.</summary>
internal static class TableKey<T>
{
    public static readonly string Name = typeof(T).Name;
}
