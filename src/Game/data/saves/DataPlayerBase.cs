using Engine.Hosting;
using Game.Core.Services;

namespace Game.Data.Saves;

/// <summary>
/// A save module: one payload kept in the settings store as one JSON text under the module's key.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Changing the payload saves nothing; call <see cref="Save"/> after the change you want kept.</item>
/// <item>The key is stored data: pass the <see cref="SaveKeys"/> constant, never a name built from the class.</item>
/// <item>Loading replaces the payload object; never keep a payload across <see cref="Load"/>,
/// <see cref="SynchronizeData"/> or <see cref="Clear"/>.</item>
/// </list>
/// </remarks>
public abstract class DataPlayerBase
{
    /// <summary>The module's key in the settings store.</summary>
    // Named as the stored form names it; it is the module's identity, not part of the payload.
    public readonly string type;

    protected DataPlayerBase(string key)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(key);
        type = key;
    }

    /// <summary>The serializer settings every module of the running game shares.</summary>
    /// <remarks>Built from <see cref="SaveTypeNames"/> on first read; setting it replaces the shared object for this host.</remarks>
    public static SaveJsonSettings JsonConvertSettings
    {
        get => HostServices.Get(static () => new SaveJsonSettings(SaveTypeNames.Build()));
        set => HostServices.Set(value);
    }

    /// <summary>
    /// Why a load of this run found the stored entry unusable; null when none did. The entry is kept aside,
    /// unchanged, in the settings file and the module runs on defaults until its data is replaced
    /// (<see cref="Clear"/>, a readable <see cref="SynchronizeData"/>, or wiping all data).
    /// </summary>
    public abstract string? EntryKeptAsideReason { get; }

    /// <summary>True when a load of this run had to keep the stored entry aside and start from defaults.</summary>
    public bool EntryWasKeptAside => EntryKeptAsideReason != null;

    /// <summary>Replaces the payload with a text from the cloud and stores that text (no flush).</summary>
    public abstract void SynchronizeData(string data);

    /// <summary>The module's stored form: what <see cref="Save"/> writes under the key.</summary>
    public abstract string GetDataJson();

    /// <summary>Writes the payload under the key and makes it durable.</summary>
    public abstract void Save();

    /// <summary>Reads the payload from the store, or creates and saves the defaults when nothing is stored.</summary>
    public abstract void Load();

    /// <summary>Deletes the entry and starts again from saved defaults.</summary>
    public abstract void Clear();

    /// <summary>Hook for subscribing to events while registered; empty.</summary>
    public virtual void StartListening()
    {
    }

    /// <summary>Hook for unsubscribing; empty.</summary>
    public virtual void StopListening()
    {
    }

    public void InitEvent() => StartListening();

    public void RemoveEvent() => StopListening();

    public void OnInitSaveLoadEvent()
    {
        StopListening();
        Load();
        StartListening();
    }

    public void OnRemoveSaveLoadEvent() => StopListening();

    /// <summary>Writes the stored form under the key without making it durable; the caller saves the store.</summary>
    internal abstract void WriteEntry();

    /// <summary>After a hook failed: the stored entry is kept aside and the module runs on saved defaults.</summary>
    internal abstract void RunOnDefaults(string reason);

    /// <summary>Whether <paramref name="text"/> reads as this module's stored form (used to judge entries salvaged from a damaged file).</summary>
    internal abstract bool CanRead(string text);

    /// <summary>The data was replaced as a whole: what was kept aside no longer stands for this module.</summary>
    internal abstract void ForgetKeptAside();

    public override string ToString() => GetType().FullName ?? GetType().Name;
}
