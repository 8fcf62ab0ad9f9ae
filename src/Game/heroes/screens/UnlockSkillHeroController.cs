/*
 * Shows the one milestone that matches the level HeroesManager reports for the hero. LoadData
 * ignores a payload that is not an int; otherwise it stores the id, shows the figure and calls
 * LoadSkillContent. The level is not part of the payload, so it must already be raised when the
 * popup opens.
 */
using Engine.Rendering.Skeletal;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Heroes.Roster;

namespace Game.Heroes.Screens;

/// <summary>The celebration of a skill milestone just reached (20, 40 or 80): its icon, level and text; opened with the hero id.</summary>
public sealed class UnlockSkillHeroController : FeatureBaseController
{
    public SkeletonAnimation? _heroSke;
    public Image? _skillImage;
    public Text? _skillLevelText;
    public Text? _skillContent;

    [NonSerialized] private int _heroId;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not int heroId) return;
        _heroId = heroId;
        HeroFigure.Show(_heroSke, heroId);
        LoadSkillContent();
    }

    public void LoadSkillContent()
    {
        int level = HeroesManager.GetHeroLevel(_heroId, true);
        var details = DataManager.HeroLevelProgess?.GetByHeroId(_heroId).levelDetail ?? [];
        var row = Array.Find(details, d => d.level == level);
        if (_skillLevelText != null) _skillLevelText.text = GameSystems.FormatString(GameSystems.Localize("level"), new object[] { level });
        if (_skillImage != null)
        {
            _skillImage.sprite = HeroDetailManager.GetHeroSkillImage(_heroId, level);
            _skillImage.enabled = _skillImage.sprite != null;
        }
        // Find gives the default row, level 0, when the table has no entry for exactly this level.
        // A hero at 40 with a row for 40 gets its text; at 41 without a row the text is emptied,
        // while the level line and icon are still set.
        if (_skillContent != null) _skillContent.text = row.level == level ? HeroDetailManager.GetLevelProgressContent(row, _heroId) : "";
    }

    public string ContentText => _skillContent?.text ?? "";
}
