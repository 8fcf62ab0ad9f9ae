using Engine.Logging;
using Engine.Storage;

namespace Game.Data.Saves;

/// <summary>A save module over one payload type: load, save, clear and cloud exchange of <see cref="dataBase"/>.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>New payload fields need only a constructor default: members missing from an older text keep it.</item>
/// <item><see cref="SetupDefaultData"/> runs only for a payload made fresh, never for one read from the store.</item>
/// <item>A stored text that cannot be read is never overwritten by this module: it runs on defaults in
/// memory and <see cref="Save"/> leaves the entry alone (see <see cref="DataPlayerBase.IsKeepingUnreadableEntry"/>).</item>
/// </list>
/// </remarks>
public abstract class DataPlayerBaseGeneric<T> : DataPlayerBase where T : class, new()
{
    // Marks "stored, but not as text": the store answers a default for an entry of another kind.
    private const string NotText = "\uFFFF(not text)";

    /// <summary>The payload; replaced as a whole by every load, synchronisation and clear.</summary>
    public T dataBase = new();

    private bool keepingEntry;
    // The unreadable stored text, when it was text at all; written back only if the store loses it.
    private string? keptText;
    private bool warnedNotSaved;

    protected DataPlayerBaseGeneric(string key)
        : base(key)
    {
    }

    public override bool IsKeepingUnreadableEntry => keepingEntry;

    public override void Load()
    {
        if (!TryReadEntry(out var stored, out var payload))
        {
            KeepUnreadableEntry(stored);
        }
        else
        {
            ReleaseKeptEntry();
            if (payload is null) InitData();
            else dataBase = payload;
        }
        AfterLoad();
    }

    public override void Save()
    {
        WriteEntry();
        PlayerPrefs.Save();
    }

    public override void Clear()
    {
        PlayerPrefs.DeleteKey(type);
        ReleaseKeptEntry();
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
            ReleaseKeptEntry();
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

    public override string GetDataJson() =>
        keepingEntry && keptText != null ? keptText : JsonConvertSettings.Serialize(dataBase);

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

    internal override void WriteEntry()
    {
        if (!keepingEntry)
        {
            PlayerPrefs.SetString(type, JsonConvertSettings.Serialize(dataBase));
            return;
        }
        if (!warnedNotSaved)
        {
            warnedNotSaved = true;
            Debug.LogWarning($"{type}: not saved, so that the unreadable stored entry is kept for recovery; the module runs on defaults until its data is replaced.");
        }
        // The store was wiped (all data cleared): put the player's text back rather than lose it.
        if (keptText != null && !PlayerPrefs.HasKey(type)) PlayerPrefs.SetString(type, keptText);
    }

    internal override void RunOnDefaults()
    {
        // Only an existing entry is worth keeping; without one the defaults may be saved as usual.
        if (!keepingEntry && PlayerPrefs.HasKey(type))
        {
            keepingEntry = true;
            keptText = TryReadRawText();
            warnedNotSaved = false;
        }
        ResetToDefaults();
    }

    private void ResetToDefaults()
    {
        dataBase = new T();
        SetupDefaultData();
    }

    private bool TryReadEntry(out string? stored, out T? payload)
    {
        payload = null;
        stored = null;
        if (!PlayerPrefs.HasKey(type)) return true;
        stored = TryReadRawText();
        if (stored == null)
        {
            Debug.LogError($"{type}: the stored entry is not text.");
            return false;
        }
        return JsonConvertSettings.TryDeserialize(stored, out payload);
    }

    private string? TryReadRawText()
    {
        var text = PlayerPrefs.GetString(type, NotText);
        return text == NotText ? null : text;
    }

    private void KeepUnreadableEntry(string? stored)
    {
        Debug.LogError($"{type} ({this}): its stored entry cannot be read; the module runs on defaults in memory and the stored text is kept untouched.");
        keepingEntry = true;
        keptText = stored;
        warnedNotSaved = false;
        ResetToDefaults();
    }

    private void ReleaseKeptEntry()
    {
        keepingEntry = false;
        keptText = null;
    }
}
