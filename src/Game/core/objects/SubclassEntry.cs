namespace Game.Core.Objects;

/// <summary>One registered subclass: its type and how to construct it without reflection.</summary>
public sealed record SubclassEntry<TBase>(Type Type, Func<TBase> Create) where TBase : class;
