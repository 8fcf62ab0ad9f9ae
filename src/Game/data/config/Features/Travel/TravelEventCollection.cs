using Game.Modes.Travel;

namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelEvent table.</summary>
public sealed class TravelEventCollection : ConfigTable<TravelEventModel>
{
    public TravelEventModel[] GetData() => dataGroups;

    /// <summary>The first row of the kind; null when none has it.</summary>
    public TravelEventModel? GetByType(TravelEvents type)
    {
        foreach (var row in dataGroups)
            if (row != null && row.eventType == type) return row;
        return null;
    }

    /// <summary>The first variant of the id in the kind's row; null when the kind has no row or the row no such variant.</summary>
    public TravelEventDetailModel? GetById(TravelEvents type, int id)
    {
        foreach (var detail in GetByType(type)?.details ?? Array.Empty<TravelEventDetailModel>())
            if (detail != null && detail.id == id) return detail;
        return null;
    }
}
