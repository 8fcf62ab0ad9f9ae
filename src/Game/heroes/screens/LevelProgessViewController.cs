/*
 * Displays one milestone row and keeps its lock state in step with the hero's level. InitData
 * stores the milestone and writes the parts that stay fixed, then UpdateUI works out the lock;
 * each HeroUpgradeLevelEvent runs UpdateUI again without rebuilding the row. The hero is not
 * stored: both methods read HeroesManager.HeroSelected when they run.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Game.Data.Config.Characters.Heroes;
using Game.Heroes.Roster;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>One level milestone of the hero detail: icon for a skill or passive, its level and text; grey and locked above the hero's level.</summary>
public sealed class LevelProgessViewController : Behaviour
{
    public GameObject? _lockedIcon;
    public Image? _skillItem;
    public GameObject? _skillHolder;
    public Text? _level;
    public Text? _content;

    [NonSerialized] private HeroLevelProgessDetailModel _thisData;
    [NonSerialized] private Action? refresh;

    public HeroLevelProgessDetailModel Data => _thisData;

    /// <summary>
    /// Read from the icon's active state, so a row without a lock icon reports false even when it
    /// is greyed out.
    /// </summary>
    public bool IsLocked => _lockedIcon != null && _lockedIcon.activeSelf;

    public string ContentText => _content?.text ?? "";

    protected override void Awake()
    {
        refresh = UpdateUI;
        EngineContext.Current.Events.Subscribe(HeroesManager.HeroUpgradeLevelEvent, refresh);
    }

    protected override void OnDestroy()
    {
        if (refresh != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(HeroesManager.HeroUpgradeLevelEvent, refresh);
    }

    public void InitData(HeroLevelProgessDetailModel data)
    {
        _thisData = data;
        int hero = HeroesManager.HeroSelected;
        // Other progress types have no picture, so their icon holder is hidden.
        bool icon = data.progressType is BonusMechanicTypes.Skill or BonusMechanicTypes.Passive;
        _skillHolder?.SetActive(icon);
        if (icon && _skillItem != null)
        {
            _skillItem.sprite = HeroDetailManager.GetHeroSkillImage(hero, data.level);
            _skillItem.enabled = _skillItem.sprite != null;
        }
        if (_level != null) _level.text = data.level.ToString(CultureInfo.CurrentCulture);
        if (_content != null) _content.text = HeroDetailManager.GetLevelProgressContent(data, hero);
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The comparison is strict: a milestone at level 20 is locked at hero level 19 and open at
        // 20.
        bool locked = HeroesManager.GetHeroLevel(HeroesManager.HeroSelected, true) < _thisData.level;
        var tint = locked ? Color.grey : Color.white;
        if (_level != null) _level.color = tint;
        if (_content != null) _content.color = tint;
        _lockedIcon?.SetActive(locked);
    }
}
