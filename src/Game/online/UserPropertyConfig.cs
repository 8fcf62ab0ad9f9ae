/*
 * Takes a snapshot of the player's ids, progress, counters, revenues and remaining currencies, and
 * turns it into name and text pairs for the log. TrackingService.SetUserProperty calls Current
 * when it is handed no config, then walks SetValues and logs a line for each pair. A null text or
 * a number of -1 marks a property as unset, so a real value of -1 would be left out as well.
 */
using System.Globalization;
using Engine.Device;
using Game.Battle;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>The player's properties written to the log before each analytics event; numbers start unset at -1.</summary>
public sealed class UserPropertyConfig
{
    public string? player_id;
    public string? attribution_id;
    public long created_timestamp = -1;
    public long online_time = -1;
    public int max_stage = -1;
    public int max_wave = -1;
    public int iap_count = -1;
    public int iaa_count = -1;
    public string? iaa_revenue;
    public string? iap_revenue;
    public float remaining_gold = -1;
    public float remaining_gem = -1;
    public float remaining_energy = -1;

    /// <summary>The properties as they stand now.</summary>
    public static UserPropertyConfig Current()
    {
        var account = PlayerDataManager.Account;
        var settings = PlayerDataManager.Settings.dataBase;
        // The account id identifies a logged-on player, the device identifier anyone else.
        // max_wave is TotalWave plus one, so a total of 0 is reported as 1. The revenues become
        // texts with 20 decimals here, so a snapshot always carries them, even at zero.
        return new UserPropertyConfig
        {
            player_id = ProfileManager.IsLogon ? account.AccountId : DeviceInfo.deviceUniqueIdentifier,
            attribution_id = LocalAttribution.InstallId,
            created_timestamp = settings.CreatedTime,
            online_time = settings.OnlineTime,
            max_stage = PlayerDataManager.BattleData.GetCompleteStageHighestId(),
            max_wave = BattlePlayingInfoManager.BattleInfo.TotalWave + 1,
            iap_count = account.dataBase.IAPCount,
            iaa_count = account.dataBase.IAACount,
            iaa_revenue = account.dataBase.IAARevenue.ToString("F20", CultureInfo.InvariantCulture),
            iap_revenue = account.dataBase.IAPRevenue.ToString("F20", CultureInfo.InvariantCulture),
            remaining_gold = PlayerResource.GetCurrencyValue(MoneyTypes.Coin),
            remaining_gem = PlayerResource.GetCurrencyValue(MoneyTypes.Gem),
            remaining_energy = PlayerResource.GetCurrencyValue(MoneyTypes.Energy),
        };
    }

    /// <summary>The set properties, in this fixed order: texts that are not null, numbers that are not -1.</summary>
    public IEnumerable<(string Name, string Value)> SetValues()
    {
        // nameof makes the field name the logged name, so renaming a field renames its property in
        // the log. The pairs are produced lazily: each field is read when the caller reaches it.
        if (player_id != null) yield return (nameof(player_id), player_id);
        if (attribution_id != null) yield return (nameof(attribution_id), attribution_id);
        if (created_timestamp != -1) yield return (nameof(created_timestamp), Text(created_timestamp));
        if (online_time != -1) yield return (nameof(online_time), Text(online_time));
        if (max_stage != -1) yield return (nameof(max_stage), Text(max_stage));
        if (max_wave != -1) yield return (nameof(max_wave), Text(max_wave));
        if (iap_count != -1) yield return (nameof(iap_count), Text(iap_count));
        if (iaa_count != -1) yield return (nameof(iaa_count), Text(iaa_count));
        if (iaa_revenue != null) yield return (nameof(iaa_revenue), iaa_revenue);
        if (iap_revenue != null) yield return (nameof(iap_revenue), iap_revenue);
        if (remaining_gold != -1) yield return (nameof(remaining_gold), Text(remaining_gold));
        if (remaining_gem != -1) yield return (nameof(remaining_gem), Text(remaining_gem));
        if (remaining_energy != -1) yield return (nameof(remaining_energy), Text(remaining_energy));
    }

    /// <summary>
    /// A null format selects the type's default one, and the invariant culture keeps the dot in a
    /// value such as 12.5 whatever the device's language.
    /// </summary>
    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
