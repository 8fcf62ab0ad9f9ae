/*
 * Sets up the shared world of the economy tests: temp folders, a settings store, a fake clock,
 * recorded toasts and the player's save data. The constructor's order matters, because the
 * replacements and tables must be in place before the save modules start in DataPlayer.Init. Much
 * of this is static state, so the helpers for money and balances take no host and act on the
 * player data loaded last. Passing the same store to a second host stands for a restart of the
 * game.
 */
using Engine.Hosting;
using Engine.Storage;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Tests.Data.Config;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy;

/// <summary>A headless host with the pack tables a test writes, the save modules in a store of its own, recorded toasts and a fake clock.</summary>
internal sealed class EconomyHost : IDisposable
{
    private readonly TempFolder assets = new();
    private readonly TempFolder data = new();

    public EconomyHost(Action<EconomyHost>? tables = null, ISettingsStore? store = null)
    {
        Store = store ?? new MemorySettingsStore();
        Host = new HeadlessHost(new EngineOptions { AssetsDirectory = assets.Path, DataDirectory = data.Path, RandomSeed = Game.Tests.Data.Config.ConfigTestHost.Seed });
        // Replaces the host's store before the save modules start, so that they load from and save
        // to the one the test holds.
        Host.Context.Services.Set<ISettingsStore>(Store);
        TimeManager.Clock = Clock;
        DataServices.Toasts = Toasts;
        // Runs once the host, clock and toasts exist but before the player data loads, so a
        // callback may write tables and also replace services.
        tables?.Invoke(this);
        DataPlayer.Init();
    }

    public HeadlessHost Host { get; }

    public ISettingsStore Store { get; }

    /// <summary>
    /// Property initializers run before the constructor body, so the clock and toasts are ready
    /// when it hands them out.
    /// </summary>
    public FakeClock Clock { get; } = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    public RecordingToasts Toasts { get; } = new();

    public void Put(string path, object table) => ConfigTestHost.WriteTable(assets.Path, path, table);

    /// <summary>Copies the shipped table at <paramref name="path"/> into this host's assets.</summary>
    public void Shipped(string path) => ShippedData.CopyAsset(assets.Path, path + ".json");

    public static void Money(MoneyTypes type, long amount) => PlayerDataManager.PlayerResource.SetCurrency(type, amount);

    public static long Balance(MoneyTypes type) => PlayerResource.GetCurrencyValue(type);

    /// <summary>
    /// The type is stored as its number in resId. With both bonuses left at zero the amount is
    /// granted unchanged.
    /// </summary>
    public static PackRewards Reward(MoneyTypes type, long amount, float bonus = 0, int stageBonus = 0) =>
        new() { resType = ResourceTypes.Money, resId = (int)type, resNumber = amount, bonus = bonus, stageBonus = stageBonus };

    public static PackData[] Stages(params (PurchaseType Type, int Count)[] stages) =>
        stages.Select(s => new PackData { purchaseType = s.Type, purchaseCount = s.Count }).ToArray();

    public void Dispose()
    {
        // The host is closed before the two folders it was pointed at are removed.
        Host.Dispose();
        data.Dispose();
        assets.Dispose();
    }
}
