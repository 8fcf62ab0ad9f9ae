/*
 * Saves modules through one host, disposes it, then starts a second host on the same data folder
 * to show that the data comes back from disk.
 */
using Game.Data.Saves;
using static Game.Tests.Data.Saves.SaveTestTypes;

namespace Game.Tests.Data.Saves;

public sealed class SaveDiskTests
{
    [Fact]
    public void ModulesSurviveARestartOfADurableStore()
    {
        using var folder = new TempFolder();
        // The inner block disposes the first host before the second opens the folder; the folder
        // itself, declared first, is deleted last.
        using (var first = new SaveHost(dataDirectory: folder.Path))
        {
            DataPlayer.Init(Modules());
            DataPlayer.GetModule<InventoryModule>()!.dataBase = MixedInventory();
            PlayerDataManager.Account.SetAccountName("Ann");
            DataPlayer.SaveAllData();
        }

        using var second = new SaveHost(dataDirectory: folder.Path);
        DataPlayer.Init(Modules());

        // Payload fields are set without a Save of their own, so SaveAllData is what carried them
        // over.
        Assert.Equal(DataPlayerBase.JsonConvertSettings.Serialize(MixedInventory()), second.Store.GetString(InventoryModule.Key));
        Assert.IsType<JewelRecord>(DataPlayer.GetModule<InventoryModule>()!.dataBase.Items[2]);
        Assert.Equal("Ann", PlayerDataManager.Account.AccountName);
    }
}
