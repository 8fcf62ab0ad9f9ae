using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.BattleUI.Analytics;

/// <summary>One skill row of the battle analytics: icon, name, total damage, kills and damage per second.</summary>
public sealed class BattleAnalyticsSkillController : Behaviour
{
    public Image? _icon;
    public Text? _nameText;
    public Text? _dmgText;
    public Text? _dpsText;
    public Text? _killed;

    /// <summary>The skill this row shows.</summary>
    [NonSerialized] public int SkillId;

    public void InitData(int skillId, float damage)
    {
        SkillId = skillId;
        var info = BattlePlayingInfoManager.BattleInfo;
        if (_icon != null)
        {
            _icon.sprite = PlayerResource.GetSkillImage(skillId);
            _icon.enabled = _icon.sprite != null;
        }
        if (_nameText != null) _nameText.text = GameSystems.Localize("skill_" + skillId + "_name", LocalizeCategory.Skill);
        if (_dmgText != null) _dmgText.text = Utils.MoneyConvert(BattleAnalyticsMath.Truncate(damage));
        if (_killed != null) _killed.text = Utils.MoneyConvert(info.SkillEnemyKilled.GetValueOrDefault(skillId));
        // The battle records a skill's start whenever it is gained; a row without one counts from the battle's start.
        float since = info.SkillInitTime.GetValueOrDefault(skillId);
        if (_dpsText != null) _dpsText.text = Utils.MoneyConvert(BattleAnalyticsMath.DamagePerSecond(damage, info.TotalPlayingTime, since));
    }
}
