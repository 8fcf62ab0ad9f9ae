namespace Game.Data.Config.Features.AdventureMode;

/// <summary>One shop of an adventure template and the packs it sells.</summary>
public struct AdventureTypeShopDetailModel
{
    public int shopId;
    public PackTemplateModel[]? packages;
}
