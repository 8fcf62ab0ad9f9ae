using System.Globalization;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Modes.Dungeon;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Resume;

/// <summary>Offers the run saved in progress: which run, the hero's level, health, skills and passives; "Resume" or "GiveUp".</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>A run of a timed event resumes only while the same event runs; a closed, disabled or newer event discards the run.</item>
/// <item>While a check runs (the dungeon data is fetched over frames) both buttons are off, so a second tap starts nothing.</item>
/// <item>A failed event load leaves the screen open and the run untouched.</item>
/// </list>
/// </remarks>
public sealed class BattleResumeController : FeatureBaseController
{
    public const string LoadFailedKey = "load_event_data_failed";
    public const string EventEndedKey = "event_ended";

    public BattleResumeCard? _itemElement;
    public RectTransform? _skillLayout;
    public RectTransform? _passiveLayout;
    public Text? _chapterInfor;
    public Text? _levelText;
    public Text? _healthText;
    public Button? _cancelButton;
    public Button? _resumeButton;
    public int _maxSkillSlot = 5;

    [NonSerialized] private bool checking;
    [NonSerialized] private readonly List<BattleResumeCard> cards = new();

    private static PlayerBattle Battle => PlayerDataManager.BattleData;

    private static PlayerBattlePlayingData Snapshot => Battle.dataBase.PlayingData ??= new PlayerBattlePlayingData();

    /// <summary>Whether an event check is running; both buttons are off meanwhile.</summary>
    public bool IsChecking => checking;

    public override void LoadData()
    {
        base.LoadData();
        _cancelButton?.onClick.AddListener(OnCancel);
        _resumeButton?.onClick.AddListener(ResumeTapped);
        var snapshot = Snapshot;
        if (_chapterInfor != null) _chapterInfor.text = ChapterText(snapshot);
        if (_levelText != null) _levelText.text = string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(BattleResumeTemplate.LevelKey), snapshot.Level);
        if (_healthText != null) _healthText.text = HealthText(snapshot.CurrentHealth, snapshot.MaxHealth);
        FillCurrentSkill();
        FillCurrentPassive();
    }

    /// <summary>"{0} %" of the health ratio rounded to two decimals (ties to even): 57.4 of 100 shows "57 %".</summary>
    public static string HealthText(float current, float max)
    {
        decimal ratio = max > 0f ? Math.Round((decimal)current / (decimal)max, 2, MidpointRounding.ToEven) : 0m;
        return string.Format(CultureInfo.CurrentCulture, "{0} %", (ratio * 100m).ToString("0", CultureInfo.CurrentCulture));
    }

    /// <summary>Which run waits, by its mode; a mode without a text of its own shows none.</summary>
    public static string ChapterText(PlayerBattlePlayingData snapshot) => snapshot.BattleMode switch
    {
        // The stage as home and the map number it; the wave is the one to play next.
        BattleModes.Campaign => string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(BattleResumeTemplate.ContentKey),
            snapshot.StageIdProcessing, snapshot.WaveIdProcessing),
        BattleModes.Adventure => GameSystems.Localize("adventure") + " - " +
            string.Format(CultureInfo.CurrentCulture, GameSystems.Localize("outpost_stage"), AdventureBattleNumber()),
        BattleModes.Dungeon => GameSystems.Localize("dungeon_complete"),
        BattleModes.Arena => GameSystems.Localize("arena_resume"),
        _ => "",
    };

    /// <summary>One card per saved skill (the evolved id when its evolution is on), then empty cards up to the row's slots.</summary>
    /// <remarks>A hero may hold more skills than the row has slots: every one gets its card, and no empty card follows.</remarks>
    public void FillCurrentSkill()
    {
        var snapshot = Snapshot;
        int filled = 0;
        if (!snapshot.IsFirstWave)
            foreach (var skill in snapshot.Skills ?? [])
            {
                int id = skill.IsEvolutionActive ? DataManager.SkillInfo?.GetById(skill.SkillId).skillEvolId ?? skill.SkillId : skill.SkillId;
                AddCard(_skillLayout, filled++, PlayerResource.GetSkillImage(id), skill.Level);
            }
        FillEmpty(_skillLayout, filled);
    }

    /// <summary>The same for the saved passives, in their stored order.</summary>
    public void FillCurrentPassive()
    {
        var snapshot = Snapshot;
        int filled = 0;
        if (!snapshot.IsFirstWave)
            foreach (var (passiveId, level) in snapshot.Passives ?? [])
            {
                AddCard(_passiveLayout, filled++, PlayerResource.GetPassiveImage(passiveId), level);
            }
        FillEmpty(_passiveLayout, filled);
    }

    /// <summary>The cards the rows show, in row order (skills, then passives).</summary>
    public IReadOnlyList<BattleResumeCard> Cards => cards;

    /// <summary>Gives the run up: the snapshot is cleared and saved, and the screen closes.</summary>
    public void OnCancel()
    {
        if (checking || IsClosing) return;
        Battle.ResetDataCached();
        Economy.Packs.BoosterManager.ClearSelection();
        CloseMe();
    }

    /// <summary>Checks the run's event, then resumes it; the buttons are off until the check ends.</summary>
    public async Task OnResume()
    {
        if (checking || IsClosing || GameSystems.IsChangingScene) return;
        SetChecking(true);
        try
        {
            var verdict = await CheckEvent(Snapshot.BattleMode);
            if (verdict == EventVerdict.Resume) Resume();
            else if (verdict == EventVerdict.Ended) EventEnded();
            else GameSystems.ShowSimpleMessage(LoadFailedKey);
        }
        finally
        {
            SetChecking(false);
        }
    }

    private void ResumeTapped() => OnResume().Forget();

    private enum EventVerdict
    {
        Resume,
        Ended,
        LoadFailed,
    }

    private static async Task<EventVerdict> CheckEvent(BattleModes mode)
    {
        switch (mode)
        {
            case BattleModes.Adventure:
                return Verdict(GameEventManager.GetEvent(GameEvents.Adventure), AdventureManager.EventId);
            case BattleModes.Arena:
                return Verdict(GameEventManager.GetEvent(GameEvents.Arena), ArenaManager.EventId);
            case BattleModes.Dungeon:
                var dungeon = GameEventManager.GetEvent(GameEvents.Dungeon);
                if (dungeon == null) return EventVerdict.LoadFailed;
                if (DungeonManager.DungeonData == null) await DungeonManager.GetData();
                if (DungeonManager.DungeonData == null) return EventVerdict.LoadFailed;
                return Verdict(dungeon, DungeonManager.EventId);
            default:
                return EventVerdict.Resume;
        }
    }

    private static EventVerdict Verdict(GameEventModel? gameEvent, string eventIdOfRun)
    {
        if (gameEvent == null) return EventVerdict.LoadFailed;
        return gameEvent.IsOpen && gameEvent.IsEnable && string.Equals(gameEvent.EventId, eventIdOfRun, StringComparison.Ordinal)
            ? EventVerdict.Resume
            : EventVerdict.Ended;
    }

    private void EventEnded()
    {
        GameSystems.ShowSimpleMessage(EventEndedKey);
        Battle.ResetDataCached();
        CloseMe();
    }

    // The battle scene restores the run from the snapshot; a first-wave snapshot starts the battle afresh in its mode.
    private static void Resume()
    {
        var snapshot = Snapshot;
        SoundManager.StopMusic();
        // Entering the battle scene counts the play again.
        Online.DataAnalyticsManager.RemoveBattlePlayTimes();
        BattleManager.SetMode(snapshot.BattleMode);
        if (snapshot.IsFirstWave) Battle.ResetDataCached();
        GameSystems.ChangeScene(Scenes.BattleScene);
    }

    private void SetChecking(bool on)
    {
        checking = on;
        if (_cancelButton != null) _cancelButton.interactable = !on;
        if (_resumeButton != null) _resumeButton.interactable = !on;
    }

    private static int AdventureBattleNumber() => AdventureManager.GetBattleIndex(AdventureManager.GetBattleSelected()) + 1;

    private void AddCard(RectTransform? layout, int slot, Engine.Graphics.Sprite? icon, int level)
    {
        if (layout == null || _itemElement == null) return;
        var card = BattleResumeCard.Create(_itemElement, layout, slot);
        card.Show(icon, level);
        cards.Add(card);
    }

    private void FillEmpty(RectTransform? layout, int filled)
    {
        if (layout == null || _itemElement == null) return;
        for (int slot = filled; slot < _maxSkillSlot; slot++)
        {
            var card = BattleResumeCard.Create(_itemElement, layout, slot);
            card.ShowEmpty();
            cards.Add(card);
        }
    }
}
