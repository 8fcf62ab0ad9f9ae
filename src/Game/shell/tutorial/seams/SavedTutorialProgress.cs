using Game.Core.UI;
using Game.Data.Saves;
using Game.Shell.Settings;

namespace Game.Shell.Tutorial.Seams;

/// <summary>
/// Progress read from the saves that exist: heroes, inventory and equipped slots from the player's resources.
/// Talents learned are the entries of the talent module. The developer skip counts only on a developer build, so a
/// release build never loses its tutorial to a stray switch.
/// </summary>
public sealed class SavedTutorialProgress : ITutorialProgress
{
    public int TalentsLearned => Game.Data.Saves.DataPlayer.GetModule<Heroes.Talents.PlayerTalent>()?.dataBase.Talents?.Count ?? 0;

    public int HeroesOwned => PlayerDataManager.PlayerResource.dataBase.HeroIdOwned?.Count ?? 0;

    public int InventoryEntries => PlayerDataManager.PlayerResource.dataBase.Items?.Count ?? 0;

    public int EquippedItems => PlayerDataManager.PlayerResource.dataBase.ItemEquipments?.Count ?? 0;

    public bool SkipTut => CheatGate.IsDeveloperBuild && GameSystems.Cheat.SkipTut;
}
