using Engine.Logging;
using Engine.Storage;

namespace Game.Data.Saves;

/// <summary>A save module over one payload type: load, save, clear and cloud exchange of <see cref="dataBase"/>.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>New payload fields need only a constructor default: members missing from an older text keep it.</item>
/// <item><see cref="SetupDefaultData"/> runs only for a payload made fresh, never for one read from the store.</item>
/// <item>A stored entry that cannot be read is never lost: the store keeps it, unchanged, in its side table of
/// kept entries by the same save that first writes the key again, and the module runs on saved defaults
/// (see <see cref="DataPlayerBase.EntryWasKeptAside"/>).</item>
/// </list>
/// </remarks>
public abstract class DataPlayerBaseGeneric<T> : DataPlayerBase where T : class, new()
{
    // Marks "stored, but not as text": the store answers a default for an entry of another kind.
    private const string NotText = "\uFFFF(not text)";

    /// <summary>The payload; replaced as a whole by every load, synchronisation and clear.</summary>
    public T dataBase = new();

    private string? keptReason;

    protected DataPlayerBaseGeneric(string key)
        : base(key)
    {
    }

    public override string? EntryKeptAsideReason => keptReason;

    public override void Load()
    {
        if (!TryReadEntry(out var payload, out var reason))
        {
            KeepAsideAndUseDefaults(reason);
        }
        else if (payload is null)
        {
            // The store may hold a row under the key that it cannot read itself; it keeps that row when the defaults are saved.
            if (PlayerPrefs.UnreadableReason(type) is { } unreadable) NoteKeptAside(unreadable);
            InitData();
        }
        else
        {
            dataBase = payload;
        }
        AfterLoad();
    }

    public override void Save()
    {
        WriteEntry();
        if (!DataPlayer.IsSavingTogether) PlayerPrefs.Save();
    }

    public override void Clear()
    {
        PlayerPrefs.DeleteKey(type);
        keptReason = null;
        InitData();
    }

    public override void SynchronizeData(string data)
    {
        // Read before storing: an unreadable download must never replace a readable entry on disk.
        if (!JsonConvertSettings.TryDeserialize<T>(data, out var payload))
        {
            Debug.LogError($"{type}: the synchronised data cannot be read; the module keeps its data.");
        }
        else
        {
            keptReason = null;
            if (payload is null)
            {
                ResetToDefaults();
                data = JsonConvertSettings.Serialize(dataBase);
            }
            else
            {
                dataBase = payload;
            }
            PlayerPrefs.SetString(type, data);
        }
        AfterSynchroData();
    }

    public override string GetDataJson() => JsonConvertSettings.Serialize(dataBase);

    /// <summary>Runs after every <see cref="SynchronizeData"/>, whether or not the text could be read.</summary>
    protected virtual void AfterSynchroData()
    {
    }

    /// <summary>A fresh payload: constructor values, then <see cref="SetupDefaultData"/>; then saved.</summary>
    protected virtual void InitData()
    {
        ResetToDefaults();
        Save();
    }

    /// <summary>First-run defaults beyond the payload's constructor; the payload is fresh here.</summary>
    protected virtual void SetupDefaultData()
    {
    }

    /// <summary>Runs after every <see cref="Load"/>, on stored data and on defaults alike.</summary>
    protected virtual void AfterLoad()
    {
    }

    /// <summary>The text stored under the key; empty when there is none.</summary>
    protected string ReadStoredText() => PlayerPrefs.GetString(type, "");

    internal override void ForgetKeptAside() => keptReason = null;

    internal override bool CanRead(string text) => text.Length <= SaveJsonSettings.MaxChars && JsonConvertSettings.TryDeserialize<T>(text, out _);

    internal override void WriteEntry() => PlayerPrefs.SetString(type, JsonConvertSettings.Serialize(dataBase));

    internal override void RunOnDefaults(string reason)
    {
        // Only an existing entry is worth keeping; without one the defaults are saved as usual.
        if (PlayerPrefs.HasKey(type))
        {
            PlayerPrefs.KeepAside(type, reason);
            NoteKeptAside(reason);
        }
        ResetToDefaults();
        Save();
    }

    private void ResetToDefaults()
    {
        dataBase = new T();
        SetupDefaultData();
    }

    /// <summary>Reads the stored entry; false with the reason when there is one that cannot be used.</summary>
    private bool TryReadEntry(out T? payload, out string reason)
    {
        payload = null;
        reason = "";
        if (!PlayerPrefs.HasKey(type)) return true;
        var text = PlayerPrefs.GetString(type, NotText);
        if (text == NotText)
        {
            reason = "not stored as text";
            return false;
        }
        if (text.Length > SaveJsonSettings.MaxChars)
        {
            reason = $"{text.Length} characters, over the limit of {SaveJsonSettings.MaxChars}";
            return false;
        }
        if (JsonConvertSettings.TryDeserialize(text, out payload)) return true;
        reason = "damaged JSON or a type this build does not allow (see the error before)";
        return false;
    }

    private void KeepAsideAndUseDefaults(string reason)
    {
        PlayerPrefs.KeepAside(type, reason);
        NoteKeptAside(reason);
        InitData();
    }

    private void NoteKeptAside(string reason)
    {
        keptReason = reason;
        Debug.LogError($"{type} ({this}): its stored entry cannot be read ({reason}). It is kept aside unchanged in the settings file; the module runs on defaults.");
    }
}
