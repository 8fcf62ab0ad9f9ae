using Engine.Hosting;
using Engine.Storage;
using Game.Data.Saves;
using Game.Heroes;
using Game.Tests.Data.Saves;

namespace Game.Tests.Heroes;

/// <summary>The pet module stores the selected pet under its key, and a later start reads it back as the battle's pet.</summary>
public sealed class PetManagerTests
{
    [Fact]
    public void TheSelectedPetIsStoredUnderItsKeyAndReadBackByTheNextStart()
    {
        var store = new CountingSettingsStore();
        using (new ResourceHost(beforeInit: () => EngineContext.Current.Services.Set<ISettingsStore>(store)))
        {
            Assert.Equal(0, PetManager.GetPetSelected());
            PetManager.PetChoosed = 1;
            DataPlayer.GetModule<PetManager>()!.dataBase.PetOwned.Add(1);
            DataPlayer.GetModule<PetManager>()!.SetPetSelected(0);
        }
        Assert.Contains(SavePayloadNames.PlayerPetData, store.GetString(SaveKeys.PetManager));

        using var again = new ResourceHost(beforeInit: () => EngineContext.Current.Services.Set<ISettingsStore>(store));
        Assert.Equal(1, PetManager.PlayerData.PetSelected);
        Assert.Equal(1, PetManager.GetPetSelected());
    }
}
