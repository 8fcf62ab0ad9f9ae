using Engine.Storage;
using Game.Data.Saves;

namespace Game.Economy.Purchase;

/// <summary>The player's resources and spend statistics as they stood before a payment, to put back when the payment's action fails.</summary>
/// <remarks>Both the payloads in memory and the entries in the settings store are kept: a save inside the failed action must not outlive it.</remarks>
internal sealed class BalanceSnapshot
{
    private readonly string resources;
    private readonly string statistics;
    private readonly string? storedResources;
    private readonly string? storedStatistics;

    private BalanceSnapshot(string resources, string statistics, string? storedResources, string? storedStatistics)
    {
        this.resources = resources;
        this.statistics = statistics;
        this.storedResources = storedResources;
        this.storedStatistics = storedStatistics;
    }

    public static BalanceSnapshot Take() =>
        new(PlayerDataManager.PlayerResource.GetDataJson(), PlayerDataManager.Statis.GetDataJson(), Stored(SaveKeys.PlayerResource), Stored(SaveKeys.PlayerStatis));

    /// <summary>Puts both payloads and their store entries back (nothing is written to disk) and tells the screens the balances changed.</summary>
    public void Restore()
    {
        var json = DataPlayerBase.JsonConvertSettings;
        if (json.TryDeserialize<PlayerResourceData>(resources, out var resourceData) && resourceData != null)
            PlayerDataManager.PlayerResource.dataBase = resourceData;
        if (json.TryDeserialize<PlayerStatisData>(statistics, out var statisData) && statisData != null)
            PlayerDataManager.Statis.dataBase = statisData;
        PutBack(SaveKeys.PlayerResource, storedResources);
        PutBack(SaveKeys.PlayerStatis, storedStatistics);
        Engine.Hosting.EngineContext.Current.Events.Emit(PlayerResource.UpdateResourceEvent);
    }

    private static string? Stored(string key) => PlayerPrefs.HasKey(key) ? PlayerPrefs.GetString(key) : null;

    private static void PutBack(string key, string? stored)
    {
        if (stored == null)
        {
            if (PlayerPrefs.HasKey(key)) PlayerPrefs.DeleteKey(key);
        }
        else if (PlayerPrefs.GetString(key) != stored)
        {
            PlayerPrefs.SetString(key, stored);
        }
    }
}
