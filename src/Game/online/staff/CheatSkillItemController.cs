using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Data.Saves;
using Game.Shell.Scenes;
using Game.Battle.Characters;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>One skill or passive of the developer panel's battle tab: its icon, the hero's level of it and its evolution.</summary>
public sealed class CheatSkillItemController : Behaviour
{
    public Image? SkillImage;
    public Text? Level;
    public Toggle? EvolActive;

    /// <summary>The row's level buttons and the change each makes.</summary>
    public Button? LowerButton, RaiseButton;
    public int LowerBy = -1, RaiseBy = 1;

    [NonSerialized] private IPassiveBase? _passive;
    [NonSerialized] private ISkillBase? _skillNormal;
    [NonSerialized] private int _thisId;
    [NonSerialized] private SkillTypes _thisType;

    public int Id => _thisId;

    public SkillTypes Type => _thisType;

    private static CharacterSkills? HeroSkills => BattleManager.PlayerController is { } hero && EngineObject.IsAliveRef(hero) ? hero.Skills : null;

    // Wired here rather than in the builder: the rows are copies of one row, and a copy takes no listeners.
    protected override void Awake()
    {
        EvolActive?.onValueChanged.AddListener(OnActiveEvol);
        LowerButton?.onClick.AddListener(() => BonusLevel(LowerBy));
        RaiseButton?.onClick.AddListener(() => BonusLevel(RaiseBy));
    }

    public void InitData(SkillTypes type, int skillId)
    {
        _thisId = skillId;
        _thisType = type;
        if (SceneManagement.IsInBattleScene() && SkillImage != null)
            SkillImage.sprite = type == SkillTypes.Passive ? PlayerResource.GetPassiveImage(skillId) : PlayerResource.GetSkillImage(skillId);
        UpdateUI();
    }

    /// <summary>Shows the hero's level and evolution state; showing it never changes it.</summary>
    public void UpdateUI()
    {
        var skills = HeroSkills;
        _passive = null;
        _skillNormal = null;
        if (Level != null) Level.text = "0";
        if (EvolActive != null)
        {
            EvolActive.SetIsOnWithoutNotify(false);
            EvolActive.gameObject.SetActive(false);
        }
        if (skills == null) return;
        if (_thisType == SkillTypes.Passive)
        {
            if (!skills.PassivesController.TryGetValue(_thisId, out var passive)) return;
            _passive = passive;
            if (Level != null) Level.text = passive.Level.ToString(CultureInfo.InvariantCulture);
            return;
        }
        if (!skills.SkillsController.TryGetValue(_thisId, out var skill)) return;
        _skillNormal = skill;
        if (Level != null) Level.text = skill.Level.ToString(CultureInfo.InvariantCulture);
        if (EvolActive != null)
        {
            EvolActive.gameObject.SetActive(skill.Level >= skill.LevelMax);
            EvolActive.SetIsOnWithoutNotify(skill.IsEvolActive);
        }
    }

    /// <summary>Changes the hero's level of this skill or passive by <paramref name="level"/>.</summary>
    public void BonusLevel(int level)
    {
        if (HeroSkills is not { } skills) return;
        if (_thisType == SkillTypes.Passive) skills.CheatModifyPassive(_thisId, level);
        else skills.CheatModifySkill(_thisId, level);
        UpdateUI();
    }

    public void OnActiveEvol(bool isOn)
    {
        if (HeroSkills is not { } skills) return;
        if (isOn) skills.SkillEvolution(_thisId);
        else skills.SkillDisableEvol(_thisId);
    }
}
