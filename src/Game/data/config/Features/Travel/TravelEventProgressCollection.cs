using Game.Modes.Travel;

namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelEventProgress table.</summary>
public sealed class TravelEventProgressCollection : ConfigTable<TravelEventProgressModel>
{
    private readonly RowIndex<TravelEventProgressModel, TravelEvents> byEventType = new(static row => row.eventType);

    public TravelEventProgressModel[] GetData() => dataGroups;

    /// <summary>The track of the kind's current group (<see cref="TravelManager"/>, read at every call); null when there is none.</summary>
    /// <remarks>Only <see cref="TravelEvents.Npc"/> and <see cref="TravelEvents.Gacha"/> have groups; any other kind gives nothing.</remarks>
    public TravelEventProgressDetailModel? GetByEvent(TravelEvents type)
    {
        int group;
        switch (type)
        {
            case TravelEvents.Npc: group = TravelManager.TravelNpcGroupId; break;
            case TravelEvents.Gacha: group = TravelManager.TravelGachaGroupId; break;
            default: return null;
        }
        if (!byEventType.TryGet(dataGroups, type, out var row)) return null;
        foreach (var detail in row.details ?? Array.Empty<TravelEventProgressDetailModel>())
            if (detail != null && detail.groupId == group) return detail;
        return null;
    }
}
