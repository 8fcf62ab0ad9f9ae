using Engine.Hosting;
using Engine.Logging;
using Engine.Serialization;
using Engine.Storage;
using Game.Data.Saves;

namespace Game.Shell.Tutorial;

/// <summary>The tutorial module: each step's status, kept under "PlayerTutorial".</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Its <see cref="Load"/> reads without type tags: a stored "$type" never picks a class, and every entry comes
/// back as a bare <see cref="TutorialData"/> until <see cref="SynchroTutorial"/> replaces it by the registry's object.</item>
/// <item>A stored text that cannot be read makes every step passed; the damaged text is first kept under
/// <see cref="UnreadableKey"/>, so the all-passed form saved over it loses nothing.</item>
/// </list>
/// </remarks>
public sealed class PlayerTutorial : DataPlayerBaseGeneric<PlayerTutorialData>
{
    /// <summary>Where an unreadable stored tutorial text is kept for recovery.</summary>
    public const string UnreadableKey = SaveKeys.PlayerTutorial + ".unreadable";

    public PlayerTutorial()
        : base(SaveKeys.PlayerTutorial)
    {
    }

    private Dictionary<TutorialStep, TutorialData> Steps => dataBase.stepDict ??= new Dictionary<TutorialStep, TutorialData>();

    public override void Load()
    {
        string text = ReadStoredText();
        if (JsonStore.TryDeserializePlain<PlayerTutorialData>(text, out var payload, SaveJsonSettings.MaxChars))
        {
            // Nothing stored (or "null"): a new payload, not saved until the first synchronisation.
            dataBase = payload ?? new PlayerTutorialData();
            dataBase.stepDict ??= new Dictionary<TutorialStep, TutorialData>();
            return;
        }
        Debug.LogError($"{type}: the stored tutorial text cannot be read; every step counts as passed, and the text is kept under \"{UnreadableKey}\".");
        PlayerPrefs.SetString(UnreadableKey, text);
        // The key above holds only the latest such text; the settings file keeps every one, unchanged.
        PlayerPrefs.KeepAside(type, "the tutorial text cannot be read");
        PlayerPrefs.Save();
        dataBase = AllPassed();
        TutorialContainer.isCompletedTut = true;
    }

    internal override bool CanRead(string text) => JsonStore.TryDeserializePlain<PlayerTutorialData>(text, out _, SaveJsonSettings.MaxChars);

    /// <summary>The step's entry; a missing one is made by the registry as Lock and added (not saved). Null for a step without a class.</summary>
    public TutorialData? GetTutorialData(TutorialStep step)
    {
        if (Steps.TryGetValue(step, out var data) && data != null) return data;
        data = TutorialFactory.Get(step);
        if (data == null) return null;
        data.status = TutorialStatus.Lock;
        Steps[step] = data;
        return data;
    }

    /// <summary>Sets the step's status, recomputes the others, and saves.</summary>
    public void SetTutorialData(TutorialStep step, TutorialStatus status)
    {
        var data = GetTutorialData(step);
        if (data != null) data.status = status;
        UpdateTutorial();
        Save();
    }

    /// <summary>Replaces every entry by its registry object, recomputes it, fills the location lists, then saves.</summary>
    public void SynchroTutorial()
    {
        var steps = Steps;
        var lists = TutorialContainer.locationDict;
        bool anyOpenFirst = false;
        foreach (var step in TutorialService.TutorialStepList)
        {
            var fresh = TutorialFactory.Get(step);
            if (fresh == null) continue;
            fresh.type = step;
            fresh.status = steps.TryGetValue(step, out var stored) && stored != null ? stored.status : TutorialStatus.Lock;
            fresh.UpdateStatus();
            steps[step] = fresh;
            if (fresh.status == TutorialStatus.Passed) continue;
            anyOpenFirst = true;
            AddToLocation(lists, fresh);
        }
        if (!anyOpenFirst) dataBase.isCompletedTut = true;

        bool anyOpenSecond = false;
        foreach (var step in TutorialService.TutorialStepList)
        {
            if (!steps.TryGetValue(step, out var data) || data == null) continue;
            data.UpdateStatus();
            data.SyncData();
            if (data.status == TutorialStatus.Passed) continue;
            anyOpenSecond = true;
            AddToLocation(lists, data);
        }
        TutorialContainer.isCompletedTut = !anyOpenFirst && !anyOpenSecond;
        Save();
    }

    /// <summary>Unless the tutorial is complete, recomputes every entry; when all are then passed, the tutorial is complete and the overlay hidden.</summary>
    public void UpdateTutorial()
    {
        if (TutorialContainer.isCompletedTut) return;
        // A step's open rule may add the entry of its condition: walk a copy.
        var entries = Steps.Values.ToArray();
        bool allPassed = true;
        foreach (var data in entries)
        {
            if (data == null) continue;
            data.UpdateStatus();
            if (data.status != TutorialStatus.Passed) allPassed = false;
        }
        if (!allPassed) return;
        TutorialContainer.isCompletedTut = true;
        TutorialContainer.HideAll();
    }

    /// <summary>The check of the director's last location: true when one of its steps is open; with <paramref name="isShow"/> that step is announced.</summary>
    public bool CheckTutorial(bool isShow)
    {
        var location = TutorialContainer.location;
        if (TutorialContainer.isCompletedTut) return false;
        if (!TutorialContainer.locationDict.TryGetValue(location, out var list)) return false;
        foreach (var data in list.ToArray())
        {
            data.UpdateStatus();
            if (data.status != TutorialStatus.Open || data.location != location) continue;
            if (isShow) EngineContext.Current.Events.Emit(TutorialContainer.ShowTutorialEvent, data.type);
            return true;
        }
        return false;
    }

    /// <summary>Skip-all: every entry passed, the tutorial complete, the overlay hidden, and saved at once so a restart keeps it.</summary>
    public void SetCompleteAllTut()
    {
        foreach (var data in Steps.Values)
            if (data != null) data.status = TutorialStatus.Passed;
        TutorialContainer.isCompletedTut = true;
        TutorialContainer.HideAll();
        Save();
    }

    private static PlayerTutorialData AllPassed()
    {
        var payload = new PlayerTutorialData();
        foreach (var step in TutorialService.TutorialStepList)
        {
            var data = TutorialFactory.Get(step);
            if (data == null) break;
            data.status = TutorialStatus.Passed;
            payload.stepDict[step] = data;
        }
        return payload;
    }

    // A list keeps one object per step, and always the current entry, so a second synchronisation never
    // leaves a stale copy behind that would open a step already passed.
    private static void AddToLocation(Dictionary<Location, List<TutorialData>> lists, TutorialData data)
    {
        if (!lists.TryGetValue(data.location, out var list)) lists[data.location] = list = new List<TutorialData>();
        int index = list.FindIndex(held => held.type == data.type);
        if (index >= 0)
        {
            list[index] = data;
            return;
        }
        // In step order, also for a step the break-point rule reopens after later steps were listed.
        int at = list.FindIndex(held => held.type > data.type);
        list.Insert(at < 0 ? list.Count : at, data);
    }
}
