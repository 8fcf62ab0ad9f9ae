using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.PowerUps;

// The battle items fired from the HUD and the uses bought with an ad in this run.
public static partial class PowerUpManager
{
    public const string MaxHealthWarningKey = "max_health_warning";

    /// <summary>Empties the list of item uses bought with an ad; a new battle controller starts it.</summary>
    public static void InitPowerUpItemUseAdsList() => PowerUpItemUseWithAds.Clear();

    /// <summary>Whether the item was bought with an ad in this run.</summary>
    public static bool IsUseItem(PowerUpItemUses type) => PowerUpItemUseWithAds.Contains((int)type);

    /// <summary>Records a use bought with an ad for the rest of the run.</summary>
    public static void AddItemUseAds(PowerUpItemUses type)
    {
        if (!PowerUpItemUseWithAds.Contains((int)type)) PowerUpItemUseWithAds.Add((int)type);
    }

    /// <summary>Whether the item may be used now: a regeneration needs a hurt, living hero (a full one is told so).</summary>
    public static bool CanUsePowerUp(PowerUpItemUses type)
    {
        if (type != PowerUpItemUses.Regen) return true;
        var hero = BattleManager.PlayerController;
        if (hero == null || hero.CurrentHealth <= 0f) return false;
        if (hero.CurrentHealth < hero.MaxHealth) return true;
        GameSystems.ShowSimpleMessage(MaxHealthWarningKey);
        return false;
    }

    /// <summary>Uses one item of the type and saves, then runs <paramref name="callback"/>; with none held, opens the purchase screen instead.</summary>
    /// <returns>Whether an item was used.</returns>
    public static bool ActivePowerUpItemUse(PowerUpItemUses type, Action? callback)
    {
        if (PlayerResource.GetItemNumber((int)type) <= 0)
        {
            _ = UIManager.Instance.Show(Features.PowerUpUsePurchase, UIManager.UIGroupName.Modal_Container, data: type);
            return false;
        }
        PlayerDataManager.PlayerResource.RemoveItem((int)type, 1);
        switch (type)
        {
            case PowerUpItemUses.ArenaPotion1:
            case PowerUpItemUses.ArenaPotion2:
            case PowerUpItemUses.ArenaPotion3:
                Modes.Adventure.AdventureManager.ActivePotionInBattle((int)type);
                break;
            case PowerUpItemUses.ShockWave:
                ActivePowerUp(GetInfo((int)PowerUpTypes.Shockwave));
                break;
            case PowerUpItemUses.Regen:
                var hero = BattleManager.PlayerController;
                hero?.HealthChange(hero.MaxHealth, true, HealChangeTypes.Normal);
                break;
            case PowerUpItemUses.Magnet:
                ActivePowerUp(GetInfo((int)PowerUpTypes.Magnet));
                break;
        }
        PlayerDataManager.PlayerResource.Save();
        callback?.Invoke();
        return true;
    }
}
