namespace Game.Core.Time;

/// <summary>A value that tells its listeners when it changes.</summary>
public interface IObservable<T>
{
    T Value { get; set; }

    void AddListener(Action<T> listener);

    void RemoveListener(Action<T> listener);
}
