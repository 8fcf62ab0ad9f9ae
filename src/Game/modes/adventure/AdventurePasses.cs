/*
 * Sells the adventure passes and grants what they contain. Purchase runs CanClaim first and hands
 * Claim to the store as its callback; Claim then branches by row id to the gold or the diamond
 * path. Both paths change the shared AdventureManager.PlayerData, pay the rewards and count the
 * claim inside one DataPlayer.SaveTogether call, and emit their events only after it. The diamond
 * path also depends on order: its rewards are worked out from the old progress and the old gold
 * flag before either is overwritten.
 */
using Engine.Logging;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// The gold and diamond passes: the store purchase and the claim. The gold pass grants its pack and the won battles'
/// final rewards once more; the diamond pass jumps the board to its battle row with the rewards passed over, owns the big
/// shrines below and brings the gold pass's part when it is missing.
/// </summary>
internal static class AdventurePasses
{
    /// <summary>
    /// A battle index, not a row order; DiamondPassReward turns it into the order through
    /// AdventureBoard.GetOrderByBattleIndex.
    /// </summary>
    public const int DiamondBattleIndex = 20;

    public static void Purchase(PackTemplateModel? data)
    {
        if (!CanClaim(data, out string reason))
        {
            Debug.LogError($"AdventureManager.PurchasePass: the pass {data?.id} cannot be granted ({reason}); nothing is sold.");
            Data.Saves.Services.DataServices.Toasts.ShowSimpleMessage(AdventureManager.LoadFailedKey, Data.Texts.LocalizeCategory.Common);
            return;
        }
        // CanClaim has already turned null away, so data is set from here on.
        var pass = data!;
        string sourceId = pass.id == AdventureManager.GoldPassRowId ? "Adventure gold pass" : "Adventure diamond pass";
        // Nothing is granted at this point: the claim is passed along as the callback, bound to
        // the row that was just checked.
        InAppManager.Buy(pass.ProductId, () => Claim(pass), AdventureManager.Source, sourceId, null);
    }

    /// <summary>Whether a claim of <paramref name="data"/> can be granted in full: checked before the store is asked, so a paid claim never fails.</summary>
    public static bool CanClaim(PackTemplateModel? data, out string reason)
    {
        if (data == null)
        {
            reason = "there is no pass row";
            return false;
        }
        if (!IsGrantable(data, out reason)) return false;
        // A diamond claim also pays out the gold row when the gold pass isn't held, so that row
        // has to be grantable too. With the gold pass already held it isn't paid again and isn't
        // checked.
        if (data.id != AdventureManager.GoldPassRowId && !AdventureManager.IsPurchaseGoldPass()
            && !IsGrantable(GoldRow(), out reason))
        {
            reason = "the gold pass row it includes: " + reason;
            return false;
        }
        return true;
    }

    /// <summary>
    /// Stops at the first failure and reports it in reason: a missing row, then the row's own
    /// CanGrant, then a negative amount. An amount of zero passes, and a null reward list counts as
    /// empty.
    /// </summary>
    private static bool IsGrantable(PackTemplateModel? row, out string reason)
    {
        if (row == null)
        {
            reason = "the pass row is missing";
            return false;
        }
        if (!row.CanGrant(out reason)) return false;
        foreach (var reward in row.rewards ?? Array.Empty<PackRewards>())
            if (reward.resNumber < 0)
            {
                reason = $"a reward of {reward.resNumber} is negative";
                return false;
            }
        reason = "";
        return true;
    }

    private static AdventurePassModel? GoldRow() => DataManager.Get<AdventurePassCollection>()?.GetById(AdventureManager.GoldPassRowId);

    /// <summary>
    /// Expects a row that has passed CanClaim, since only null is checked here. Any id other than
    /// the gold row's is handled as the diamond pass.
    /// </summary>
    public static void Claim(PackTemplateModel? data)
    {
        if (data == null)
        {
            Debug.LogError("AdventureManager.ClaimPack: there is no adventure pass row to claim.");
            return;
        }
        if (data.id == AdventureManager.GoldPassRowId) ClaimGold(data);
        else ClaimDiamond(data);
    }

    private static void ClaimGold(PackTemplateModel data)
    {
        var state = AdventureManager.PlayerData;
        DataPlayer.SaveTogether(() =>
        {
            state.GoldPass = true;
            AdventureManager.SaveNow();
            // Copied into a new list so that adding the bonus can't alter the list GetRewards
            // returned.
            var rewards = new List<Resource>(data.GetRewards());
            if (BonusRewardStagePassed(state) is { } bonus) rewards.AddRange(bonus);
            RewardsService.ReceiveReward(rewards, PurchaseType.Free, AdventureManager.Source, "Gold pass", "Gold pass");
            CountClaim(data.id);
        });
        // Emitted after the save block, so listeners read the new gold flag and the counted claim.
        AdventureManager.Emit(AdventureManager.GateUpdateEvent);
        AdventureManager.Emit(AdventureManager.PurchasePassEvent);
    }

    private static void ClaimDiamond(PackTemplateModel data)
    {
        var state = AdventureManager.PlayerData;
        bool moved = false;
        DataPlayer.SaveTogether(() =>
        {
            // Rewards have to be gathered before the state changes below. DiamondPassReward reads
            // the old HighestOrder to find the rows being skipped, and it also sets
            // OrderDiamondPass, which the jump further down uses.
            var rewards = new List<Resource>(data.GetRewards());
            if (DiamondPassReward(state) is { } passedOver) rewards.AddRange(passedOver);
            // Checked while the flag still holds its old value, because it is set to true later in
            // this block. A player who already owns the gold pass doesn't get its pack and bonus a
            // second time.
            if (!state.GoldPass)
            {
                if (BonusRewardStagePassed(state) is { } bonus) rewards.AddRange(bonus);
                if (GoldRow() is { } gold) rewards.AddRange(gold.GetRewards());
            }
            RewardsService.ReceiveReward(rewards, PurchaseType.Free, AdventureManager.Source, "Diamond pass", "Diamond pass");
            // Progress only moves forward. With a target of 40, a player at 12 is put on 40, while
            // one at 45 stays there; one exactly on 40 keeps the number but still counts as moved.
            // The shrine step after this uses the resulting order, so it must stay below.
            if (state.HighestOrder <= AdventureManager.OrderDiamondPass)
            {
                state.HighestOrder = AdventureManager.OrderDiamondPass;
                moved = true;
            }
            // Shrines chosen earlier stay owned; the pass adds the big ones below the row it reached.
            foreach (int shrine in BigShrinesBelow(state.HighestOrder))
                if (!state.ShrineOwned.Contains(shrine)) state.ShrineOwned.Add(shrine);
            CountClaim(data.id);
            state.GoldPass = true;
            state.DiamondPass = true;
            AdventureManager.SaveNow();
        });
        // Sent only when the jump applied; a player already beyond the target row has no progress
        // change to show.
        if (moved) AdventureManager.Emit(AdventureManager.ProgressUpdateEvent);
        AdventureManager.Emit(AdventureManager.PurchasePassEvent);
        AdventureManager.Emit(AdventureManager.GateUpdateEvent);
        // The check lets a claim finish when no UI manager exists.
        if (UIManager.HasInstance) UIManager.Instance.CloseFeature(Features.AdventurePass);
    }

    /// <summary>
    /// Adds one to the claim count kept under the pack's id: a pack without an entry counts as 0,
    /// so its first claim stores 1. Without a shop module the claim goes uncounted and the grant
    /// carries on.
    /// </summary>
    private static void CountClaim(int packId)
    {
        if (DataPlayer.GetModule<PlayerShop>() is not { } shop) return;
        var history = shop.dataBase.AdventurePassPurchaseHistory;
        history[packId] = history.GetValueOrDefault(packId) + 1;
        shop.Save();
    }

    /// <summary>
    /// Collects the final-reward bonus of each battle recorded as won, looking the recorded values
    /// up as battle ids. Returns null when no battle is won, and an empty list when the battle
    /// table isn't loaded, so callers must handle both.
    /// </summary>
    public static List<Resource>? BonusRewardStagePassed(PlayerAdventureMode state)
    {
        if (state.BattleOrderPass.Count == 0) return null;
        var battles = DataManager.Get<AdventureTypeBattleCollection>();
        var rewards = new List<Resource>();
        foreach (var won in state.BattleOrderPass.Values)
            if (battles != null) rewards.AddRange(RewardsService.GetFinalRewardsBonus(battles.GetById(won).reward));
        return rewards;
    }

    /// <summary>
    /// Lists the battle rewards from the player's current row up to the target row, both included.
    /// With HighestOrder 12 and a target of 40, rows 12 to 40 count; at 40 only row 40 does; at 45
    /// the result is null.
    /// </summary>
    public static List<Resource>? DiamondPassReward(PlayerAdventureMode state)
    {
        int target = AdventureBoard.GetOrderByBattleIndex(DiamondBattleIndex);
        // Written before the early return, so the target is up to date even when there is nothing
        // to pay.
        AdventureManager.OrderDiamondPass = target;
        if (target < state.HighestOrder) return null;
        var battles = DataManager.Get<AdventureTypeBattleCollection>();
        var rewards = new List<Resource>();
        foreach (var row in AdventureBoard.Rows)
        {
            if (row.order < state.HighestOrder || row.order > target) continue;
            // A row can hold several battle slots, and each of them adds its rewards, not just one
            // per row.
            foreach (var slot in AdventureBoard.Slots(row))
                if (slot.slotType == AdventureSlotTypes.Battle && battles != null)
                    rewards.AddRange(RewardsService.GetFinalRewardsBonus(battles.GetById(AdventureBoard.FirstValue(slot)).reward));
        }
        return rewards;
    }

    /// <summary>
    /// Gathers the ids of big shrines in rows strictly below order: for 40, row 39 counts and row
    /// 40 doesn't. Ids unknown to the shrine table are skipped, and an id found in two slots is
    /// listed twice, which the caller's Contains check absorbs.
    /// </summary>
    private static List<int> BigShrinesBelow(int order)
    {
        var shrines = DataManager.Get<AdventureTypeShrineCollection>();
        var big = new List<int>();
        foreach (var row in AdventureBoard.Rows)
        {
            if (row.order >= order) continue;
            foreach (var slot in AdventureBoard.Slots(row))
            {
                if (slot.slotType != AdventureSlotTypes.Shrine || slot.typeValues == null) continue;
                foreach (int id in slot.typeValues)
                    if (shrines?.GetById(id) is { isBig: true }) big.Add(id);
            }
        }
        return big;
    }
}
