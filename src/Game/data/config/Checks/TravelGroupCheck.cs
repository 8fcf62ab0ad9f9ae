/*
 * Walks the seeded event documents and reports each one whose custom value names a group missing
 * from the progress table. Run turns the event name into a track, reads the group number from the
 * custom values and asks HasGroup to look the pair up. Documents that lead to no track or hold no
 * readable number are passed over without a report.
 */
using Game.Data.Config.Features.Travel;
using Game.Modes.Travel;
using Game.Live.Events;

namespace Game.Data.Config.Checks;

/// <summary>The travel event documents the server is seeded with name a progress group the track table holds.</summary>
public sealed class TravelGroupCheck : IDataCheck
{
    private readonly IReadOnlyList<GameEventModel> documents;

    public TravelGroupCheck(IReadOnlyList<GameEventModel> documents) => this.documents = documents;

    public void Run(DataCheckReport report)
    {
        var table = DataManager.Get<TravelEventProgressCollection>();
        for (int i = 0; i < documents.Count; i++)
        {
            var doc = documents[i];
            if (!Enum.TryParse<GameEvents>(doc.EventName, false, out var gameEvent)) continue;
            var track = GameEventManager.LiveEvent(gameEvent) switch
            {
                GameEvents.TravelNpc => TravelEvents.Npc,
                GameEvents.TravelGacha => TravelEvents.Gacha,
                _ => TravelEvents.None,
            };
            if (track == TravelEvents.None || !EventCustomValueFormat.TryReadInteger(doc.EventCustomValues, out int group)) continue;
            // Positions are reported from 1, so documents[0] appears as 1.
            if (!HasGroup(table, track, group))
                report.Problem(EventDocumentCheck.Source, $"{i + 1} ({doc.EventName})", nameof(GameEventModel.EventCustomValues), $"names the {track} group {group}, which TravelEventProgress does not hold");
        }
    }

    private static bool HasGroup(TravelEventProgressCollection? table, TravelEvents track, int group)
    {
        // A null table counts as having no rows, so each group looked up is then reported.
        foreach (var row in table?.GetData() ?? Array.Empty<TravelEventProgressModel>())
        {
            if (row.eventType != track) continue;
            foreach (var detail in row.details ?? Array.Empty<TravelEventProgressDetailModel>())
                if (detail?.groupId == group) return true;
            // Only the track's first row counts: a group held by a second row is still missing.
            return false;
        }
        return false;
    }
}
