using System.Globalization;
using Game.Data.Saves;
using Game.Online;

namespace Game.Economy.Packs.Duration;

/// <summary>Reads "Players/&lt;owner&gt;/DurationPack/&lt;pack&gt;" from the game's server: the signed-in account, else this device.</summary>
public sealed class ServerDurationPackDocuments : IDurationPackDocuments
{
    public async Task<DurationPackDataModel?> ReadAsync(int packId)
    {
        if (DocumentStoreManager.db is not { } store) throw new BackendException("no document store", 0);
        var data = await store.GetDocumentAsync(Collection(), packId.ToString(CultureInfo.InvariantCulture));
        if (data == null) return null;
        return new DurationPackDataModel
        {
            PurchaseTime = (long?)data["PurchaseTime"] ?? 0,
            ExpiredTime = (long?)data["ExpiredTime"] ?? 0,
        };
    }

    // The server keys a signed-out player's documents by the device, as it keys the receipts.
    private static string Collection()
    {
        string? account = PlayerDataManager.Account.AccountId;
        string owner = string.IsNullOrEmpty(account) ? "device-" + Engine.Device.DeviceInfo.deviceUniqueIdentifier : account;
        return "Players/" + owner + "/DurationPack";
    }
}
