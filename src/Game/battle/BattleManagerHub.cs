using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>Lets the save modules read the battle hub; the hero values stay neutral until the battle's characters exist.</summary>
public sealed class BattleManagerHub : IBattleHub
{
    public BattleModes BattleMode => BattleManager.BattleMode;

    public int GetAdventureHeroId() => Data.Saves.PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    public int GetDungeonHeroId() => Data.Saves.PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    public float GetHeroUltimatePoint() => 0;

    public float? GetHeroHealth() => null;
}
