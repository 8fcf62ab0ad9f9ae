using Engine.Serialization;
using Game.Data.Saves;
using Newtonsoft.Json;

namespace Game.Tests.Data.Saves;

/// <summary>Small payload and module types shaped like the game's inventory save, stored under their own names.</summary>
public static class SaveTestTypes
{
    public enum Rarity
    {
        None = 0,
        Common = 1,
        Epic = 4,
    }

    public enum Slot
    {
        Weapon = 0,
        Helmet = 5,
    }

    public class PlainRecord
    {
        [JsonProperty("type")] public int resType;
        [JsonProperty("id")] public int resId;
        [JsonProperty("number")] public long resNumber;
        public float[]? customValue;
    }

    public class ItemRecord : PlainRecord
    {
        public Rarity Rarity { get; set; }

        public Guid InventoryId { get; set; }
    }

    public sealed class JewelRecord : ItemRecord
    {
        public int Level { get; set; } = 1;
    }

    public sealed class InventoryData : DataBase
    {
        public List<PlainRecord> Items = new();
        public Dictionary<Slot, Guid> Equipped = new();
        public Rarity Best;
        public long Coins = 10;
    }

    /// <summary>A module with defaults of its own and counters on its hooks.</summary>
    public sealed class InventoryModule : DataPlayerBaseGeneric<InventoryData>
    {
        public const string Key = "TestInventory";

        public int AfterLoadRuns;
        public int AfterSynchroRuns;

        public InventoryModule()
            : base(Key)
        {
        }

        protected override void SetupDefaultData() => dataBase.Coins = 500;

        protected override void AfterLoad() => AfterLoadRuns++;

        protected override void AfterSynchroData() => AfterSynchroRuns++;
    }

    /// <summary>A second module under the same key, to show which one the registry keeps.</summary>
    public sealed class InventoryModuleCopy : DataPlayerBaseGeneric<InventoryData>
    {
        public InventoryModuleCopy()
            : base(InventoryModule.Key)
        {
        }
    }

    /// <summary>A module whose after-load hook has a bug.</summary>
    public sealed class FaultyModule : DataPlayerBaseGeneric<InventoryData>
    {
        public const string Key = "TestFaulty";

        public FaultyModule()
            : base(Key)
        {
        }

        protected override void AfterLoad()
        {
            if (dataBase.Coins != 500) throw new InvalidOperationException("after-load bug");
        }
    }

    public static readonly Guid FirstId = Guid.Parse("0a1b2c3d-0000-4000-8000-000000000001");
    public static readonly Guid SecondId = Guid.Parse("0a1b2c3d-0000-4000-8000-000000000002");

    /// <summary>The game's stored types plus these.</summary>
    public static TypeNameTable Table() =>
        SaveTypeNames.Register(new TypeNameTable())
            .Register<Rarity>("Rarity, Assembly-CSharp")
            .Register<Slot>("Slot, Assembly-CSharp")
            .Register<PlainRecord>("PlainRecord, Assembly-CSharp")
            .Register<ItemRecord>("ItemRecord, Assembly-CSharp")
            .Register<JewelRecord>("JewelRecord, Assembly-CSharp")
            .Register<InventoryData>("InventoryData, Assembly-CSharp");

    public static SaveModuleEntry[] Modules(params SaveModuleEntry[] extra) =>
        [SaveModuleEntry.Of<InventoryModule>(), .. SaveModules.All, .. extra];

    /// <summary>The keys of the game's listed modules, in their listed order.</summary>
    public static string[] GameModuleKeys() => SaveModules.All.Select(entry => entry.Create().type).ToArray();

    /// <summary>An inventory holding a plain record, an item and a jewel, with an equipped item.</summary>
    public static InventoryData MixedInventory() => new()
    {
        Items =
        {
            new PlainRecord { resType = 1, resId = 2, resNumber = 300 },
            new ItemRecord { resType = 2, resId = 1001, resNumber = 1, Rarity = Rarity.Epic, InventoryId = FirstId, customValue = [4f] },
            new JewelRecord { resType = 2, resId = 2001, resNumber = 3, InventoryId = SecondId, Level = 7 },
        },
        Equipped = { [Slot.Helmet] = FirstId },
        Best = Rarity.Epic,
        Coins = 12345678901,
    };
}
