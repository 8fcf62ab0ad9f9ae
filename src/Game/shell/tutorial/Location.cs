namespace Game.Shell.Tutorial;

/// <summary>The places of the game whose screens ask the tutorial director for a step.</summary>
/// <remarks><see cref="Custom"/>, <see cref="Home"/> and <see cref="BattleLevelUp"/> are asked by no screen.</remarks>
public enum Location
{
    Custom = 0,
    Battle = 1,
    BattleCoinRush = 2,
    BattleLevelUp = 3,
    BattleResult = 4,
    Home = 5,
    UnlockFeature = 6,
    Talent = 7,
    Heroes = 8,
    HeroesDetail = 9,
    Shop = 10,
    Equipment = 11,
    EquipmentDetail = 12,
}
