/*
 * Checks that the static stat sources read for the hero return null or false when nothing is
 * equipped or bought, under a bare HeadlessHost.
 */
using Engine.Hosting;
using Game.Data.Stats;

namespace Game.Tests.Battle;

/// <summary>The hero's stat sources that have nothing to add answer quietly.</summary>
public sealed class HeroStatSourceStandInTests
{
    [Fact]
    public void PetsJewelsAndBoostersAddNothingAndTheRunCarriesNoAdPowerUp()
    {
        using var host = new HeadlessHost();

        // Read on every stat rebuild, these answer quietly.
        Assert.Null(Game.Heroes.PetManager.GetStatsBonus());
        Assert.Null(Game.Equipment.JewelManager.GetStatsBonus());
        Assert.Null(Game.Economy.Packs.BoosterManager.GetStatsBonus());
        Assert.Null(Game.Economy.Packs.DurationPackManager.GetStatsBonus());
        Assert.False(Game.Live.BattlePass.BattlePassManager.IsPurchaseLegendPass());
        Assert.Empty(Game.Economy.Packs.BoosterManager.BoosterSelected);
        // An id is put in first, so the empty list afterwards proves that the init call clears it
        // and not that it started empty.
        Game.BattleUI.PowerUps.PowerUpManager.PowerUpItemUseWithAds.Add(210);
        Game.BattleUI.PowerUps.PowerUpManager.InitPowerUpItemUseAdsList();
        Assert.Empty(Game.BattleUI.PowerUps.PowerUpManager.PowerUpItemUseWithAds);
    }
}
