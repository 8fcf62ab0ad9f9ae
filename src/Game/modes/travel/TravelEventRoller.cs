using Engine.Logging;
using Engine.Randomness;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;

namespace Game.Modes.Travel;

/// <summary>
/// Rolls the event of each wave. Rates adapt within a run: a kind met again moves by its <c>reduceRate</c>, missed again
/// after being the last met by its <c>bonusRate</c>, and any other outcome puts it back to its <c>eventRate</c>.
/// </summary>
internal static class TravelEventRoller
{
    private const float NpcFirstRate = 0.5f;
    private const int NpcAttempts = 2;

    /// <summary>Reloads the four rate maps from the event table; a kind listed twice keeps its first row (the data check names it).</summary>
    public static void Init(TravelState state)
    {
        state.EventRateOriginal.Clear();
        state.EventRateCurrent.Clear();
        state.EventRateBonus.Clear();
        state.EventRateReduce.Clear();
        foreach (var row in DataManager.Get<TravelEventCollection>()?.GetData() ?? Array.Empty<TravelEventModel>())
        {
            if (row == null) continue;
            if (!state.EventRateOriginal.TryAdd(row.eventType, row.eventRate))
            {
                Debug.LogError($"TravelEvent lists {row.eventType} twice; its first row is used.");
                continue;
            }
            state.EventRateCurrent[row.eventType] = row.eventRate;
            state.EventRateBonus[row.eventType] = row.bonusRate;
            state.EventRateReduce[row.eventType] = row.reduceRate;
        }
    }

    /// <summary>The event of one wave, or null when both blocks miss.</summary>
    public static TravelVisualModel? GenerateEvent(TravelState state)
    {
        var random = state.Random ?? Engine.Randomness.Random.Source;
        bool npcFirst = Utils.IsSuccessWithRate(NpcFirstRate, random);
        var met = npcFirst
            ? NpcBlock(state, random) ?? GachaBlock(state, random)
            : GachaBlock(state, random) ?? NpcBlock(state, random);
        return met is { } kind ? Outcome(kind, random) : null;
    }

    private static TravelEvents? NpcBlock(TravelState state, RandomSource random)
    {
        for (int i = 0; i < NpcAttempts; i++)
            if (Attempt(state, TravelEvents.Npc, state.TravelNpcIsOpen, random)) return TravelEvents.Npc;
        return null;
    }

    private static TravelEvents? GachaBlock(TravelState state, RandomSource random)
    {
        if (Attempt(state, TravelEvents.Gacha, state.TravelGachaIsOpens, random)) return TravelEvents.Gacha;
        if (Attempt(state, TravelEvents.Spin, state.TravelGachaIsOpens, random)) return TravelEvents.Spin;
        return null;
    }

    // A closed event is not rolled, but its miss still moves the rate as a miss does.
    private static bool Attempt(TravelState state, TravelEvents kind, bool isOpen, RandomSource random)
    {
        bool success = isOpen && Utils.IsSuccessWithRate(state.EventRateCurrent.GetValueOrDefault(kind), random);
        var step = success ? state.EventRateReduce : state.EventRateBonus;
        state.EventRateCurrent[kind] = state.LastMeetEvent == kind
            ? state.EventRateCurrent.GetValueOrDefault(kind) + step.GetValueOrDefault(kind)
            : state.EventRateOriginal.GetValueOrDefault(kind);
        if (success) state.LastMeetEvent = kind;
        return success;
    }

    private static TravelVisualModel Outcome(TravelEvents kind, RandomSource random)
    {
        var details = DataManager.Get<TravelEventCollection>()?.GetByType(kind)?.details ?? Array.Empty<TravelEventDetailModel>();
        var weights = new float[details.Length];
        for (int i = 0; i < details.Length; i++) weights[i] = details[i]?.detailRate ?? 0f;
        int index = Utils.GetIndexInRate(weights, random);
        if (index < 0) Debug.LogWarning($"TravelEvent {kind} has no variant with a weight above 0; the wave meets variant 0.");
        return new TravelVisualModel { Event = kind, EventId = index < 0 ? 0 : details[index].id };
    }
}
