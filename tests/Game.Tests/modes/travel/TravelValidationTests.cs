/*
 * Exercises TravelManager's season checks against saved progress and asserts what they keep, clear
 * and store. Tests open the two events through OpenEvents, edit Saved as if play had happened,
 * then open the events again with the same or another id; a changed id on an open event starts a
 * new season. TravelManager is reached through static members, while xUnit builds this class and
 * its fixture anew for each test case.
 */
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Travel;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>The two events' checks: seasons by event id, legacy points, closed events and a group without a track.</summary>
public sealed class TravelValidationTests : IDisposable
{
    private readonly TravelFixture t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Reads the persisted text, not the live Saved object, so a test can tell whether a check
    /// really wrote to the store.
    /// </summary>
    private string Stored => t.Host.Store.GetString(SaveKeys.TravelManager, "");

    [Fact]
    public void LegacyPointsMoveInBeforeTheSeasonCheckSoANewSeasonStillStartsAtZero()
    {
        OpenEvents(npc: true, gacha: true);
        Saved.TravelNpcPoints = 3;
        Saved.TravelEventMilestone[1] = 9;
        Saved.TravelEventMilestone[2] = 4;

        // The ids are unchanged, so only the legacy move acts: slot 1 goes to the NPC points and
        // slot 2 to the gacha points. The NPC result is 9, not 3 + 9 = 12, so the legacy value is
        // not added.
        OpenEvents(npc: true, gacha: true);
        Assert.Equal((9, 4), (Saved.TravelNpcPoints, Saved.TravelGachaPoints));
        Assert.Equal([0, 0], Saved.TravelEventMilestone.Values);

        Saved.TravelEventMilestone[2] = 7;
        // The legacy 7 has to move in before the new season clears the gacha points. In the
        // reverse order it would land after the clearing and the season would start at 7.
        OpenEvents(npc: true, gacha: true, gachaId: "gacha-2");
        Assert.Equal((9, 0, 0), (Saved.TravelNpcPoints, Saved.TravelGachaPoints, Saved.TravelEventMilestone[2]));
    }

    [Fact]
    public void ANewGachaSeasonClearsItsPointsAndGroupButKeepsTheNpcTrackAndTheReverse()
    {
        OpenEvents(npc: true, gacha: true);
        Saved.TravelNpcPoints = 5;
        Saved.TravelGachaPoints = 8;
        Saved.RankingGroupId = "g3";

        // Only the gacha id changes. The ranking group is cleared with the gacha points, so it
        // belongs to that season and not to the NPC one.
        OpenEvents(npc: true, gacha: true, gachaId: "gacha-2");
        Assert.Equal((5, 0, null, "npc-1", "gacha-2"), (Saved.TravelNpcPoints, Saved.TravelGachaPoints, Saved.RankingGroupId, Saved.TravelNpcEventId, Saved.TravelGachaEventId));
        Assert.Contains("gacha-2", Stored);

        Saved.TravelGachaPoints = 6;
        Saved.RankingGroupId = "g4";
        OpenEvents(npc: true, gacha: true, npcId: "npc-2", gachaId: "gacha-2");
        Assert.Equal((0, 6, "g4"), (Saved.TravelNpcPoints, Saved.TravelGachaPoints, Saved.RankingGroupId));
    }

    [Fact]
    public void AClosedEventOnlyDropsItsOpenFlagAndSavesNothing()
    {
        OpenEvents(npc: true, gacha: true);
        Saved.TravelNpcPoints = 5;
        Saved.TravelGachaPoints = 8;
        string before = Stored;

        // Both ids differ from the recorded ones, yet a closed event must not roll: points, id and
        // stored text stay as they were.
        OpenEvents(npc: false, gacha: false, npcId: "npc-9", gachaId: "gacha-9");

        Assert.False(TravelManager.TravelNpcIsOpen);
        Assert.False(TravelManager.TravelGachaIsOpens);
        Assert.Equal((5, 8, "npc-1"), (Saved.TravelNpcPoints, Saved.TravelGachaPoints, Saved.TravelNpcEventId));
        Assert.Equal(before, Stored);
        Assert.True(TravelManager.TravelEventData.ContainsKey(TravelEvents.Npc));
    }

    [Fact]
    public void AGroupWithoutATrackHasNoMilestonesButItsEventStillRolls()
    {
        // Group 7 has no milestone track, so the queries below answer 0 and null, while a run
        // still earns one point per wave.
        GameEventManager.SetEvent(GameEvents.TravelNpc, Document("npc-1", true, group: "7"));
        GameEventManager.SetEvent(GameEvents.TravelGacha, Document("gacha-1", false));
        TravelManager.ValidNpcEvent();
        TravelManager.ValidGachaEvent();
        Assert.Equal(7, TravelManager.TravelNpcGroupId);
        Assert.False(TravelManager.TravelEventData.ContainsKey(TravelEvents.Npc));
        Assert.Equal(0, TravelManager.GetEventMilestoneTotal(TravelEvents.Npc));
        Assert.Null(TravelManager.GetEventMilestoneData(TravelEvents.Npc));
        PlayerDataManager.PlayerResource.SetCurrency(Game.Core.Util.EnumBase.MoneyTypes.Energy, 10);

        Assert.True(TravelManager.CreateTravelProgress(EnergyPerRun));
        Assert.Equal(Waves, Saved.TravelNpcPoints);
        Assert.Equal([1, 2], TravelManager.EndRewards.Select(r => r.resId));
    }

    /// <summary>
    /// The rows fit milestones at 2, 4 and 6. A milestone counts as reached at its exact value, so
    /// 2 points give 1 reached and a next value of 4. From 6 points on, the query without points
    /// stays at the last value, 6, the one with points answers the step, 2, and the milestone data
    /// is null.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 0)]
    [InlineData(1, 2, 2, 0)]
    [InlineData(2, 4, 4, 1)]
    [InlineData(5, 6, 6, 2)]
    [InlineData(6, 6, 2, 3)]
    [InlineData(40, 6, 2, 3)]
    public void TheMilestoneQueriesAnswerTheNextValueAndPastTheLastTheLastOrItsStep(int points, int total, int totalForPoints, int reached)
    {
        OpenEvents(npc: true, gacha: false);
        Saved.TravelNpcPoints = points;
        Assert.Equal(total, TravelManager.GetEventMilestoneTotal(TravelEvents.Npc));
        Assert.Equal(totalForPoints, TravelManager.GetEventMilestoneTotal(TravelEvents.Npc, points));
        Assert.Equal(reached, TravelManager.GetEventMilestoneReached(TravelEvents.Npc, points));
        Assert.Equal(points >= 6, TravelManager.GetEventMilestoneData(TravelEvents.Npc) == null);
    }
}
