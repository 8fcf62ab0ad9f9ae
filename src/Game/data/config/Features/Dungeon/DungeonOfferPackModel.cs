namespace Game.Data.Config.Features.Dungeon;

/// <summary>The packs offered in one dungeon league.</summary>
public struct DungeonOfferPackModel
{
    public int league;
    public DungeonOfferPackDetailModel[]? packs;
}
