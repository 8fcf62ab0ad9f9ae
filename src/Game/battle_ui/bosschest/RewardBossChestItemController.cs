/*
 * Fills one reward line. Init picks the route by the reward's kind, each route finds an icon and a
 * text, and Set writes both to the line.
 */
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Texts;
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.BossChest;

/// <summary>One line of an opened chest: the icon and the name or level of what grew, or the gold it paid.</summary>
public sealed class RewardBossChestItemController : Engine.Objects.Behaviour
{
    public const string LevelKey = "level";

    public Image? _itemIcon;
    public Text? _itemContent;

    /// <summary>
    /// Level 1 marks a fresh evolution, which shows its name; a skill raised from 3 to 4 shows
    /// level 4 instead. A missing table or name leads to an empty key for the lookup.
    /// </summary>
    public void InitSkill(int skillId, int level)
    {
        Set(PlayerResource.GetSkillImage(skillId), level == 1
            ? GameSystems.Localize(DataManager.Get<SkillInfoCollection>()?.GetById(skillId).name ?? "", LocalizeCategory.Skill)
            : Level(level));
    }

    /// <summary>
    /// Shows the level even at 1, unlike a skill.
    /// </summary>
    public void InitPassive(int passiveId, int level) => Set(PlayerResource.GetPassiveImage(passiveId), Level(level));

    public void InitGold(long amount) => Set(PlayerResource.GetCurrencyImage(MoneyTypes.Coin), Utils.MoneyConvert(amount));

    public void Init(BossChestReward reward)
    {
        switch (reward.Kind)
        {
            case BossChestRewardKind.Skill: InitSkill(reward.Id, reward.Level); break;
            case BossChestRewardKind.Passive: InitPassive(reward.Id, reward.Level); break;
            // Any kind other than skill or passive is shown as gold.
            default: InitGold(reward.Gold); break;
        }
    }

    private static string Level(int level) => GameSystems.FormatString(GameSystems.Localize(LevelKey), new object?[] { level });

    /// <summary>
    /// A part that is not assigned is skipped, and a null icon replaces the earlier sprite.
    /// </summary>
    private void Set(Engine.Graphics.Sprite? icon, string text)
    {
        if (_itemIcon != null) _itemIcon.sprite = icon;
        if (_itemContent != null) _itemContent.text = text;
    }
}
