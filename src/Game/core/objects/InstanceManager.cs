namespace Game.Core.Objects;

/// <summary>Creates one object of every declared concrete subclass of a base type and returns them sorted.</summary>
public static class InstanceManager
{
    /// <summary>
    /// One object per subclass declared by <typeparamref name="T"/>, made with the given constructor arguments
    /// (the parameterless constructor when none), sorted by <typeparamref name="T"/>'s natural order.
    /// </summary>
    /// <exception cref="InvalidOperationException">Two or more objects and <typeparamref name="T"/> has no natural order.</exception>
    public static IEnumerable<T> GetEnumerableOfType<T>(params object?[] constructorArgs) where T : class, IRegisteredSubclasses<T>
    {
        var objects = new List<T>();
        foreach (var entry in DeclaredSubclasses<T>.Entries)
            objects.Add(constructorArgs.Length == 0 ? entry.Create() : (T)Activator.CreateInstance(entry.Type, constructorArgs)!);
        if (objects.Count > 1) objects.Sort();
        return objects;
    }
}
