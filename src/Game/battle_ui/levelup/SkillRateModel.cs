using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>One entry of the level-up offer table: its weight, its candidates with theirs, and whether they are skills or passives.</summary>
public sealed class SkillRateModel
{
    public float Rate;
    public List<StageSkillRateDetailModel> SkillList = new();
    public SkillTypes SkillType;
}
