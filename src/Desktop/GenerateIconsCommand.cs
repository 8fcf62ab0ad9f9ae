/*
 * Draws the interface art in two stages: Run first reads every table it needs, then calls the art
 * writers one after another and prints each path they yield. ReadHolder does the reading and
 * reports its own failures, so Run only has to test for null and return 1. ShopPacks and
 * ForgeIconIds reduce their tables to the plain values the writers take. Because the tables come
 * first, a missing or malformed one stops the command before any writer is called.
 */
using Game.Core.UI.Style;
using Game.Data.Config.Holders;
using Game.Data.Config.Passives;
using Newtonsoft.Json;

namespace Desktop;

/// <summary><c>generate-icons</c>: draws the interface art the game makes itself (rounded shapes, currency discs, rarity frames, skill tiles, map pictures, wave, enemy, unlocked-feature and passive icons, equipment, jewels, slot scrolls and stat icons, the level-up's gold and health cards, the result chest, swords, power-ups, the portal's card frames, the forge's currencies, the packages) into assets/.</summary>
/// <remarks>The rarity frames take their colours from the general assets, the feature icons their paths from the unlock view table and the passive icons their ids from the passive info table, so run it again after changing any of them.</remarks>
public static class GenerateIconsCommand
{
    public const string Name = "generate-icons";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        // Exit code 2 is kept for arguments that do not parse; every later failure returns 1.
        if (!DataFolders.TryParseAssets(args, error, out var assets)) return 2;
        // The holder is used three times below: its rarity colours go to the icon, forge and
        // portal frame writers.
        var general = ReadHolder<GeneralAssets>(Path.Combine(assets, "GeneralAssets.json"), "the rarity colours", "general assets", error);
        if (general == null) return 1;
        var unlockViews = ReadHolder<UnlockFeatureViewCollection>(Path.Combine(assets, "UnlockFeatureViewCollection.json"), "the unlock icons", "unlock icons", error);
        if (unlockViews == null) return 1;
        var passives = ReadHolder<PassiveInfoCollection>(Path.Combine(assets, "Collection", "Passives", "PassiveInfo.json"), "the passive ids", "passives", error);
        if (passives == null) return 1;
        var items = ReadHolder<Game.Data.Config.Items.ItemEquipmentCollection>(Path.Combine(assets, "Collection", "Items", "ItemEquipment.json"), "the equipment items", "equipment", error);
        var jewels = ReadHolder<Game.Data.Config.Items.ItemJewelCollection>(Path.Combine(assets, "Collection", "Items", "ItemJewel.json"), "the jewels", "jewels", error);
        var sets = ReadHolder<Game.Data.Config.Items.ItemEquipmentSetCollection>(Path.Combine(assets, "Collection", "Items", "ItemEquipmentSet.json"), "the equipment sets", "sets", error);
        // These three are tested together, after all of them were read, so one run reports every
        // unreadable table among them. The other reads stop at their first failure.
        if (items == null || jewels == null || sets == null) return 1;
        var packs = ShopPacks(assets, error);
        if (packs == null) return 1;
        var forges = ReadHolder<Game.Data.Config.Skills.SkillForgeCollection>(Path.Combine(assets, "Collection", "Skills", "SkillForge.json"), "the forge icon numbers", "forges", error);
        if (forges == null) return 1;
        var packages = ReadHolder<Game.Data.Config.Items.ItemPackageCollection>(Path.Combine(assets, "Collection", "Items", "ItemPackage.json"), "the package ids", "packages", error);
        if (packages == null) return 1;
        // Only an InvalidOperationException from a writer becomes a message and exit code 1; other
        // exceptions leave Run. The writers run in sequence, so a failure in one skips those after
        // it, while paths printed before it stay printed.
        try
        {
            foreach (var file in IconArt.WriteAll(assets, general.ColorRarites)) output.WriteLine(file);
            foreach (var file in SkillIconArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.Shell.Map.MapArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.Shell.Unlock.UnlockFeatureArt.WriteAll(assets, unlockViews.dataGroups)) output.WriteLine(file);
            foreach (var file in Game.BattleUI.BattleRewardArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.Skills.Passives.PassiveIconArt.WriteAll(assets, passives.dataGroups.Select(p => p.id))) output.WriteLine(file);
            foreach (var file in Game.Battle.SwordSpin.SwordArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.Skills.Enemy.EnemySkillArt.WriteAll(assets)) output.WriteLine(file);
            // SourcesOf joins the three item tables into the one argument the equipment writer
            // draws from, which is why all three must be present.
            foreach (var file in Game.Equipment.Art.EquipmentArt.WriteAll(assets, Game.Equipment.Art.EquipmentArt.SourcesOf(items, jewels, sets))) output.WriteLine(file);
            foreach (var file in Game.Economy.Shop.ShopIconArt.WriteAll(assets, packs)) output.WriteLine(file);
            foreach (var file in Game.Live.LiveArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.Modes.Adventure.AdventureBoardArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.Modes.Dungeon.DungeonArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.BattleUI.PowerUps.PowerUpArt.WriteAll(assets)) output.WriteLine(file);
            // The forge art needs two things from the same table, the icon number of each node and
            // the money id that unlocks each row, plus the rarity colours. Repeated numbers or ids
            // are passed on as they are.
            foreach (var file in Game.Heroes.SkillForge.SkillForgeArt.WriteAll(assets, ForgeIconIds(forges), (forges.dataGroups ?? []).Select(row => row.moneyUnlockId), general.ColorRarites))
                output.WriteLine(file);
            foreach (var file in Game.Economy.Purchase.PackageIconArt.WriteAll(assets, (packages.dataGroups ?? []).Select(row => row.id))) output.WriteLine(file);
            foreach (var file in Game.Economy.Packs.Portal.PortalCardArt.WriteFrames(assets, general.ColorRarites)) output.WriteLine(file);
            foreach (var file in Game.Online.MailIconArt.WriteAll(assets)) output.WriteLine(file);
            foreach (var file in Game.Modes.Travel.TravelArt.WriteAll(assets)) output.WriteLine(file);
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
        return 0;
    }

    /// <summary>
    /// Flattens rows to floors to nodes, counting a null list at any level as empty. A row whose
    /// two floors hold 3 and 2 nodes gives five numbers, in table order and with repeats kept. The
    /// sequence is lazy, so the table is walked when the writer enumerates it.
    /// </summary>
    private static IEnumerable<int> ForgeIconIds(Game.Data.Config.Skills.SkillForgeCollection forges) =>
        (forges.dataGroups ?? []).SelectMany(row => row.floors ?? []).SelectMany(floor => floor.details ?? []).Select(node => node.imgId);

    /// <summary>The tab and id of every row of the shop's four currency tabs; null, with the reason written, when a table cannot be read.</summary>
    private static List<(Game.Core.Util.EnumBase.MoneyTypes, int)>? ShopPacks(string assets, TextWriter error)
    {
        var shop = Path.Combine(assets, "Collection", "Features", "Shop");
        var result = new List<(Game.Core.Util.EnumBase.MoneyTypes, int)>();
        // Reads one tab's table and appends its ids to the shared result, or returns false and
        // appends nothing. The caller passes the ids selector because T is only known to be a
        // class here, so dataGroups cannot be reached directly.
        bool Add<T>(string table, Game.Core.Util.EnumBase.MoneyTypes tab, Func<T, IEnumerable<int>> ids) where T : class
        {
            var holder = ReadHolder<T>(Path.Combine(shop, table + ".json"), "the shop's pack ids", "packs", error);
            if (holder == null) return false;
            foreach (var id in ids(holder)) result.Add((tab, id));
            return true;
        }
        // The && chain stops at the first unreadable table, so only that one is reported. The
        // order of the calls is the order of the list: coin ids 1 and 2 with gem id 1 give (Coin,
        // 1), (Coin, 2), (Gem, 1), the tab keeping equal ids apart.
        bool read = Add<Game.Data.Config.Features.Shop.CoinPackCollection>("CoinPack", Game.Core.Util.EnumBase.MoneyTypes.Coin, h => (h.dataGroups ?? []).Select(r => r.id))
            && Add<Game.Data.Config.Features.Shop.GemPackCollection>("GemPack", Game.Core.Util.EnumBase.MoneyTypes.Gem, h => (h.dataGroups ?? []).Select(r => r.id))
            && Add<Game.Data.Config.Features.Shop.HeroOrbPackCollection>("HeroOrbPack", Game.Core.Util.EnumBase.MoneyTypes.HeroOrb, h => (h.dataGroups ?? []).Select(r => r.id))
            && Add<Game.Data.Config.Features.Shop.ScrollPackCollection>("ScrollPack", Game.Core.Util.EnumBase.MoneyTypes.ScrollRandom, h => (h.dataGroups ?? []).Select(r => r.id));
        // Pairs gathered before a failed table are dropped, so the caller gets all four tabs or
        // null.
        return read ? result : null;
    }

    /// <summary>The holder in <paramref name="file"/>; null, with the reason written to <paramref name="error"/>, when it cannot be read or holds nothing.</summary>
    private static T? ReadHolder<T>(string file, string wanted, string holds, TextWriter error) where T : class
    {
        T? holder;
        try
        {
            // A file whose whole content is the JSON literal null deserializes to null without
            // throwing, which is why there is a second check after the catch.
            holder = JsonConvert.DeserializeObject<T>(File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // The two phrases fill different messages: wanted completes "Cannot read ... from",
            // holds completes "holds no ...".
            error.WriteLine($"Cannot read {wanted} from {file}: {e.Message}");
            return null;
        }
        // This tests only the holder itself. One with a null or empty dataGroups is returned as
        // usable, so callers deal with missing rows themselves.
        if (holder == null) error.WriteLine($"{file} holds no {holds}.");
        return holder;
    }
}
