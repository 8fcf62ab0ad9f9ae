namespace Game.BattleUI.PowerUps;

// The battle items fired from the HUD and the uses bought with an ad in this run.
public static partial class PowerUpManager
{
    /// <summary>Empties the list of item uses bought with an ad; a new battle controller starts it.</summary>
    public static void InitPowerUpItemUseAdsList() => PowerUpItemUseWithAds.Clear();

    /// <summary>Whether the item was bought with an ad in this run.</summary>
    public static bool IsUseItem(int type) => PowerUpItemUseWithAds.Contains(type);

    /// <summary>Records a use bought with an ad for the rest of the run.</summary>
    public static void AddItemUseAds(int type)
    {
        if (!PowerUpItemUseWithAds.Contains(type)) PowerUpItemUseWithAds.Add(type);
    }
}
