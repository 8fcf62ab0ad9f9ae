using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.Heroes.Screens;

/// <summary>One row of the hero unlock popup: the main skill, or a skill milestone with its level.</summary>
public sealed class UnlockHeroItemController : Behaviour
{
    public Image? _icon;
    public Text? _level;
    public Text? _content;
    public GameObject? _mainSkillObject;
    public GameObject? _levelProgressObject;

    public string ContentText => _content?.text ?? "";

    public void InitMainSkill(int skillId)
    {
        SetIcon(PlayerResource.GetSkillImage(skillId));
        if (_content != null) _content.text = GameSystems.Localize(SkillDescriptionKey(skillId), LocalizeCategory.Skill);
        if (_level != null) _level.text = "";
        _mainSkillObject?.SetActive(true);
        _levelProgressObject?.SetActive(false);
    }

    public void InitLevelProgress(HeroLevelProgessDetailModel data, int level, int heroId)
    {
        SetIcon(HeroDetailManager.GetHeroSkillImage(heroId, level));
        if (_level != null) _level.text = level.ToString(CultureInfo.CurrentCulture);
        // A hero without a milestone at this level gets an empty text, except at 80, which always shows the ultimate.
        bool has = data.level == level || level == 80;
        if (_content != null) _content.text = has ? HeroDetailManager.GetLevelProgressContent(data with { level = level }, heroId) : "";
        _mainSkillObject?.SetActive(false);
        _levelProgressObject?.SetActive(true);
    }

    private void SetIcon(Engine.Graphics.Sprite? sprite)
    {
        if (_icon == null) return;
        _icon.sprite = sprite;
        _icon.enabled = sprite != null;
    }

    /// <summary>The key of a skill's description in the skill texts, from its skill info row.</summary>
    public static string SkillDescriptionKey(int skillId) =>
        Data.Config.DataManager.Get<Data.Config.Skills.SkillInfoCollection>()?.GetById(skillId).description ?? "";
}
