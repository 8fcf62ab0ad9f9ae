namespace Game.Data.Config.Features.Dungeon;

/// <summary>A pack offered in a dungeon league: a store pack with no fields of its own.</summary>
public class DungeonOfferPackDetailModel : PackTemplateModel
{
}
