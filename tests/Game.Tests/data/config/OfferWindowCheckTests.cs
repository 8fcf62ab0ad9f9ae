/*
 * Feeds OfferWindowCheck a RemoveAdsOffer and a StarterPack table built from the case's numbers
 * and reads the problems it reports. Both tables are put in place before the check runs, and a
 * broken case spoils only one value.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.Shop;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the timed offers' windows.</summary>
public sealed class OfferWindowCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The comeback delay must be strictly longer than the duration, so 24 against 24 fails. The
    /// stage range may have equal ends, so [6, 6] passes while [6, 3] doesn't.
    /// </summary>
    [Theory]
    [InlineData(24, 72, new[] { 3, 6 }, 48, 72, "")]
    [InlineData(24, 72, new[] { 6, 6 }, 48, 72, "")]
    [InlineData(24, 24, new[] { 3, 6 }, 48, 72, "RemoveAdsOffer 1 delayComeback: 24 h is not longer")]
    [InlineData(24, 72, new[] { 6, 3 }, 48, 72, "StarterPack 1 stageUnlockRange: [6, 3] is out of order")]
    [InlineData(24, 72, new[] { 6 }, 48, 72, "StarterPack 1 stageUnlockRange: names no two stages")]
    [InlineData(24, 72, new[] { 3, 6 }, 48, 12, "StarterPack 1 delayComeback: 12 h is not longer")]
    public void OffersCloseBeforeTheyComeBack(int offerHours, int offerDelay, int[] range, int starterHours, int starterDelay, string problem)
    {
        Resources.Database.Add(CsvAssetDir.RemoveAdsOffer, new RemoveAdsOfferCollection { dataGroups = new RemoveAdsOfferModel { id = 1, duration = offerHours, delayComeback = offerDelay } });
        Resources.Database.Add(CsvAssetDir.StarterPack, new StarterPackCollection
        {
            dataGroups = [new StarterPackModel { id = 1, duration = starterHours, delayComeback = starterDelay, stageUnlockRange = range }],
        });
        var report = new DataCheckReport();

        new OfferWindowCheck().Run(report);

        // An empty text stands for a sound case and needs its own branch, since any problem
        // contains the empty string.
        if (problem.Length == 0) Assert.True(report.Succeeded, string.Join("\n", report.Problems));
        else Assert.Contains(report.Problems, p => p.Contains(problem));
    }
}
