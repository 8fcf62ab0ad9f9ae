namespace Game.Core.Objects;

/// <summary>Marks an argument position of <see cref="InstanceFactoryGeneric{TArg1, TArg2, TArg3}"/> that takes no argument; only trailing positions may.</summary>
public sealed class TypeToIgnore
{
}
