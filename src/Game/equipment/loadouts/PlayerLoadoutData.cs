using Game.Data.Saves;
using Game.Live.BattlePass;
using Newtonsoft.Json;

namespace Game.Equipment.Loadouts;

/// <summary>Payload of the loadout module: the loadouts in the order made, and the places bought with gems.</summary>
/// <remarks>Members are stored under their own names; rename nothing.</remarks>
public sealed class PlayerLoadoutData : DataBase
{
    public List<LoadoutDataModel> LoadoutList = new();

    /// <summary>Places bought with gems; only grows.</summary>
    public int LoadoutBonus;

    /// <summary>One place while the hero pass is owned; asked of the battle pass, never stored.</summary>
    [JsonIgnore]
    public int LoadoutBonusFromBattlePass => BattlePassManager.IsPurchaseHeroPass() ? 1 : 0;
}
