namespace Game.Core.Objects;

/// <summary>The subclass list that an entry base declares, built once for the run.</summary>
public static class DeclaredSubclasses<TBase> where TBase : class, IRegisteredSubclasses<TBase>
{
    private static readonly Lazy<IReadOnlyList<SubclassEntry<TBase>>> entries = new(Build);

    /// <summary>Every declared concrete subclass of <typeparamref name="TBase"/>, in declaration order.</summary>
    public static IReadOnlyList<SubclassEntry<TBase>> Entries => entries.Value;

    private static IReadOnlyList<SubclassEntry<TBase>> Build()
    {
        var list = new SubclassList<TBase>();
        TBase.RegisterSubclasses(list);
        return list.Entries;
    }
}
