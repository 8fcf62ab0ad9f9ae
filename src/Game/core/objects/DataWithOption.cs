namespace Game.Core.Objects;

/// <summary>Base of an entry of an enum-keyed registry: the entry's key, set by each concrete class in its constructor.</summary>
/// <remarks>Written to JSON under the name "type".</remarks>
public class DataWithOption<KeyCollection> where KeyCollection : struct, Enum
{
    public KeyCollection type;
}
