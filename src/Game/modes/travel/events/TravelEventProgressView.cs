/*
 * Fills the progress part of a travel event screen from the state TravelManager holds for one
 * track. Fill sets the bar, the milestone count and the next reward in turn, skipping any widget
 * passed as null. Nothing is kept between calls, so a later change in points shows only after Fill
 * runs again.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Texts;

namespace Game.Modes.Travel.Events;

/// <summary>A track's progress on an event screen: the bar toward the next milestone, the milestones reached, the next reward.</summary>
public static class TravelEventProgressView
{
    public const string TotalProgressKey = "travel_total_progress";

    /// <summary>Milestones at or below the points, out of all: a milestone exactly reached was granted and counts.</summary>
    public static (int Reached, int Total) Milestones(TravelEvents track)
    {
        int total = TravelManager.TravelEventData.TryGetValue(track, out var data) ? data.details?.Length ?? 0 : 0;
        return (TravelManager.GetEventMilestoneReached(track, TravelManager.GetEventMilestone(track)), total);
    }

    public static void Fill(TravelEvents track, Slider? bar, Text? barText, Text? totalText, ItemElementController? next)
    {
        int points = TravelManager.GetEventMilestone(track);
        if (bar != null)
        {
            // Range first, then value: the text below is read back from the bar, not from the
            // points, so it shows what the slider really holds.
            bar.minValue = 0;
            bar.maxValue = TravelManager.GetEventMilestoneTotal(track);
            bar.SetValueWithoutNotify(points);
            if (barText != null)
                barText.text = bar.value.ToString(CultureInfo.InvariantCulture) + "/" + bar.maxValue.ToString(CultureInfo.InvariantCulture);
        }
        if (totalText != null)
        {
            var (reached, total) = Milestones(track);
            totalText.text = Format(GameSystems.Localize(TotalProgressKey, LocalizeCategory.Common), reached, total);
        }
        // With no next milestone the last row stands in, so a finished track of 5 rows shows
        // rows[4]. A track without rows leaves the reward cell untouched.
        var row = TravelManager.GetEventMilestoneData(track)
            ?? (TravelManager.TravelEventData.TryGetValue(track, out var data) && data.details is { Length: > 0 } rows ? rows[^1] : null);
        if (next != null && row != null && RewardsService.GetFinalRewardsBonus(row.rewards) is { Length: > 0 } rewards) next.InitData(rewards[0], true);
    }

    private static string Format(string format, int a, int b)
    {
        // A localized text with a broken placeholder must not stop the screen from filling: "Total
        // {0" with 2 and 5 becomes "Total {0 2/5".
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, a, b);
        }
        catch (FormatException)
        {
            return format + " " + a.ToString(CultureInfo.CurrentCulture) + "/" + b.ToString(CultureInfo.CurrentCulture);
        }
    }
}
