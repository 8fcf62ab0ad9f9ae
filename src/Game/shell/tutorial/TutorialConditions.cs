using Game.Data.Saves;
using Game.Shell.Tutorial.Seams;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial;

/// <summary>The progress facts the home and meta steps' own checks are made of.</summary>
public static class TutorialConditions
{
    /// <summary>The feature's unlock popup has been shown: it has an entry in the announced map.</summary>
    public static bool Announced(Features feature) => PlayerDataManager.UnlockFeature.HasFeatureEntry(feature);

    public static bool NoTalentLearned => TutorialServices.Progress.TalentsLearned <= 0;

    public static bool FewerThanTwoHeroes => TutorialServices.Progress.HeroesOwned < 2;

    public static bool HasInventory => TutorialServices.Progress.InventoryEntries > 0;

    public static bool NothingEquipped => TutorialServices.Progress.EquippedItems <= 0;

    /// <summary>The developer switch is off, so the later steps may open.</summary>
    public static bool NotSkipped => !TutorialServices.Progress.SkipTut;
}
