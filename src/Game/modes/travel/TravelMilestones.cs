using Game.Data.Config.Features.Travel;
using Game.Data.Rewards;

namespace Game.Modes.Travel;

/// <summary>Queries over the milestone rows of an open track, in table order; a track without a progress row has no milestones.</summary>
internal static class TravelMilestones
{
    private static readonly TravelEventProgressMilestoneModel[] None = Array.Empty<TravelEventProgressMilestoneModel>();

    public static TravelEventProgressMilestoneModel[] Rows(TravelState state, TravelEvents kind) =>
        state.TravelEventData.TryGetValue(kind, out var track) ? track.details ?? None : None;

    /// <summary>The first row whose value is above <paramref name="points"/>, or null.</summary>
    public static TravelEventProgressMilestoneModel? Next(TravelState state, TravelEvents kind, int points)
    {
        foreach (var row in Rows(state, kind))
            if (row != null && row.milestone > points) return row;
        return null;
    }

    /// <summary>The next milestone above the points; past the last, the last value itself (0 without milestones).</summary>
    public static int NextOrLast(TravelState state, TravelEvents kind, int points)
    {
        if (Next(state, kind, points) is { } next) return next.milestone;
        var rows = Rows(state, kind);
        return rows.Length == 0 ? 0 : rows[^1].milestone;
    }

    /// <summary>The next milestone above the points; past the last, the step between the last two (the last value on a one-row track).</summary>
    public static int NextOrLastStep(TravelState state, TravelEvents kind, int points)
    {
        if (Next(state, kind, points) is { } next) return next.milestone;
        var rows = Rows(state, kind);
        return rows.Length switch
        {
            0 => 0,
            1 => rows[0].milestone,
            _ => rows[^1].milestone - rows[^2].milestone,
        };
    }

    /// <summary>How many milestones lie at or below the points: every one of them was granted.</summary>
    public static int Reached(TravelState state, TravelEvents kind, int points)
    {
        int count = 0;
        foreach (var row in Rows(state, kind))
            if (row != null && row.milestone <= points) count++;
        return count;
    }

    /// <summary>The track's final rewards as plain records (custom values not copied).</summary>
    public static List<Resource> FinalRewards(TravelState state, TravelEvents kind)
    {
        var rewards = new List<Resource>();
        if (!state.TravelEventData.TryGetValue(kind, out var track)) return rewards;
        foreach (var entry in track.finalRewards ?? Array.Empty<TravelResource>())
            if (entry != null) rewards.Add(new Resource(entry.resTypeTravel, entry.resIdTravel, entry.resNumberTravel));
        return rewards;
    }
}
