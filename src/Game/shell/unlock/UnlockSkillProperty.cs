using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>A popup entry that also names a skill; the popup shows it by its feature alone.</summary>
public class UnlockSkillProperty : UnlockFeatureProperty
{
    public SkillTypes SkillType;
    public int SkillId;
}
