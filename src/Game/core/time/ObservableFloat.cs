namespace Game.Core.Time;

/// <summary>A float that calls its listeners, in the order added, whenever it is set to a different value.</summary>
/// <remarks>Listeners must not add or remove listeners of the same value while they are being called.</remarks>
public sealed class ObservableFloat : IObservable<float>
{
    private float _field;
    private readonly List<Action<float>> _onValueChanged = new();

    public float Value
    {
        get => _field;
        set
        {
            if (_field.Equals(value)) return;
            _field = value;
            for (int i = 0; i < _onValueChanged.Count; i++) _onValueChanged[i](value);
        }
    }

    /// <summary>Adds the listener unless an equal one is already there.</summary>
    public void AddListener(Action<float> listener)
    {
        if (!_onValueChanged.Contains(listener)) _onValueChanged.Add(listener);
    }

    public void RemoveListener(Action<float> listener) => _onValueChanged.Remove(listener);
}
