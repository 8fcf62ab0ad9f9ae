using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>The feature-unlock module: the announced features and the queue of those still to announce.</summary>
/// <remarks>Every change of the queue is saved at once, so the queue survives restarts.</remarks>
public sealed class PlayerUnlockFeature : DataPlayerBaseGeneric<PlayerUnlockFeatureData>
{
    public PlayerUnlockFeature()
        : base(SaveKeys.PlayerUnlockFeature)
    {
    }

    private Dictionary<Features, bool> Announced => dataBase.FeatureDict ??= new Dictionary<Features, bool>();

    private List<Features> Queue => dataBase.ListFeatureQueue ??= new List<Features>();

    /// <summary>Appends the feature to the queue and saves, unless it was announced or (without <paramref name="isForce"/>) is queued already.</summary>
    public void AddQueueFeature(Features feature, bool isForce = false)
    {
        if (IsShowedUnlockFeature(feature)) return;
        if (!isForce && Queue.Contains(feature)) return;
        Queue.Add(feature);
        Save();
    }

    /// <summary>Whether the feature was announced; false when it never was recorded.</summary>
    public bool IsShowedUnlockFeature(Features feature) => Announced.TryGetValue(feature, out var shown) && shown;

    /// <summary>Whether the feature has an entry in the announced map, whatever its value (the tutorial's "announced").</summary>
    public bool HasFeatureEntry(Features feature) => Announced.ContainsKey(feature);

    /// <summary>Marks the feature announced and takes it out of the queue; saves when anything changed.</summary>
    public void AddFeatureShowed(Features feature)
    {
        bool changed = Announced.TryAdd(feature, true);
        changed |= Queue.RemoveAll(queued => queued == feature) > 0;
        if (changed) Save();
    }

    /// <summary>The queue, in the order queued.</summary>
    public List<Features> GetQueueFeature() => Queue;

    /// <summary>Marks every queued feature announced (entries already present keep their value) and empties the queue; no save.</summary>
    public void ClearAllShowed()
    {
        foreach (var feature in Queue) Announced.TryAdd(feature, true);
        Queue.Clear();
    }

    /// <summary>
    /// Marks just <paramref name="shown"/> announced and takes them out of the queue; no save. Features queued
    /// after the popup was filled stay queued for the next one.
    /// </summary>
    public void MarkShowed(IReadOnlyCollection<Features> shown)
    {
        foreach (var feature in shown) Announced.TryAdd(feature, true);
        Queue.RemoveAll(shown.Contains);
    }
}
