using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle.Characters;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Texts;

namespace Game.Battle.Hud;

/// <summary>The boss bar: the boss's name, its health in percent with two decimals, and a trailing bar that settles over a second of real time.</summary>
/// <remarks>Only the newest boss is shown: an earlier boss's health changes redraw the bar from the boss held now.
/// The boss is held as the character it is, since the bar reads only its health and id.</remarks>
public sealed class BattleBossHealthManager : Behaviour
{
    public const string BossSpawnedEvent = "BattleBossSpawned";
    public const float TrailSeconds = 1f;

    // PERF: one text per hundredth of a percent, made on first use; a boss under fire redraws without allocating.
    private const int Hundredths = 10001;

    // Template state
    public Text? _bossName;
    public Text? _bossHealth;
    public Slider? _healthSlider;
    public RectTransform? _healthImage;
    public RectTransform? _healthTemp;

    [NonSerialized] private ICharacterBase? _bossData;
    [NonSerialized] private Action<object?>? _onBossSpawned;
    [NonSerialized] private Action? _onHealthChange;
    [NonSerialized] private Tween _trail;
    [NonSerialized] private readonly string?[] _percentTexts = new string?[Hundredths];

    public ICharacterBase? Boss => _bossData;

    protected override void Awake()
    {
        _onBossSpawned = OnBossSpawned;
        _onHealthChange = UpdateHealthText;
        EngineContext.Current.Events.Subscribe(BossSpawnedEvent, _onBossSpawned);
        gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _trail.Kill();
        EngineContext.Current.Events.Unsubscribe(BossSpawnedEvent, _onBossSpawned!);
    }

    private void OnBossSpawned(object? payload)
    {
        if (payload is not ICharacterBase boss) return;
        _bossData = boss;
        boss.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnHealthChange, _onHealthChange!);
        gameObject.SetActive(true);
        UpdateHealthText();
        if (_bossName != null) _bossName.text = BossName(boss);
    }

    /// <summary>Redraws the bar from the boss held now.</summary>
    public void UpdateHealthText()
    {
        var boss = _bossData;
        if (boss == null) return;
        float max = boss.GetMaxHealth();
        float ratio = max > 0f ? boss.GetCurrentHealth() / max : 0f;
        if (_bossHealth != null) _bossHealth.text = PercentText(ratio);
        if (_healthSlider != null)
        {
            _healthSlider.minValue = 0f;
            _healthSlider.maxValue = 1f;
            _healthSlider.value = ratio;
        }
        if (_healthImage == null || _healthTemp == null) return;
        _healthTemp.localPosition = _healthImage.localPosition;
        _trail.Kill();
        _trail = _healthTemp.DOAnchorMax(_healthImage.anchorMax, TrailSeconds).SetUpdate(true);
    }

    /// <summary>The share as a percentage rounded to two decimals (ties to even), then "%": 0.45678 gives "45.68%".</summary>
    public string PercentText(float ratio)
    {
        double rounded = Math.Round(ratio * 100.0, 2, MidpointRounding.ToEven);
        int index = (int)Math.Round(rounded * 100.0);
        if (index < 0 || index >= Hundredths) return Format(rounded);
        return _percentTexts[index] ??= Format(rounded);
    }

    private static string Format(double percent) => percent.ToString(CultureInfo.InvariantCulture) + "%";

    private static string BossName(ICharacterBase boss)
    {
        var row = DataManager.Get<EnemiesCollection>()?.GetById(boss.Id) ?? default;
        return string.IsNullOrEmpty(row.name) ? "" : GameSystems.Localize(row.name, LocalizeCategory.Enemy);
    }
}
