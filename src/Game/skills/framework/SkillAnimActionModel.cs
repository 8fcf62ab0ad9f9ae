namespace Game.Skills.Framework;

/// <summary>The animation phases a character uses for one skill id; listed on character templates.</summary>
public sealed class SkillAnimActionModel
{
    public int SkillId;
    public List<SkillAnimDetail> AnimDetails = new();
}
