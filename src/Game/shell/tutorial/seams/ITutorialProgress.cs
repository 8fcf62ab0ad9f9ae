namespace Game.Shell.Tutorial.Seams;

/// <summary>The player's progress in the features the home tutorial leads into, as its step conditions read it.</summary>
public interface ITutorialProgress
{
    /// <summary>Entries of the talent module's learned talents.</summary>
    int TalentsLearned { get; }

    int HeroesOwned { get; }

    /// <summary>Entries of the item inventory.</summary>
    int InventoryEntries { get; }

    /// <summary>Slots with an equipped item.</summary>
    int EquippedItems { get; }

    /// <summary>The developer switch that holds back every step but the first battle.</summary>
    bool SkipTut { get; }
}
