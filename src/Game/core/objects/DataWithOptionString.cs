namespace Game.Core.Objects;

/// <summary>Base of an entry of a string-keyed registry: the entry's key, set by each concrete class in its constructor.</summary>
/// <remarks>Written to JSON under the name "type".</remarks>
public class DataWithOptionString
{
    public string type = string.Empty;
}
