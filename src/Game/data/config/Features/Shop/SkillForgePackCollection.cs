namespace Game.Data.Config.Features.Shop;

/// <summary>The SkillForgePack table: packs of a skill's forge currency, searched by skill.</summary>
public sealed class SkillForgePackCollection : ConfigTable<SkillForgePackModel>
{
    private readonly RowIndex<SkillForgePackModel, int> byId = new(static row => row.id);
    private readonly RowIndex<SkillForgePackModel, int> bySkillId = new(static row => row.skillId);

    /// <summary>The first row with that id; null when none.</summary>
    public SkillForgePackModel? GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>Whether some row sells the skill's forge currency.</summary>
    public bool HaveSkillPack(int skillId) => GetBySkillId(skillId) != null;

    /// <summary>The skill's first row; null when none.</summary>
    public SkillForgePackModel? GetBySkillId(int skillId) => bySkillId.Find(dataGroups, skillId);
}
