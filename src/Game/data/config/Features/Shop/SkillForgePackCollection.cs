namespace Game.Data.Config.Features.Shop;

/// <summary>The SkillForgePack table.</summary>
public sealed class SkillForgePackCollection : ConfigTable<SkillForgePackModel>
{
}
