namespace Game.Data.Config;

/// <summary>One config table as the data tools see it.</summary>
public sealed class ConfigTableInfo
{
    private readonly Func<object?> read;
    private readonly Func<IImportableTable> create;

    public ConfigTableInfo(string name, string path, Type collectionType, Func<object?> read, Func<IImportableTable> create)
    {
        Name = name;
        Path = path;
        CollectionType = collectionType;
        this.read = read;
        this.create = create;
    }

    /// <summary>The table's name: its <see cref="CsvAssetDir"/> constant and <see cref="DataManager"/> property.</summary>
    public string Name { get; }

    /// <summary>The asset path, such as "Collection/Characters/Heroes/Heroes".</summary>
    public string Path { get; }

    public Type CollectionType { get; }

    /// <summary>The table as the game reads it, through its <see cref="DataManager"/> property; null when its asset is missing.</summary>
    public IConfigTable? Read() => read() as IConfigTable;

    /// <summary>A new, empty table for the import to fill.</summary>
    public IImportableTable Create() => create();
}
