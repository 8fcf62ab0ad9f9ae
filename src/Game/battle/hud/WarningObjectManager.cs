using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Hud;

/// <summary>The two banners of the battle: the wave banner, and the one every other warning uses (boss, coin rush, big wave, end of spawning, win, lose).</summary>
/// <remarks>Each banner hides itself a while after it shows (<see cref="HideAfterShown"/>); a new warning on a shown banner counts its time again.</remarks>
public sealed class WarningObjectManager : Behaviour
{
    public const string WarningEvent = Controllers.BattleBaseController.BattleWarningEvent;
    public const string WaveKeyPrefix = "battle_warning_wave_";
    public const string TutorialWaveKeyPrefix = "battle_tutorial_wave_";
    public const int TutorialStage = 1;

    // The keys of the second banner, by warning: "battle_warning_" and the warning's name in lower case.
    private static readonly string[] WarningKeys =
        Enum.GetNames<BattleWarningTypes>().Select(static n => "battle_warning_" + n.ToLowerInvariant()).ToArray();

    // Template state
    public GameObject? WaveWarning;
    public Text? WaveWarningText;
    public GameObject? BossWarning;
    public Text? BossWarningText;

    [NonSerialized] private Action<object?>? _onWarning;

    protected override void Awake()
    {
        _onWarning = OnWarning;
        EngineContext.Current.Events.Subscribe(WarningEvent, _onWarning);
    }

    protected override void OnDestroy() => EngineContext.Current.Events.Unsubscribe(WarningEvent, _onWarning!);

    private void OnWarning(object? payload)
    {
        if (payload is not BattleWarningTypes type) return;
        var info = BattlePlayingInfoManager.BattleInfo;
        string key = BannerKey(type, BattleManager.BattleMode, info.StageId, info.CurrentWave);
        if (type == BattleWarningTypes.Wave) Show(WaveWarning, WaveWarningText, key);
        else Show(BossWarning, BossWarningText, key);
    }

    /// <summary>The text key of a warning: the wave banner names the mode or the wave (the tutorial's own texts in stage 1); others name the warning.</summary>
    public static string BannerKey(BattleWarningTypes type, BattleModes mode, int stageId, int wave)
    {
        if (type != BattleWarningTypes.Wave)
        {
            int index = (int)type;
            return index >= 0 && index < WarningKeys.Length ? WarningKeys[index] : "battle_warning_" + type.ToString().ToLowerInvariant();
        }
        return mode switch
        {
            BattleModes.Adventure => "adventure",
            BattleModes.Dungeon => "dungeon_title",
            // A run that has not started its first wave yet reads as wave 1, never as a text that does not exist.
            _ => (stageId == TutorialStage ? TutorialWaveKeyPrefix : WaveKeyPrefix) + Math.Max(1, wave).ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
    }

    private static void Show(GameObject? banner, Text? label, string key)
    {
        if (label != null) label.text = GameSystems.Localize(key);
        HideAfterShown.Show(banner);
    }
}
