/*
 * Decides which talent a roll slot offers, in two stages: first a rarity, then a talent of that
 * rarity. DrawSlot runs the whole path: it gathers the candidates, lets TargetRarity choose,
 * narrows the pool by what was already drawn, picks by fixed id or by weight, and records the
 * result. The memory between slots lives in the TalentState passed in, so slots must be drawn in
 * order, with the two "first" flags marking where its lists restart. SetRarityBonus has to run
 * before the draws it should affect.
 */
using Engine.Logging;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Talent;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Talents;

/// <summary>The talent draw: candidates, the rarity bonus of a spin and the talent of one slot.</summary>
/// <remarks>Nothing here changes a table row: rates are read into local weights, so a bonus never reaches the table.</remarks>
internal static class TalentDraw
{
    /// <summary>Every talent below its max level, in table order.</summary>
    public static List<TalentDetailModel> Candidates()
    {
        // Levels are read afresh on each call, so a talent that reaches its max level drops out of
        // the next draw.
        var candidates = new List<TalentDetailModel>();
        foreach (var talent in TalentManager.AllTalent)
            if (TalentManager.GetTalentLevel(talent.id) < talent.maxLevel) candidates.Add(talent);
        return candidates;
    }

    /// <summary>The talent groups, in table order, that hold a candidate.</summary>
    public static List<TalentModel> OpenGroups(List<TalentDetailModel> candidates)
    {
        var open = new List<TalentModel>();
        foreach (var group in DataManager.Get<TalentCollection>()?.GetAll() ?? [])
        {
            if (group?.details == null) continue;
            foreach (var talent in group.details)
                if (Contains(candidates, talent.id))
                {
                    // One candidate is enough; leaving the loop here keeps a group from being
                    // listed once per candidate.
                    open.Add(group);
                    break;
                }
        }
        return open;
    }

    /// <summary>
    /// Gives the bonus to the last open group in table order, with its size taken from the reroll
    /// number.
    /// </summary>
    public static void SetRarityBonus(TalentState state)
    {
        // Cleared before the early returns, so a bonus from an earlier spin cannot survive when no
        // new one applies.
        state.RarityBonus = null;
        var open = OpenGroups(Candidates());
        if (open.Count == 0) return;
        var rarity = open[^1].rarity;
        var details = DataManager.Get<TalentBonusRarityCollection>()?.GetByRarity(rarity).details;
        if (details == null || details.Length == 0) return;
        // Rerolls beyond the table keep its last row: with 3 rows, reroll 0 reads row 0 and reroll
        // 5 reads row 2.
        int index = Math.Clamp(state.RerollNumber, 0, details.Length - 1);
        state.RarityBonus = new Dictionary<ItemRarities, float>(1) { [rarity] = details[index].rateBonus };
    }

    /// <summary>
    /// Draws one slot and returns its talent id, or 0 when no talent is below its max level.
    /// </summary>
    public static int DrawSlot(TalentState state, bool isFirstTalentInRound, bool isFirstRollingInRound)
    {
        // The lists restart separately: ids can be cleared while the rarities stay, so guarantees
        // keep counting over several sets of talents.
        if (isFirstTalentInRound) state.TalentsIdRolled.Clear();
        if (isFirstRollingInRound) state.TalentRarityRolled.Clear();
        if (state.TalentRollingFixed is { } forced)
        {
            int k = state.TalentsIdRolled.Count;
            // A forced list is followed slot by slot and its last id repeats: with [7, 9] the
            // third slot gives 9. This path records no rarity and adds nothing to the rolling
            // cache.
            int id = forced[Math.Min(k, forced.Count - 1)];
            state.TalentsIdRolled.Add(id);
            return id;
        }

        var candidates = Candidates();
        var open = OpenGroups(candidates);
        if (open.Count == 0)
        {
            Debug.LogWarning("TalentManager.RollingTalentId: every talent is at its max level; nothing is drawn.");
            return 0;
        }
        var (rarity, target) = TargetRarity(state, open);
        var pool = Pool(rarity, candidates);
        Narrow(pool, state.TalentsIdRolled);

        int picked;
        // The row's fixed id wins only if it survived narrowing and has not been drawn yet;
        // otherwise the slot falls back to the weighted pick.
        if (target is { fixedId: not 0 } row && Contains(pool, row.fixedId) && !state.TalentsIdRolled.Contains(row.fixedId))
        {
            picked = row.fixedId;
        }
        else
        {
            var weights = new float[pool.Count];
            for (int i = 0; i < pool.Count; i++) weights[i] = pool[i].talentRate;
            int index = Utils.GetIndexInRate(weights);
            // A negative index means that the weights gave no pick; the first talent of the pool
            // is taken then.
            picked = pool[index < 0 ? 0 : index].id;
        }

        state.TalentsIdRolled.Add(picked);
        state.TalentRarityRolled.Add(rarity);
        // Runs after the pick is recorded, since it may be the last candidate missing. With
        // candidates 4 and 7 and both drawn, a refresh has nothing new to offer.
        if (AllDrawn(candidates, state.TalentsIdRolled)) TalentManager.RollingController?.DisableRefreshButton();
        TalentManager.AddRollingCached(picked);
        return picked;
    }

    // The guaranteed rarity not yet met in this spin, else a pick by rate among the rarities that have candidates.
    private static (ItemRarities Rarity, TalentRarityRateDetailModel? Row) TargetRarity(TalentState state, List<TalentModel> open)
    {
        var kept = new List<TalentRarityRateDetailModel>();
        if (DataManager.Get<TalentRarityRateCollection>()?.TryGetByLevel(TalentManager.GetFeatureLevel(), out var rates) == true)
            foreach (var detail in rates.details ?? [])
                if (detail != null && open.Exists(group => group.rarity == detail.rarity)) kept.Add(detail);
        if (kept.Count == 0)
        {
            Debug.LogWarning($"TalentManager.RollingTalentId: no rarity rate of level {TalentManager.GetFeatureLevel()} has a talent left; the first open rarity is drawn.");
            // The null row tells DrawSlot that there is no fixed id to honour.
            return (open[0].rarity, null);
        }

        // Guarantees come before chance, in row order. With a guaranteeNumber of 1, the row is
        // returned until its rarity has been recorded once, then it takes part by rate like the
        // others.
        foreach (var row in kept)
            if (row.guarantee && row.guaranteeNumber > 0 && Count(state.TalentRarityRolled, row.rarity) < row.guaranteeNumber)
                return (row.rarity, row);

        var weights = new float[kept.Count];
        bool boosted = false;
        for (int i = 0; i < kept.Count; i++)
        {
            weights[i] = kept[i].rate;
            if (!boosted && state.RarityBonus != null && state.RarityBonus.TryGetValue(kept[i].rarity, out float bonus))
            {
                // Only the first matching row is raised, and only in the local array: a rate of 10
                // with a bonus of 1.5 weighs 15, while the others keep their weight.
                weights[i] *= bonus;
                boosted = true;
            }
        }
        int index = Utils.GetIndexInRate(weights);
        // Without a pick by rate the last kept row is used, unlike the talent pick, which falls
        // back to the first.
        var chosen = kept[index < 0 ? kept.Count - 1 : index];
        return (chosen.rarity, chosen);
    }

    private static List<TalentDetailModel> Pool(ItemRarities rarity, List<TalentDetailModel> candidates)
    {
        // A fresh list, because Narrow removes entries from it and the table's own array must stay
        // whole.
        var pool = new List<TalentDetailModel>();
        foreach (var talent in DataManager.Get<TalentCollection>()?.GetByRarity(rarity) ?? [])
            if (Contains(candidates, talent.id)) pool.Add(talent);
        return pool;
    }

    // Three or more: no talent twice in a spin; two or more: none a third time.
    private static void Narrow(List<TalentDetailModel> pool, List<int> drawn)
    {
        // Pool [1, 2, 3] with 1 and 2 drawn becomes [3]. The size is tested again below, so a
        // single remaining talent stays even after two draws.
        if (pool.Count > 2 && drawn.Count > 0) pool.RemoveAll(talent => drawn.Contains(talent.id));
        if (pool.Count > 1) pool.RemoveAll(talent => Count(drawn, talent.id) >= 2);
    }

    private static bool AllDrawn(List<TalentDetailModel> candidates, List<int> drawn)
    {
        foreach (var talent in candidates)
            if (!drawn.Contains(talent.id)) return false;
        return true;
    }

    private static bool Contains(List<TalentDetailModel> talents, int id) => talents.Exists(talent => talent.id == id);

    /// <summary>
    /// Serves both the drawn ids and the drawn rarities; the default comparer is needed because ==
    /// does not exist for an open type T.
    /// </summary>
    private static int Count<T>(List<T> list, T value)
    {
        int count = 0;
        foreach (var entry in list)
            if (EqualityComparer<T>.Default.Equals(entry, value)) count++;
        return count;
    }
}
