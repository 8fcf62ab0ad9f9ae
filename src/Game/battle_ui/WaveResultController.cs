using System.Globalization;
using Engine.Logging;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI;

/// <summary>
/// The wave result: the stage's wave strip with the waves passed so far and the next one, the wave number, and "Next"
/// to the battle scene for the next wave. Opening it saves the run.
/// </summary>
/// <remarks>The battle's own end opens the mode's result screen; this screen opens only when something shows it by name.</remarks>
public sealed class WaveResultController : FeatureBaseController
{
    public Text? _waveNumberText;
    public WaveIconItemController? _waveIconTemplate;
    public Transform? _waveItemParent;
    public Button? _nextButton;

    [NonSerialized] private readonly List<WaveIconItemController> _waveIcons = new();

    /// <summary>The strip's icons, in wave order.</summary>
    public IReadOnlyList<WaveIconItemController> WaveIcons => _waveIcons;

    protected override void Start()
    {
        base.Start();
        if (_nextButton != null) _nextButton.onClick.AddListener(OnNextWave);
        InitWaveView();
        BattleManager.SaveDataPlaying(false);
    }

    private void InitWaveView()
    {
        int current = BattleManager.GetWaveIdProcessing();
        if (_waveNumberText != null) _waveNumberText.text = current.ToString(CultureInfo.InvariantCulture);
        _waveIcons.Clear();
        if (_waveIconTemplate == null || _waveItemParent == null) return;
        int stage = PlayerDataManager.BattleData.GetStageProcessing();
        var plan = BattleManager.GetMapSpawnData(stage, true);
        if (plan?.waves == null)
        {
            Debug.LogWarning($"WaveResultController: stage {stage} has no spawn plan; the wave strip stays empty.");
            return;
        }
        var waves = plan.waves;
        for (int slot = 0; slot < waves.Length; slot++)
        {
            var wave = waves[slot];
            var icon = PoolingManager.Instance.Show<WaveIconItemController>(_waveIconTemplate.gameObject, _waveItemParent, isUI: true);
            if (icon == null) continue;
            icon.InitData(wave.wave >= waves.Length, current >= wave.wave, wave.wave == current + 1, wave.waveType, slot);
            _waveIcons.Add(icon);
        }
    }

    /// <summary>Closes, then loads the battle scene for the next wave.</summary>
    public void OnNextWave() => CloseMe(static () => GameSystems.ChangeScene(Scenes.BattleScene));

    /// <summary>The wave result pays nothing.</summary>
    public void InitRewards()
    {
    }
}
