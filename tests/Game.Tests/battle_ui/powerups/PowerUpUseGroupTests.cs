/*
 * Builds the item button group in a given mode and checks which of its two sets of buttons is
 * active, then compares gem prices. An adventure takes a potion's price from the potion table,
 * while other modes use the single price in the spawner row.
 */
using Engine.Objects;
using Game.BattleUI.PowerUps;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.PowerUps;

/// <summary>Which battle item buttons a mode shows, and the gem price of one use there.</summary>
public sealed class PowerUpUseGroupTests
{
    [Theory]
    [InlineData(BattleModes.Adventure, true)]
    [InlineData(BattleModes.Campaign, false)]
    [InlineData(BattleModes.Dungeon, false)]
    public void AnAdventureShowsItsPotionsAndEveryOtherModeTheThreeItems(BattleModes mode, bool potions)
    {
        using var t = new PowerUpTestHost(mode);
        var hud = new GameObject("Hud");
        var group = PowerUpUseTemplate.Build(hud.transform);
        t.Host.Step(1);

        foreach (var button in group._adventurePowerUp) Assert.Equal(potions, button.activeSelf);
        foreach (var button in group._normalPowerUp) Assert.Equal(!potions, button.activeSelf);
        long potionPrice = DataManager.Get<AdventurePotionCollection>()!.GetById(200).price!.resNumber;
        // The potion's price comes from row 200 only in an adventure. Regeneration is the reverse:
        // it costs 50 elsewhere and 0 in an adventure, where its button is hidden.
        Assert.Equal(potions ? potionPrice : t.Data.costBuyItem, PowerUpUsePurchaseController.GemPrice(PowerUpItemUses.ArenaPotion1));
        Assert.Equal(potions ? 0 : 50, PowerUpUsePurchaseController.GemPrice(PowerUpItemUses.Regen));
    }
}
