namespace Game.Data.Config.Features.Shop;

/// <summary>The ChapterPack table.</summary>
public sealed class ChapterPackCollection : ConfigTable<ChapterPackModel>
{
}
