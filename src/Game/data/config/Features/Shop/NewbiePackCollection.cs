namespace Game.Data.Config.Features.Shop;

/// <summary>The NewbiePack table.</summary>
public sealed class NewbiePackCollection : ConfigTable<NewbiePackModel>
{
}
