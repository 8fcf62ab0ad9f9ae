using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>Lets the save modules read the battle hub: the mode and the fighting hero's ultimate points and maximum health.</summary>
public sealed class BattleManagerHub : IBattleHub
{
    public BattleModes BattleMode => BattleManager.BattleMode;

    public int GetAdventureHeroId() => Data.Saves.PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    public int GetDungeonHeroId() => Data.Saves.PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    public float GetHeroUltimatePoint() => BattleManager.PlayerController is { } hero && hero != null ? hero.Skills.UltimateCurrentPoints : 0f;

    public float? GetHeroHealth() => BattleManager.PlayerController is { } hero && hero != null ? hero.MaxHealth : null;
}
