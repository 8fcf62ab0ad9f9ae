using Engine.Hosting;
using Game.Data.Stats;

namespace Game.Tests.Battle;

/// <summary>The hero's stat sources that are not built yet add nothing, and say so in the log.</summary>
public sealed class HeroStatSourceStandInTests
{
    public static TheoryData<string, Func<RPGStatCollection?>> Sources => new()
    {
        { "DurationPackManager.GetStatsBonus", Game.Economy.Packs.DurationPackManager.GetStatsBonus },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void ASourceNotBuiltYetGivesNoStatsAndLogsIt(string name, Func<RPGStatCollection?> source)
    {
        using var host = new HeadlessHost();

        Assert.Null(source());
        Assert.Contains(host.Log.Entries, e => e.Message.StartsWith(name, StringComparison.Ordinal) && e.Message.Contains(": stand-in", StringComparison.Ordinal));
    }

    [Fact]
    public void PetsJewelsAndBoostersAddNothingAndTheRunCarriesNoAdPowerUp()
    {
        using var host = new HeadlessHost();

        // Read on every stat rebuild, these answer quietly.
        Assert.Null(Game.Heroes.PetManager.GetStatsBonus());
        Assert.Null(Game.Equipment.JewelManager.GetStatsBonus());
        Assert.Null(Game.Economy.Packs.BoosterManager.GetStatsBonus());
        Assert.False(Game.Live.BattlePass.BattlePassManager.IsPurchaseLegendPass());
        Assert.Empty(Game.Economy.Packs.BoosterManager.BoosterSelected);
        Game.BattleUI.PowerUps.PowerUpManager.PowerUpItemUseWithAds.Add(210);
        Game.BattleUI.PowerUps.PowerUpManager.InitPowerUpItemUseAdsList();
        Assert.Empty(Game.BattleUI.PowerUps.PowerUpManager.PowerUpItemUseWithAds);
    }
}
