using Engine.Logging;

namespace Game.Core.UI.Screens;

/// <summary>A screen logic with typed data in <see cref="property"/>.</summary>
public class BaseScreenLogic<T> : BaseScreenLogic
{
    [NonSerialized] public T? property;

    /// <summary>Stores <paramref name="data"/> as the typed data; null stays null.</summary>
    /// <exception cref="InvalidCastException">The data is of another type; the previous data is kept.</exception>
    public override void SetData(object? data)
    {
        if (data == null)
        {
            property = default;
            return;
        }
        if (data is not T typed)
        {
            Debug.LogError($"{GetType().Name} expects data of type {typeof(T).Name}, not {data.GetType().Name}.");
            throw new InvalidCastException($"Cannot use {data.GetType().Name} as {typeof(T).Name}.");
        }
        property = typed;
    }
}
