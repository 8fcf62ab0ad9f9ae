using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>A stat kind with a plain base value; the base of every stat.</summary>
/// <remarks>Writing the base value notifies nobody and recomputes nothing.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public class RPGStat
{
    [JsonProperty] private RPGStatType _statType;
    [JsonProperty] private float _statBaseValue;

    public RPGStatType StatType
    {
        get => _statType;
        set => _statType = value;
    }

    /// <summary>A copy member by member: it shares the modifier list, the linker list and the listeners of this stat.</summary>
    public virtual RPGStat Clone() => (RPGStat)MemberwiseClone();

    public virtual float StatValue => StatBaseValue;

    public virtual float StatBaseValue
    {
        get => _statBaseValue;
        set => _statBaseValue = value;
    }
}
