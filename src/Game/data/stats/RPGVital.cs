using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>A stat with a current value between 0 and its value (health).</summary>
public class RPGVital : RPGAttribute, IStatCurrentValueChange
{
    [JsonProperty] private float _statCurrentValue;

    public event EventHandler? OnCurrentValueChange;

    /// <summary>The current value; a value above the maximum or below 0 is corrected on read, silently.</summary>
    public float StatCurrentValue
    {
        get
        {
            float max = StatValue;
            if (_statCurrentValue > max) _statCurrentValue = max;
            else if (_statCurrentValue < 0f) _statCurrentValue = 0f;
            return _statCurrentValue;
        }
        set
        {
            if (value == _statCurrentValue) return;
            _statCurrentValue = value;
            OnCurrentValueChange?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>Fills the current value to the stat's value; notifies only when that changed it.</summary>
    public void SetCurrentValueToMax() => StatCurrentValue = StatValue;

    public override RPGVital Clone() => (RPGVital)base.Clone();
}
