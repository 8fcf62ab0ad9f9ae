namespace Game.Data.Saves;

/// <summary>One line of the save-module list: the module class and how to make it.</summary>
public sealed record SaveModuleEntry(Type ModuleType, Func<DataPlayerBase> Create)
{
    public static SaveModuleEntry Of<T>() where T : DataPlayerBase, new() => new(typeof(T), static () => new T());
}
