using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// What an equip, an unequip or a tab return pays to refilter an inventory of 2,000 pieces in each of the three views
/// (best by set, all by set, one slot), and what a battle start pays for the stats of six worn Divine pieces with
/// their 18 socketed jewels.
/// </summary>
[MemoryDiagnoser]
public class EquipmentInventoryBenchmark
{
    private const int Pieces = 2000;

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-bench", "equipment-" + Guid.NewGuid().ToString("N"));
    private readonly List<Resource> free = new(Pieces);
    private readonly List<ItemEquipmentResource> worn = new();
    private readonly EquipmentInventoryView view = new();
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data });
        GameSetup.Configure(host.Context);
        DataPlayer.Init();
        var random = new Random(7);
        for (int i = 0; i < Pieces; i++)
            free.Add(new ItemEquipmentResource(ResourceTypes.Item, 1 + random.Next(12), 1) { Rarity = (ItemRarities)(1 + random.Next(6)), InventoryId = Guid.NewGuid() });

        var resource = PlayerDataManager.PlayerResource;
        resource.dataBase.Items!.RemoveAll(static entry => entry is ItemResource);
        var ruby = new ItemJewelResource(ResourceTypes.Item, 100, 18) { Level = 5, InventoryId = Guid.NewGuid() };
        resource.dataBase.Items.Add(ruby);
        for (int slot = 1; slot <= 6; slot++)
        {
            var piece = new ItemEquipmentResource(ResourceTypes.Item, 2 * slot - 1, 1) { Rarity = ItemRarities.Divine, InventoryId = Guid.NewGuid() };
            resource.dataBase.Items.Add(piece);
            EquipmentManager.EquipItem(piece);
            worn.Add(piece);
            for (int socket = 0; socket < 3; socket++) resource.dataBase.JewelEquipments![(EquipmentTypes)slot][socket] = ruby.InventoryId;
        }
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
    public int WornAndSocketedStats() =>
        EquipmentManager.BuildStatsBonus().GetHashCode() ^ JewelManager.BuildStatsBonus().GetHashCode();
}
