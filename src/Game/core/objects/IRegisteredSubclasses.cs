namespace Game.Core.Objects;

/// <summary>
/// Implemented by the entry base of a registry: names, in one visible list, every concrete subclass the
/// registry serves.
/// </summary>
/// <remarks>
/// The list replaces a scan of the game's types: nothing is discovered, so the order is the declared one on every
/// build and trimming cannot drop a class. A class missing from the list is simply not in the registry.
/// </remarks>
public interface IRegisteredSubclasses<TBase> where TBase : class, IRegisteredSubclasses<TBase>
{
    /// <summary>Adds every concrete subclass, in the order the registries walk them (the first of a duplicate key wins).</summary>
    static abstract void RegisterSubclasses(SubclassList<TBase> list);
}
