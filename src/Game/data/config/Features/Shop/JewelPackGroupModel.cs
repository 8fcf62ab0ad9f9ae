namespace Game.Data.Config.Features.Shop;

/// <summary>A group of jewel packs, offered once the player owns enough jewels of a level.</summary>
/// <remarks>The jewel pack feature takes the last group in table order whose triggers one of the player's jewels meets.</remarks>
public class JewelPackGroupModel
{
    public int groupId;

    /// <summary>Jewel level the player must own.</summary>
    public int levelTrigger;

    /// <summary>Count of that jewel the player must own.</summary>
    public int numberTrigger;

    /// <summary>The group's jewel packs; the day's pack is one of them at random.</summary>
    public int[]? packId;
}
