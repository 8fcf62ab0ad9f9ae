using Newtonsoft.Json;

namespace Game.Data.Stats;

/// <summary>A stat kind with a plain base value; the base of every stat.</summary>
/// <remarks>Writing the base value notifies no listener and recomputes nothing; it only counts as a change of the holding collection.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public class RPGStat
{
    [JsonProperty] private RPGStatType _statType;
    [JsonProperty] private float _statBaseValue;

    // The collection that holds this stat; it counts every change of the stat's value.
    [NonSerialized] internal RPGStatCollection? Owner;

    public RPGStatType StatType
    {
        get => _statType;
        set
        {
            _statType = value;
            NoteValueChange();
        }
    }

    /// <summary>A copy member by member: it shares the modifier list, the linker list and the listeners of this stat.</summary>
    /// <remarks>The copy belongs to no collection until one takes it.</remarks>
    public virtual RPGStat Clone()
    {
        var copy = (RPGStat)MemberwiseClone();
        copy.Owner = null;
        return copy;
    }

    public virtual float StatValue => StatBaseValue;

    public virtual float StatBaseValue
    {
        get => _statBaseValue;
        set
        {
            _statBaseValue = value;
            NoteValueChange();
        }
    }

    /// <summary>Tells the holding collection that this stat's value may have changed.</summary>
    protected void NoteValueChange() => Owner?.NoteChange();
}
