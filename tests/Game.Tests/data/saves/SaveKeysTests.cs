/*
 * Pins the keys under which modules are stored, because a changed key would leave a player's
 * existing entry unread. The first two tests look at the key list alone; the third starts the
 * listed modules and checks them against both that list and the stored type names.
 */
using Engine.Storage;
using Game.Data.Saves;

namespace Game.Tests.Data.Saves;

public sealed class SaveKeysTests
{
    [Fact]
    public void ThereAreFortyOneDistinctKeysNoneOfThemReserved()
    {
        Assert.Equal(41, SaveKeys.All.Count);
        Assert.Equal(41, SaveKeys.All.Distinct(StringComparer.Ordinal).Count());
        Assert.DoesNotContain(DataPlayer.ALL_DATA, SaveKeys.All);
    }

    [Fact]
    public void KeysAreTheStoredNamesNotOurClassNames()
    {
        Assert.Equal("PlayerSetting", SaveKeys.PlayerSetting);
        Assert.EndsWith(".PetManager", SaveKeys.PetManager);
        Assert.StartsWith("Assets._Project.Features.UI.Pet.", SaveKeys.PetManager);
        Assert.Equal("_Project.Features.UI.DailyLogin.Scripts.Controller.DailyLoginManager", SaveKeys.DailyLoginManager);
    }

    [Fact]
    public void EveryListedModuleHasAKnownKeyAndAStoredPayloadName()
    {
        using var host = new SaveHost(new MemorySettingsStore());
        var table = SaveTypeNames.Build();

        DataPlayer.Init();

        foreach (var (key, module) in DataPlayer.GetRegisteredModules()!)
        {
            Assert.Contains(key, SaveKeys.All);
            // Reads the payload type from the immediate base class, so a listed module must derive
            // directly from the generic base.
            var payloadType = module.GetType().BaseType!.GetGenericArguments()[0];
            Assert.True(table.TryGetStoredName(payloadType, out _), $"{payloadType.Name} has no stored name");
        }
        // Registry keys are unique, so equal counts also show that no listed module replaced
        // another.
        Assert.Equal(SaveModules.All.Count, DataPlayer.GetRegisteredModules()!.Count);
    }
}
