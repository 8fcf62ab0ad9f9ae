using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Core.Services;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.GemCutter;

/// <summary>
/// The gem cutter's rules: two free jewels of one stack become one jewel of the next level, one stack at a time up to
/// level 12, or every chosen stack of levels 1 to 5 at once.
/// </summary>
/// <remarks>
/// A jewel in a socket is never merged: only the free count (the stack's size less the sockets holding it) counts.
/// Every step checks first and refuses with no change; the counts, the grant and the loadout trim are stored together.
/// </remarks>
public static class GemCutterManager
{
    public const string RequiredQuantityKey = "jewel_required_quantity";
    public const string CannotMergeKey = "jewel_cannot_merge";
    public const string InputItemKey = "input_item";
    public const string BulkMergeNotWorkKey = "bulk_merge_not_work";

    public const string Source = "GemCutterManager";
    public const string BulkMergeSourceId = "BulkMergeJewel";

    /// <summary>The highest level a jewel reaches; a stack at it is not merged.</summary>
    public const int MaxLevel = 12;

    /// <summary>The bulk merge works on the levels below this one.</summary>
    public const int BulkLevelLimit = 6;

    /// <summary>Jewels one merge consumes.</summary>
    public const int MergeCount = 2;

    private static GemCutterState State => HostServices.State<GemCutterState>();

    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    private static List<Resource> Inventory => Player.dataBase.Items ??= new List<Resource>();

    /// <summary>The gem cutter panel; null once it is gone.</summary>
    public static IGemCutterPanel? Controller
    {
        get => State.Controller is EngineObject panel && !EngineObject.IsAliveRef(panel) ? null : State.Controller;
        set => State.Controller = value;
    }

    /// <summary>The stack chosen for the next single merge: the inventory entry itself, or null.</summary>
    public static ItemJewelResource? JewelSelectedForMerge
    {
        get => State.JewelSelectedForMerge;
        set => State.JewelSelectedForMerge = value;
    }

    /// <summary>The jewels of the stack no socket holds.</summary>
    public static long FreeCount(ItemJewelResource jewel) => jewel.resNumber - DataServices.Equipment.GetJewelNumberEquipment(jewel);

    /// <summary>The listed stacks (some jewel free): most free first, then highest level, then highest rarity.</summary>
    public static List<ItemJewelResource> GetJewelList() =>
        ListedStacks().OrderByDescending(FreeCount).ThenByDescending(static j => j.Level).ThenByDescending(static j => j.Rarity).ToList();

    /// <summary>Why the stack cannot be chosen for a single merge ("jewel_required_quantity", "jewel_cannot_merge"); null when it can.</summary>
    public static string? RefusalOf(ItemJewelResource jewel) =>
        FreeCount(jewel) < MergeCount ? RequiredQuantityKey
        : jewel.Level >= MaxLevel ? CannotMergeKey
        : null;

    /// <summary>Chooses the stack for the next merge and shows it on the panel.</summary>
    public static void OnSelectItem(ItemJewelResource jewel)
    {
        JewelSelectedForMerge = jewel;
        Controller?.OnSelectItem(jewel);
    }

    /// <summary>
    /// Merges two free jewels of the chosen stack into one of the next level, which joins a stack of that level when
    /// there is one; a stack of two leaves the inventory and, when a loadout socketed it, hands its id on. Null, with
    /// nothing changed, without a chosen stack that is still owned, has two free jewels and is below the top level.
    /// </summary>
    public static ItemJewelResource? MergeJewel()
    {
        var jewel = JewelSelectedForMerge;
        if (jewel == null) return null;
        if (!Inventory.Any(entry => ReferenceEquals(entry, jewel)) || RefusalOf(jewel) is { } refusal)
        {
            Debug.LogWarning($"GemCutterManager.MergeJewel: item_{jewel.resId} at level {jewel.Level} is no owned stack with two free jewels below level {MaxLevel}; nothing is merged.");
            JewelSelectedForMerge = null;
            return null;
        }
        long count = jewel.resNumber;
        var result = Utils.CloneJson(jewel) ?? throw new InvalidOperationException("a jewel stack could not be copied");
        result.InventoryId = count == MergeCount && DataServices.Equipment.IsInLoadout(jewel.InventoryId, false) ? jewel.InventoryId : Guid.NewGuid();
        result.resNumber = 1;
        result.Level = jewel.Level + 1;
        DataPlayer.SaveTogether(() =>
        {
            if (count == MergeCount) Player.RemoveItem(jewel);
            else jewel.resNumber -= MergeCount;
            RewardsService.ReceiveReward(new List<Resource> { result }, PurchaseType.Free, "", "", "", isShowPopup: false);
            JewelSelectedForMerge = null;
            Player.Save();
            DataServices.Equipment.ValidJewelInLoadoutAfterBulkMerge();
        });
        return result;
    }

    /// <summary>The levels switched on in the bulk screen's toggles: toggle k stands for level k.</summary>
    public static List<int> SelectedLevels(IReadOnlyList<bool> shownAndOn)
    {
        var levels = new List<int>();
        for (int i = 0; i < shownAndOn.Count; i++)
            if (shownAndOn[i]) levels.Add(i + 1);
        return levels;
    }

    /// <summary>
    /// Merges the free pairs of every listed stack of <paramref name="jewelId"/> (−1: every id) at the chosen levels
    /// below 6, each stack once: the results are granted in one call, emptied stacks leave the inventory and loadouts
    /// are trimmed, all stored together. False, with nothing changed, when nothing matched.
    /// </summary>
    public static bool BulkMergeJewel(int jewelId, IReadOnlyCollection<int> levels)
    {
        var kept = ListedStacks()
            .Where(stack => FreeCount(stack) >= MergeCount && stack.Level < BulkLevelLimit && levels.Contains(stack.Level)
                && (jewelId == -1 || stack.resId == jewelId))
            .ToList();
        if (kept.Count == 0) return false;
        DataPlayer.SaveTogether(() =>
        {
            var results = new List<Resource>(kept.Count);
            foreach (var stack in kept)
            {
                long pairs = FreeCount(stack) / MergeCount;
                results.Add(new ItemJewelResource(stack.resType, stack.resId, pairs) { Level = stack.Level + 1 });
                stack.resNumber -= MergeCount * pairs;
            }
            RewardsService.ReceiveRewards(results.ToArray(), PurchaseType.Free, Source, BulkMergeSourceId, BulkMergeSourceId, isShowPopup: false);
            Player.dataBase.Items = Inventory.Where(static entry => entry.resNumber > 0).ToList();
            Player.Save();
            DataServices.Equipment.ValidJewelInLoadoutAfterBulkMerge();
        });
        return true;
    }

    /// <summary>The mergeable groups of the bulk screen: per jewel id (in inventory order of its first stack) the levels below 6 with a free pair.</summary>
    public static List<(int JewelId, List<int> Levels)> BulkGroups() =>
        ListedStacks()
            .Where(static stack => FreeCount(stack) >= MergeCount && stack.Level < BulkLevelLimit)
            .GroupBy(static stack => stack.resId)
            .Select(static group => (group.Key, group.Select(static stack => stack.Level).ToList()))
            .ToList();

    private static IEnumerable<ItemJewelResource> ListedStacks() =>
        Player.GetItemsByType(ItemTypes.Jewel, false).OfType<ItemJewelResource>();
}
