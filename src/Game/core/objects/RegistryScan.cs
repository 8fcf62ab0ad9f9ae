using Engine.Logging;

namespace Game.Core.Objects;

/// <summary>The registries' shared step: construct a declared entry once and read the key it sets.</summary>
internal static class RegistryScan
{
    /// <summary>The new entry, or null when its constructor failed (logged with the class, so one broken entry cannot take its registry down).</summary>
    public static TData? TryCreate<TData>(SubclassEntry<TData> entry) where TData : class
    {
        try
        {
            return entry.Create();
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"Registry entry {entry.Type.FullName} could not be constructed; it is left out.");
            return null;
        }
    }

    public static bool TryReadKey<TKeyType, TData>(SubclassEntry<TData> entry, out TKeyType key)
        where TKeyType : struct, Enum where TData : DataWithOption<TKeyType>
    {
        var instance = TryCreate(entry);
        key = instance?.type ?? default;
        return instance != null;
    }
}
