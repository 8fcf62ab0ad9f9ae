using Engine.Serialization;
using Newtonsoft.Json;

namespace Engine.Tests.Serialization;

/// <summary>Small payload types shaped like the game's save data.</summary>
public static class SaveFixtures
{
    public enum ResourceType
    {
        Coin = 1,
        Gem = 2,
        Helmet = 5,
    }

    public class Reward
    {
        [JsonProperty("type")] public ResourceType resType;
        [JsonProperty("id")] public int resId;
        [JsonProperty("number")] public long resNumber;
    }

    public sealed class EquipmentReward : Reward
    {
        public int Level;
        public Guid InventoryId;
    }

    public sealed class Wallet
    {
        public Dictionary<ResourceType, long> Balances = new() { [ResourceType.Coin] = 100 };
        public List<Reward> Inventory = new() { new Reward { resType = ResourceType.Gem, resId = 0, resNumber = 5 } };
        public HashSet<int> SeenIds = new();
        public int[] Slots = [1, 2];
        public Dictionary<int, string> Names = new();
        public Dictionary<string, Reward?>? Pending;
        public Guid DeviceId;
        public float Volume = 0.5f;
        public string? Note;
        public int Version = 3;

        public int BalanceCount => Balances.Count;

        private int secret = 7;

        public int Secret => secret;

        public void SetSecret(int value) => secret = value;
    }

    /// <summary>A generic game type, stored under its own name.</summary>
    public sealed class StringMap<T> : Dictionary<string, T>;

    /// <summary>Counts constructions so a test can prove a rejected name created nothing.</summary>
    public sealed class Tripwire
    {
        /// <summary>Instances made on this thread; tests of other classes make theirs beside it on other threads.</summary>
        [ThreadStatic] public static int Constructed;

        public Tripwire() => Interlocked.Increment(ref Constructed);
    }

    public static TypeNameTable CreateTable() => new TypeNameTable()
        .Register<Wallet>("PlayerResourceData, Assembly-CSharp")
        .Register<Reward>("Reward, Assembly-CSharp")
        .Register<EquipmentReward>("EquipmentReward, Assembly-CSharp")
        .Register<ResourceType>("ResourceType, Assembly-CSharp")
        .RegisterGeneric(typeof(StringMap<>), "StringMap`1, Assembly-CSharp");
}
