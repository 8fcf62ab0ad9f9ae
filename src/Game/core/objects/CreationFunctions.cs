using System.Linq.Expressions;
using System.Reflection;

namespace Game.Core.Objects;

/// <summary>Compiles a call of a public constructor into a delegate, so later creations cost no reflection.</summary>
internal static class CreationFunctions
{
    /// <summary>
    /// A delegate of shape <typeparamref name="TDelegate"/> whose parameters from <paramref name="firstArgument"/> on feed
    /// the constructor of <paramref name="type"/> chosen for <paramref name="argumentTypes"/> (most specific match).
    /// </summary>
    /// <exception cref="MissingMethodException">The class has no public constructor for those argument types.</exception>
    public static TDelegate Build<TDelegate>(Type type, Type[] argumentTypes, ParameterExpression[] parameters, int firstArgument)
        where TDelegate : Delegate
    {
        var constructor = type.GetConstructor(BindingFlags.Public | BindingFlags.Instance, argumentTypes)
            ?? throw new MissingMethodException(
                $"{type.FullName} has no public constructor taking ({string.Join(", ", argumentTypes.Select(t => t.Name))}).");
        var formal = constructor.GetParameters();
        var arguments = new Expression[formal.Length];
        for (int i = 0; i < formal.Length; i++)
        {
            // Unbox to the argument's own type first: the constructor may take a wider type (long for an int).
            Expression input = parameters[firstArgument + i];
            if (input.Type != argumentTypes[i]) input = Expression.Convert(input, argumentTypes[i]);
            if (input.Type != formal[i].ParameterType) input = Expression.Convert(input, formal[i].ParameterType);
            arguments[i] = input;
        }
        Expression body = Expression.New(constructor, arguments);
        if (body.Type.IsValueType) body = Expression.Convert(body, typeof(object));
        return Expression.Lambda<TDelegate>(body, parameters).Compile();
    }
}
