using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// What every equip, unequip and return to the equipment screen pays over a large inventory: 2,000 pieces of every
/// item and rarity with six worn, each in a Divine slot with its three sockets filled. The unworn list the screen's
/// views start from, the three views (best by set, all by set, one slot), the badge that every resource change
/// recomputes, and the battle stats of the worn set and its 18 jewels.
/// </summary>
[MemoryDiagnoser]
public class EquipmentInventoryBenchmark
{
    private const int Pieces = 2000;

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-bench", "equipment-" + Guid.NewGuid().ToString("N"));
    private readonly List<ItemEquipmentResource> worn = new();
    private readonly EquipmentInventoryView view = new();
    private List<Resource> free = null!;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data });
        GameSetup.Configure(host.Context);
        DataPlayer.Init();
        var player = PlayerDataManager.PlayerResource;
        var items = player.dataBase.Items!;
        var random = new Random(7);
        for (int i = 0; i < Pieces; i++)
            items.Add(new ItemEquipmentResource(ResourceTypes.Item, 1 + random.Next(18), 1) { Rarity = (ItemRarities)(1 + random.Next(6)) });
        var stacks = new[] { 100, 102, 103 }.Select(id => new ItemJewelResource(ResourceTypes.Item, id, 6) { Level = 6 }).ToArray();
        items.AddRange(stacks);
        foreach (int itemId in new[] { 1, 3, 5, 7, 9, 11 })
        {
            var piece = new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = ItemRarities.Divine };
            items.Add(piece);
            EquipmentManager.EquipItem(piece);
            worn.Add(piece);
            var sockets = player.dataBase.JewelEquipments![piece.equipmentType];
            for (int socket = 0; socket < JewelManager.LimitJewelSlot; socket++) sockets[socket] = stacks[socket].InventoryId;
            player.dataBase.EquipmentLevel![piece.equipmentType] = 60;
        }
        player.SetCurrency(MoneyTypes.Coin, 1_000_000);
        free = player.GetItemsByType(ItemTypes.Equipment, false);
        // Each view once, so the measured runs find the lists at their working size.
        BestBySet();
        AllBySet();
        OneSlot();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        host.Dispose();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark]
    public int UnwornPieces() => PlayerDataManager.PlayerResource.GetItemsByType(ItemTypes.Equipment, false).Count;

    [Benchmark]
    public int BestBySet()
    {
        view.Filter(EquipmentTypes.None, true, free, worn);
        return view.Rows.Count;
    }

    [Benchmark]
    public int AllBySet()
    {
        view.Filter(EquipmentTypes.None, false, free, worn);
        return view.Rows.Count;
    }

    [Benchmark]
    public int OneSlot()
    {
        view.Filter(EquipmentTypes.Ring, false, free, worn);
        return view.Rows.Count;
    }

    [Benchmark]
    public bool EquipmentBadge()
    {
        EquipmentManager.RefreshNotif();
        return EquipmentManager.TotalNotif;
    }

    [Benchmark]
    public int WornAndSocketedStats()
    {
        var items = EquipmentManager.GetStatsBonus()!;
        var jewels = JewelManager.GetStatsBonus()!;
        return items.GetStatModifiers(Data.Stats.RPGStatType.Health).Count + jewels.GetStatModifiers(Data.Stats.RPGStatType.Damage).Count;
    }
}
