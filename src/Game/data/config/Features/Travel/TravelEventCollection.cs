using Game.Modes.Travel;

namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelEvent table.</summary>
public sealed class TravelEventCollection : ConfigTable<TravelEventModel>
{
    private readonly RowIndex<TravelEventModel, TravelEvents> byEventType = new(static row => row.eventType);

    public TravelEventModel[] GetData() => dataGroups;

    /// <summary>The first row of the kind; null when none has it.</summary>
    public TravelEventModel? GetByType(TravelEvents type) => byEventType.Find(dataGroups, type);

    /// <summary>The first variant of the id in the kind's row; null when the kind has no row or the row no such variant.</summary>
    public TravelEventDetailModel? GetById(TravelEvents type, int id)
    {
        foreach (var detail in GetByType(type)?.details ?? Array.Empty<TravelEventDetailModel>())
            if (detail != null && detail.id == id) return detail;
        return null;
    }
}
