using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>A skill or passive of the hero with its kind, as the battle screens list them.</summary>
public class SkillResource : Resource
{
    public SkillResource()
    {
    }

    public SkillResource(ResourceTypes resType, int resId, long resNumber) : base(resType, resId, resNumber)
    {
    }

    public SkillTypes SkillType { get; set; }

    public override Resource Clone() => (SkillResource)MemberwiseClone();
}
