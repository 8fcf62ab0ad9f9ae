namespace Game.Data.Config.Items;

/// <summary>A package id the resource picker offers.</summary>
public struct ItemPackageModel
{
    public int id;
}
