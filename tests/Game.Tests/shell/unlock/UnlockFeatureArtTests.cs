/*
 * Compares the unlock icons from two sides. The game side asks UnlockFeatureService for the icon
 * of each view row, and the generator side redraws the icons into a temporary folder and compares
 * them byte for byte with the checked-in assets. xUnit builds a new instance per test, so host and
 * folder belong to one test and Dispose removes both.
 */
using Engine.Hosting;
using Game.Data.Config;
using Game.Data.Config.Holders;
using Game.Shell.Unlock;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Unlock;

/// <summary>The icons of the announced features: every row of the shipped unlock view table has its picture, as the generator draws it.</summary>
public sealed class UnlockFeatureArtTests : IDisposable
{
    /// <summary>
    /// Only a path at this point: the generator test below needs the folder to be absent until
    /// something is written.
    /// </summary>
    private readonly string folder = TempFolder.NewPath();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        TempFolder.Delete(folder);
    }

    [Fact]
    public void EveryRowOfTheShippedViewTableShowsADrawnIcon()
    {
        var rows = DataManager.UnlockFeatureView.dataGroups;

        Assert.NotEmpty(rows);
        // The ?? true makes a missing icon fail just like a placeholder, and row.icon is the
        // message that names the failing row.
        Assert.All(rows, row => Assert.False(UnlockFeatureService.GetIconFeature(row.feature)?.IsPlaceholder ?? true, row.icon));
    }

    [Fact]
    public void TheCheckedInIconsAreWhatTheGeneratorDraws()
    {
        var rows = DataManager.UnlockFeatureView.dataGroups;

        var written = UnlockFeatureArt.WriteAll(folder, rows);

        // Rows may share an icon path, which is written once, so the count is taken over distinct
        // paths.
        Assert.Equal(rows.Select(r => r.icon).Distinct().Count(), written.Count);
        Assert.All(written, file =>
        {
            string relative = Path.GetRelativePath(folder, file);
            Assert.Equal(File.ReadAllBytes(Path.Combine(ShippedData.Assets, relative)), File.ReadAllBytes(file));
        });
    }

    [Theory]
    [InlineData(Features.Talent, "../outside", "not a valid asset path")]
    [InlineData(Features.Talent, "/tmp/rooted", "not a valid asset path")]
    [InlineData(Features.MailBox, "Images/UnlockFeature/mail", "no unlock icon drawing for MailBox")]
    public void ARowThatCannotBeDrawnStopsTheGeneratorBeforeItWritesAnything(Features feature, string icon, string message)
    {
        // The drawable Shop row comes first on purpose: a generator that wrote while it validated
        // would already have created the folder when it reached the bad second row.
        var rows = new[]
        {
            new UnlockFeatureViewModel { feature = Features.Shop, icon = "Images/UnlockFeature/shop" },
            new UnlockFeatureViewModel { feature = feature, icon = icon },
        };

        var error = Assert.Throws<InvalidOperationException>(() => UnlockFeatureArt.WriteAll(folder, rows));

        Assert.Contains(message, error.Message);
        Assert.False(Directory.Exists(folder));
    }
}
