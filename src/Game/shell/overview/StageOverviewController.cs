/*
 * Fills the stage overview screen for the stage currently selected on the home screen. LoadData
 * reads that stage id once and hands it to one loader per section, so the sections describe the
 * same stage. Wave icons and enemy entries are taken from the shared pool by copying inactive or
 * hidden template objects, and each loader records what it placed in a list that the class exposes
 * read-only. Rewards, enemies and modifier text come from StageOverviewService, the wave plan from
 * BattleManager. A widget that was not wired up only leaves its own section out.
 */
using Game.Data.Config.Maps;
using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Battle;
using Game.BattleUI;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Overview;

/// <summary>The stage overview: the stage's name, its wave strip, its rewards, its enemies and its environment modifiers.</summary>
public class StageOverviewController : FeatureBaseController
{
    public WaveIconItemController? _waveIconTemplate;
    public Transform? _waveItemParent;
    public ItemPreviewController? _itemsPreview;
    public ItemPreviewController? _firstClearRewards;
    public ItemEnemyOverview? _itemEnemyOverview;
    public Transform? _enemyOverviewParent;
    public Text? textStageName;
    public GameObject? _firstClearPanel;
    public GameObject? _modifiersPopup;
    public Text? _modifiersText;

    [NonSerialized] private readonly List<WaveIconItemController> _waveIcons = new();
    [NonSerialized] private readonly List<ItemEnemyOverview> _enemies = new();

    /// <summary>The stage the home screen shows.</summary>
    public int StageIdSelected => Home.HomeScreenController.CurrentSelectStageId;

    /// <summary>The wave icons shown, in strip order.</summary>
    public IReadOnlyList<WaveIconItemController> WaveIcons => _waveIcons;

    /// <summary>The enemy entries shown, in list order.</summary>
    public IReadOnlyList<ItemEnemyOverview> Enemies => _enemies;

    public override void LoadData()
    {
        int stage = StageIdSelected;
        LoadWaves(stage);
        LoadRewards(stage);
        LoadEnemies(stage);
        LoadModifiers(stage);
        if (textStageName != null)
        {
            // A stage that belongs to no map gives -1, which still goes through the name key
            // lookup. The number shown is one below the id: stage 5 reads "4" followed by the map
            // name.
            int mapId = DataManager.MapStages?.GetMapIdByStageId(stage) ?? -1;
            textStageName.text = (stage - 1).ToString(CultureInfo.InvariantCulture) + " "
                + GameSystems.Localize(MapStagesCollection.MapNameKey(mapId), LocalizeCategory.Map);
        }
        // The first-clear rewards were already filled in by LoadRewards; this only decides whether
        // they are seen, so the panel disappears once that reward has been claimed.
        if (_firstClearPanel != null) _firstClearPanel.SetActive(!PlayerDataManager.BattleData.IsFirstClearClammed(stage));
    }

    private void LoadWaves(int stage)
    {
        _waveIcons.Clear();
        if (_waveIconTemplate == null || _waveItemParent == null) return;
        // A missing plan does not end the method: the coin rush below is looked up separately and
        // can still add its icon.
        var plan = BattleManager.GetMapSpawnData(stage, false);
        if (plan == null)
            Debug.LogWarning($"Stage {stage} has no spawn plan in the campaign tables; its overview shows no waves.");
        var coinRush = BattleManager.GetCoinRushData(stage);
        if (plan?.waves != null)
        {
            int total = BattleManager.GetAllWaveStage(plan.id, false);
            for (int slot = 0; slot < plan.waves.Length; slot++)
            {
                // The first argument marks the closing wave by its own number, not by its place in
                // the array: with a total of 10, wave 10 passes true and wave 9 false. The slot
                // passed last is the zero-based array index.
                var wave = plan.waves[slot];
                TakeWaveIcon()?.InitData(wave.wave >= total, false, false, wave.waveType, slot);
            }
        }
        if (coinRush == null) return;
        // The icon takes the type of the first coin rush wave; a null or empty wave list falls
        // back to CoinBonus. The slot is -1 because this icon matches no entry of the plan's
        // array.
        var rushType = coinRush.waves is { Length: > 0 } rushWaves ? rushWaves[0].waveType : MapWaveTypes.CoinBonus;
        TakeWaveIcon()?.InitData(true, false, false, rushType, -1);
    }

    /// <summary>
    /// The template is dereferenced without a check, so callers must have tested it first, as
    /// LoadWaves does. A null from the pool is returned but not listed, which is why callers use
    /// "?.".
    /// </summary>
    private WaveIconItemController? TakeWaveIcon()
    {
        var icon = PoolingManager.Instance.Show<WaveIconItemController>(_waveIconTemplate!.gameObject, _waveItemParent, isUI: true);
        if (icon != null) _waveIcons.Add(icon);
        return icon;
    }

    private void LoadRewards(int stage)
    {
        if (_itemsPreview != null) _itemsPreview.InitData(StageOverviewService.GetRewardsIdInStage(stage, false), useAnim: true);
        if (_firstClearRewards != null) _firstClearRewards.InitData(StageOverviewService.GetRewardsIdInStage(stage, true), useAnim: true);
    }

    private void LoadEnemies(int stage)
    {
        _enemies.Clear();
        if (_itemEnemyOverview == null || _enemyOverviewParent == null) return;
        foreach (int id in StageOverviewService.GetAllEnemyIdInStage(stage))
        {
            var entry = PoolingManager.Instance.Show<ItemEnemyOverview>(_itemEnemyOverview.gameObject, Vector3.Zero, _enemyOverviewParent,
                isShowObject: true, isUI: true);
            if (entry == null) continue;
            // Filled before it is listed, so entries in the list already carry their enemy id and
            // click handler.
            entry.SetData(id);
            _enemies.Add(entry);
        }
    }

    private void LoadModifiers(int stage)
    {
        string text = StageOverviewService.GetStageModifiersText(stage);
        if (_modifiersText != null) _modifiersText.text = text;
        // Empty text is the service's sign for "no environment", so the popup follows the text
        // length and is switched both on and off on each load.
        if (_modifiersPopup != null) _modifiersPopup.SetActive(text.Length > 0);
    }
}
