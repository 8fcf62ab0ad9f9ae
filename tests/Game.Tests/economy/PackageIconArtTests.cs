/*
 * Checks the package pictures and forge currency icons against the shipped configuration. One test
 * asks PlayerResource for the picture of each configured id and rejects a missing or placeholder
 * image. The other redraws the pictures into a temporary folder and compares them byte for byte
 * with the checked-in assets. Both take their ids from DataManager, so a new config row is covered
 * without editing the tests.
 */
using Engine.Assets;
using Engine.Graphics;
using Engine.Hosting;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Heroes.SkillForge;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy;

/// <summary>The package pictures and the forge's floor currencies: each shipped one is drawn, as the generator draws it.</summary>
public sealed class PackageIconArtTests : IDisposable
{
    private readonly string folder = TempFolder.NewPath();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        TempFolder.Delete(folder);
    }

    private static int[] PackageIds => DataManager.Get<ItemPackageCollection>()!.dataGroups.Select(row => row.id).ToArray();

    /// <summary>
    /// Forge rows may share a currency, so duplicates are dropped to expect one picture per
    /// currency.
    /// </summary>
    private static int[] ForgeCurrencies => DataManager.Get<SkillForgeCollection>()!.dataGroups.Select(row => row.moneyUnlockId).Distinct().ToArray();

    [Fact]
    public void EveryPackageAndForgeFloorCurrencyShowsItsOwnPicture()
    {
        // A null image counts as a placeholder through the ?? true, so a failed lookup fails here
        // too.
        Assert.All(PackageIds, id => Assert.False(PlayerResource.GetResImage(ResourceTypes.Package, id)?.IsPlaceholder ?? true, "package " + id));
        Assert.All(ForgeCurrencies, id => Assert.False(PlayerResource.GetCurrencyImage(id)?.IsPlaceholder ?? true, "currency " + id));
        Assert.NotEqual(PackageIconArt.Icon(ItemPackageManager.RemoveAdsPackageId).Pixels, PackageIconArt.Icon(ItemPackageManager.SpeedBoostPackageId).Pixels);
    }

    [Fact]
    public void TheCheckedInPicturesAreWhatTheGeneratorDraws()
    {
        var written = PackageIconArt.WriteAll(folder, PackageIds)
            .Concat(SkillForgeArt.WriteAll(folder, [], ForgeCurrencies, new Dictionary<ItemRarities, Engine.Maths.Color32>()))
            .Where(file => !file.Contains("RaritiesForge", StringComparison.Ordinal)).ToList();

        Assert.All(written, file =>
        {
            string relative = Path.GetRelativePath(folder, file);
            Assert.Equal(File.ReadAllBytes(Path.Combine(ShippedData.Assets, relative)), File.ReadAllBytes(file));
        });
        // Assert.All passes on an empty list, so only this count proves that one picture was
        // written for each id.
        Assert.Equal(PackageIds.Length + ForgeCurrencies.Length, written.Count);
    }
}
