using System.Globalization;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Battle;
using Game.BattleUI.Pause;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Maps;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes.Roster;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Shell.Overview;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.Analytics;

/// <summary>Where the run stands, opened from the pause: the hero, kills, wave and its progress, the stage title with the
/// mode's modifiers, the held passives and one row per held skill with its damage, kills and damage per second, strongest first.</summary>
/// <remarks>Only reads the battle record; nothing here changes the run.</remarks>
public sealed class BattleAnalyticsController : FeatureBaseController
{
    public const string ArenaStageKey = "arena_stage";

    public Text? _titleText;
    public Image? _heroIcon;
    public Text? _heroName;
    public Text? _heroLevel;
    public Text? _enemiesKilled;
    public Text? _wave;
    public Text? _progress;
    public GameObject? _campaignEnvironmentLayout;
    public Text? _campaignEnvironment;
    public GameObject? _blessCurseLayout;
    public Text? _blessText;
    public Text? _curseText;
    public Transform? _passiveParent;
    public BattleAnalyticsPassiveItemController? _passiveItemTemplate;
    public Transform? _skillDmgParent;
    public BattleAnalyticsSkillController? _skillTemplate;

    [NonSerialized] private readonly List<BattleAnalyticsSkillController> _skillRows = new();
    [NonSerialized] private readonly List<BattleAnalyticsPassiveItemController> _passiveRows = new();

    /// <summary>The skill rows, strongest first.</summary>
    public IReadOnlyList<BattleAnalyticsSkillController> SkillRows => _skillRows;

    /// <summary>The passive icons, in the order the hero holds them.</summary>
    public IReadOnlyList<BattleAnalyticsPassiveItemController> PassiveRows => _passiveRows;

    public override void LoadData()
    {
        base.LoadData();
        LoadTopInfor();
        LoadPassive();
        LoadSkill();
    }

    private void LoadTopInfor()
    {
        var info = BattlePlayingInfoManager.BattleInfo;
        int heroId = PlayerDataManager.BattleData.GetHeroIdSelected();
        var hero = DataManager.Get<HeroesCollection>()?.GetById(heroId) ?? default;
        if (_heroIcon != null)
        {
            _heroIcon.sprite = HeroesManager.GetHeroImage(heroId);
            _heroIcon.enabled = _heroIcon.sprite != null;
        }
        SetText(_heroName, GameSystems.Localize(hero.name ?? "", LocalizeCategory.Hero));
        SetText(_heroLevel, GameSystems.FormatString(GameSystems.Localize("level"), new object[] { HeroesManager.GetHeroLevel(heroId, true) }));
        SetText(_enemiesKilled, info.EnemyKilled.ToString(CultureInfo.CurrentCulture));
        SetText(_wave, info.CurrentWave.ToString(CultureInfo.CurrentCulture) + "/" + info.TotalWave.ToString(CultureInfo.CurrentCulture));
        int progress = BattleAnalyticsMath.WaveProgressPercent(EngineTime.time, info.TimeStartWave, info.WaveTime);
        SetText(_progress, progress.ToString(CultureInfo.CurrentCulture) + "%");

        if (_campaignEnvironmentLayout != null) _campaignEnvironmentLayout.SetActive(false);
        if (_blessCurseLayout != null) _blessCurseLayout.SetActive(false);
        var mode = BattleManager.BattleMode;
        switch (mode)
        {
            case BattleModes.Campaign:
                string modifiers = StageOverviewService.GetStageModifiersText(info.StageId);
                SetText(_campaignEnvironment, modifiers);
                if (_campaignEnvironmentLayout != null) _campaignEnvironmentLayout.SetActive(!string.IsNullOrEmpty(modifiers));
                break;
            case BattleModes.Adventure:
                int battle = AdventureManager.GetBattleSelected();
                ShowBlessCurse(AdventureManager.GetBattleBlessingText(battle), AdventureManager.GetBattleCurseText(battle));
                break;
            case BattleModes.Arena:
                var stage = DataManager.Get<ArenaProgressCollection>()?.GetById(ArenaManager.GetCurrentStage()) ?? default;
                ShowBlessCurse(ArenaManager.GetBattleBlessingText(stage), ArenaManager.GetBattleCurseText(stage));
                break;
        }
        SetText(_titleText, TitleFor(mode));
    }

    /// <summary>The title by mode: the campaign's stage number and map name, the outpost and its difficulty, the dungeon, the arena stage; none for the rest.</summary>
    public static string TitleFor(BattleModes mode) => mode switch
    {
        BattleModes.Campaign => CampaignTitle(PlayerDataManager.BattleData.GetStageIdSelected()),
        BattleModes.Adventure => BattlePauseController.StageTextFor(BattleModes.Adventure),
        BattleModes.Dungeon => GameSystems.Localize(BattlePauseController.DungeonTitleKey),
        BattleModes.Arena => GameSystems.FormatString(GameSystems.Localize(ArenaStageKey), new object[] { ArenaManager.GetCurrentStage() }),
        _ => "",
    };

    /// <summary>The map's name, after the stage number one lower when that is above 0.</summary>
    public static string CampaignTitle(int stageId)
    {
        int mapId = DataManager.MapStages?.GetMapIdByStageId(stageId) ?? -1;
        // The tutorial stage lies on no map: it shows the pause's plain title, as the pause does.
        if (mapId < 0) return GameSystems.Localize(BattlePauseTemplate.TitleKey);
        string name = GameSystems.Localize(MapStagesCollection.MapNameKey(mapId), LocalizeCategory.Map);
        return stageId - 1 > 0 ? string.Format(CultureInfo.CurrentCulture, "{0} {1}", stageId - 1, name) : name;
    }

    private void ShowBlessCurse(string bless, string curse)
    {
        SetText(_blessText, bless);
        SetText(_curseText, curse);
        if (_blessCurseLayout != null) _blessCurseLayout.SetActive(true);
    }

    private void LoadPassive()
    {
        var held = BattleManager.PlayerController?.Skills;
        if (held == null || _passiveParent == null || _passiveItemTemplate == null) return;
        foreach (var passive in held.PassivesController.Values)
        {
            var row = EngineObject.Instantiate(_passiveItemTemplate.gameObject, _passiveParent).GetComponent<BattleAnalyticsPassiveItemController>()!;
            row.gameObject.SetActive(true);
            row.InitData(passive);
            _passiveRows.Add(row);
        }
    }

    private void LoadSkill()
    {
        var held = BattleManager.PlayerController?.Skills;
        if (held == null || _skillDmgParent == null || _skillTemplate == null) return;
        foreach (var (skillId, damage) in StrongestFirst(BattlePlayingInfoManager.BattleInfo.SkillTotalDamage))
        {
            // A skill the hero no longer holds gets no row.
            if (!held.SkillsController.ContainsKey(skillId) && !held.SkillEvolController.ContainsKey(skillId)) continue;
            var row = EngineObject.Instantiate(_skillTemplate.gameObject, _skillDmgParent).GetComponent<BattleAnalyticsSkillController>()!;
            row.gameObject.SetActive(true);
            row.InitData(skillId, damage);
            _skillRows.Add(row);
        }
    }

    /// <summary>The record's entries by damage, highest first; equal damages keep the record's order.</summary>
    public static List<KeyValuePair<int, float>> StrongestFirst(Dictionary<int, float> record)
    {
        var entries = new List<KeyValuePair<int, float>>(record);
        // A stable order: List.Sort is not, so ties are broken by the record's position.
        var order = new Dictionary<int, int>(entries.Count);
        for (int i = 0; i < entries.Count; i++) order[entries[i].Key] = i;
        entries.Sort((a, b) =>
        {
            int byDamage = b.Value.CompareTo(a.Value);
            return byDamage != 0 ? byDamage : order[a.Key].CompareTo(order[b.Key]);
        });
        return entries;
    }

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
