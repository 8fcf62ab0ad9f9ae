namespace Game.Data.Config.Skills;

/// <summary>The skills.</summary>
public sealed class SkillInfoCollection : ConfigTable<SkillInfoModel>
{
    /// <summary>Skill ids of the general skill pool: 100 to 199.</summary>
    private const int GeneralFirst = 100, GeneralLast = 199;

    private readonly RowIndex<SkillInfoModel, int> byId = new(static row => row.id);
    private readonly RowIndex<SkillInfoModel, int> bySkillEvolId = new(static row => row.skillEvolId);

    public SkillInfoModel[] GetAll() => dataGroups;

    /// <summary>The first row with that id, or the all-zero row.</summary>
    public SkillInfoModel GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>Whether a row has that id; tells skill 0, a real skill, from the all-zero row <see cref="GetById"/> gives for a missing id.</summary>
    public bool Contains(int id)
    {
        foreach (var row in dataGroups)
            if (row.id == id) return true;
        return false;
    }

    /// <summary>The base skill that evolves into <paramref name="id"/>: the first row whose <c>skillEvolId</c> is it, or the all-zero row.</summary>
    public SkillInfoModel GetByEvolId(int id) => bySkillEvolId.Find(dataGroups, id);

    /// <summary>As <see cref="GetByEvolId"/>.</summary>
    public SkillInfoModel GetSkillBaseByIvol(int id) => GetByEvolId(id);

    /// <summary>The active rows, in table order.</summary>
    public SkillInfoModel[] GetByActive() => dataGroups.Where(row => row.isActive).ToArray();

    /// <summary>A new list of the general skills (ids 100 to 199): with <paramref name="isEvol"/> those without a further evolution, else those with one.</summary>
    public List<SkillInfoModel> GetGeneralSkill(bool isEvol)
    {
        var found = new List<SkillInfoModel>();
        foreach (var row in dataGroups)
        {
            if (row.id < GeneralFirst || row.id > GeneralLast) continue;
            if (isEvol ? row.skillEvolId == 0 : row.skillEvolId != 0) found.Add(row);
        }
        return found;
    }
}
