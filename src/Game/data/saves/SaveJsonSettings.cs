using Engine.Serialization;

namespace Game.Data.Saves;

/// <summary>
/// How every save module writes and reads its payload: typed JSON whose "$type" names come from one
/// <see cref="TypeNameTable"/> (see <see cref="SaveTypeNames"/>).
/// </summary>
/// <remarks>
/// "$type" first in every object, lists as "$type" and "$values", enum values as numbers and enum dictionary
/// keys as member names, Guids as text. Reads never create a type outside the table.
/// </remarks>
public sealed class SaveJsonSettings
{
    /// <summary>
    /// Longest stored text a module reads: a large inventory is far below this, while a runaway
    /// text is refused before it is parsed.
    /// </summary>
    public const int MaxChars = 8 << 20;

    public SaveJsonSettings(TypeNameTable names)
    {
        ArgumentNullException.ThrowIfNull(names);
        Names = names;
    }

    /// <summary>The allow-list of stored type names.</summary>
    public TypeNameTable Names { get; }

    /// <summary>The value as save JSON.</summary>
    /// <exception cref="InvalidOperationException">The value holds a type missing from <see cref="Names"/>.</exception>
    public string Serialize(object? value) => JsonStore.SerializeTyped(value, Names);

    /// <summary>
    /// Reads save JSON. True with null for empty text or "null"; false (already logged) for text that is
    /// damaged, too long, names a type outside the table or is not a <typeparamref name="T"/>.
    /// </summary>
    public bool TryDeserialize<T>(string? text, out T? value) => JsonStore.TryDeserializeTyped(text, Names, out value, MaxChars);
}
