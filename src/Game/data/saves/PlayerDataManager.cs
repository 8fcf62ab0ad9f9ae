namespace Game.Data.Saves;

/// <summary>The one door to the save modules: a cached accessor per module class.</summary>
/// <remarks>
/// Read accessors after <see cref="DataPlayer.Init()"/>; a read before it builds the registry first. An
/// accessor keeps the instance it found for the whole run, and loading replaces the payload inside that
/// instance, so read the payload through the accessor rather than keeping it. A module whose stored entry
/// is unreadable is still there, running on defaults. Add an accessor with one line when its module exists.
/// </remarks>
public static class PlayerDataManager
{
    public static PlayerAccount Account
    {
        get => SaveAccessorCache.Current.Get<PlayerAccount>();
        set => SaveAccessorCache.Current.Set(value);
    }
}
