/*
 * Tests the screen that offers to continue a stored run, on a screen host with saves, an overlay
 * and a battle scene to load. Seed writes a run into the battle data and saves it, Open shows the
 * screen over it, and the tests then resume or give up. The outcome is read from the active scene,
 * from whether the run is still stored and from the toasts. Seed has to come before Open, since
 * the screen shows what is stored when it opens.
 */
using Game.Battle;
using Game.BattleUI.Resume;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Modes.Dungeon;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Resume;

public sealed class BattleResumeScreenTests : IDisposable
{
    private readonly ScreenTestHost screens = new(BattleResumeTemplate.Register, withSaves: true, withOverlay: true, withBattleAndSplash: true);
    /// <summary>
    /// The texts gathered by Toasts over the whole test. The set beside it holds the toast objects
    /// already read, so one that stays up for many frames is listed once, while two toasts with the
    /// same text are listed twice.
    /// </summary>
    private readonly List<string> toasts = new();
    private readonly HashSet<object> seenToasts = new();

    public void Dispose() => screens.Dispose();

    /// <summary>
    /// Halves go to the even digit: 0.125 becomes 12 % while 0.135 becomes 14 %. A maximum of zero
    /// gives 0 % instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(57.4f, 100f, "57 %")]
    [InlineData(100f, 100f, "100 %")]
    [InlineData(12.5f, 100f, "12 %")]
    [InlineData(13.5f, 100f, "14 %")]
    [InlineData(30f, 0f, "0 %")]
    public void HealthShowsTheRatioRoundedToTwoDecimalsAsAPercent(float current, float max, string shown) =>
        Assert.Equal(shown, BattleResumeController.HealthText(current, max));

    [Fact]
    public void ACampaignRunShowsItsStageWaveLevelHealthAndEverySavedSkill()
    {
        // Six skills fill six cards, followed by five passive places of which two are filled. The
        // passives are stored with id 2 before id 1, so the levels 3 and 1 show that the stored
        // order is kept.
        Seed(BattleModes.Campaign, firstWave: false, skills: 6, passives: [(2, 3), (1, 1)]);

        var screen = Open();

        Assert.Equal("Stage 3, wave 2 is waiting for you.", screen._chapterInfor!.text);
        Assert.Equal(("Lv. 7", "57 %"), (screen._levelText!.text, screen._healthText!.text));
        var cards = screen.Cards;
        Assert.Equal(6 + 5, cards.Count);
        Assert.All(cards.Take(6), card => Assert.True(card.IsFilled));
        Assert.Equal([1, 2, 3, 4, 5, 6], cards.Take(6).Select(card => card.Level));
        Assert.Equal([true, true, false, false, false], cards.Skip(6).Select(card => card.IsFilled));
        Assert.Equal([3, 1], cards.Skip(6).Take(2).Select(card => card.Level));
    }

    /// <summary>
    /// Two skills and a passive are stored, yet all ten cards stay empty, because a run still in
    /// its first wave is not continued. Resuming drops the stored run and enters the battle anew.
    /// </summary>
    [Fact]
    public void AFirstWaveRunShowsEmptyRowsAndResumingStartsTheBattleAfresh()
    {
        Seed(BattleModes.Campaign, firstWave: true, skills: 2, passives: [(1, 1)]);
        var screen = Open();
        Assert.Equal(10, screen.Cards.Count);
        Assert.All(screen.Cards, card => Assert.False(card.IsFilled));

        screens.Tap(BattleResumeTemplate.ResumeButtonName);
        screens.Settle();

        Assert.False(BattleManager.HaveWaveProgessing());
        Assert.Equal(nameof(Scenes.BattleScene), ActiveScene);
    }

    [Fact]
    public void GivingUpClearsTheStoredRunAndCloses()
    {
        Seed(BattleModes.Campaign, firstWave: false, skills: 1, passives: []);
        Open();

        screens.Tap(BattleResumeTemplate.GiveUpButtonName);
        screens.Settle();

        Assert.False(ScreenTestHost.IsOpen(Features.BattleResume));
        Assert.False(BattleManager.HaveWaveProgessing());
        // Loads the saves again, so the second check proves that the clearing was written out and
        // not only made in memory.
        DataPlayer.Init();
        Assert.False(BattleManager.HaveWaveProgessing());
        Assert.Equal(TestHomeScene.Name, ActiveScene);
    }

    /// <summary>
    /// How a resume ends. Resumed enters the battle and keeps the run, Ended closes the screen and
    /// clears the run, and LoadFailed leaves both the screen and the run in place for another try.
    /// The last two each show their own toast.
    /// </summary>
    public enum Outcome
    {
        Resumed,
        Ended,
        LoadFailed,
    }

    /// <summary>
    /// A campaign run needs no event. For the others, an event that was never scheduled counts as a
    /// failed load, while one with a different id, closed or disabled counts as ended. The dungeon
    /// fails even with a matching open event, since its own data cannot be fetched here.
    /// </summary>
    [Theory]
    [InlineData(BattleModes.Campaign, false, false, false, "", Outcome.Resumed)]
    [InlineData(BattleModes.Adventure, false, false, false, "", Outcome.LoadFailed)]
    [InlineData(BattleModes.Adventure, true, true, true, "run", Outcome.Resumed)]
    [InlineData(BattleModes.Adventure, true, true, true, "newer", Outcome.Ended)]
    [InlineData(BattleModes.Arena, true, false, true, "run", Outcome.Ended)]
    [InlineData(BattleModes.Arena, true, true, false, "run", Outcome.Ended)]
    [InlineData(BattleModes.Arena, true, true, true, "run", Outcome.Resumed)]
    [InlineData(BattleModes.Dungeon, false, false, false, "", Outcome.LoadFailed)]
    [InlineData(BattleModes.Dungeon, true, true, true, "run", Outcome.LoadFailed)]
    public void ARunOfATimedEventResumesOnlyWhileItsEventRuns(BattleModes mode, bool scheduled, bool open, bool enabled, string eventId, Outcome expected)
    {
        Seed(mode, firstWave: false, skills: 1, passives: []);
        // The id the run belongs to. It is compared with the scheduled event's id, so "newer"
        // means another event has taken its place.
        AdventureManager.EventId = ArenaManager.EventId = DungeonManager.EventId = "run";
        if (scheduled)
            GameEventManager.SetEvent(mode switch { BattleModes.Adventure => GameEvents.Adventure, BattleModes.Arena => GameEvents.Arena, _ => GameEvents.Dungeon },
                new GameEventModel { EventId = eventId, IsOpen = open, IsEnable = enabled });
        Open();

        screens.Tap(BattleResumeTemplate.ResumeButtonName);
        screens.Settle();

        Assert.Equal(expected == Outcome.Resumed ? nameof(Scenes.BattleScene) : TestHomeScene.Name, ActiveScene);
        // Whether the screen is open is checked only when the player stays on the home scene.
        if (expected != Outcome.Resumed) Assert.Equal(expected == Outcome.LoadFailed, ScreenTestHost.IsOpen(Features.BattleResume));
        // Only an ended event may cost the player the stored run; after a failed load it must
        // survive.
        Assert.Equal(expected != Outcome.Ended, BattleManager.HaveWaveProgessing());
        Assert.Equal(expected == Outcome.Ended, Toasted("The event has ended."));
        Assert.Equal(expected == Outcome.LoadFailed, Toasted("The event could not be loaded. Please try again."));
        if (expected == Outcome.Resumed) Assert.Equal(mode, BattleManager.BattleMode);
    }

    [Fact]
    public void BothButtonsStayOffWhileTheDungeonDataIsFetchedSoASecondTapChecksNothing()
    {
        Seed(BattleModes.Dungeon, firstWave: false, skills: 1, passives: []);
        GameEventManager.SetEvent(GameEvents.Dungeon, new GameEventModel { EventId = "", IsOpen = true, IsEnable = true });
        var screen = Open();

        // Deliberately not awaited: the call returns while the check is pending, which is the
        // state the next lines look at.
        var first = screen.OnResume();
        Assert.True(screen.IsChecking);
        Assert.False(screen._resumeButton!.interactable || screen._cancelButton!.interactable);
        // Both calls go past the disabled buttons straight to the methods. The second resume must
        // start no check of its own, and the cancel must not clear the run, as the last two checks
        // confirm.
        var second = screen.OnResume();
        screen.OnCancel();
        screens.Settle();

        Assert.True(first.IsCompleted && second.IsCompleted);
        // Signed out, the league row's own load says so first; then the resume tells why it cannot go on.
        Assert.Equal(["The event could not be loaded. Please try again.", "The event could not be loaded. Please try again."], Toasts());
        Assert.True(screen._resumeButton.interactable && screen._cancelButton.interactable);
        Assert.True(BattleManager.HaveWaveProgessing());
        Assert.True(ScreenTestHost.IsOpen(Features.BattleResume));
    }

    private static string ActiveScene => Engine.Scenes.SceneManager.GetActiveScene().name;

    /// <summary>
    /// Each call steps further frames through Toasts, so asking about a text also moves the game
    /// on.
    /// </summary>
    private bool Toasted(string text) => Toasts().Contains(text);

    // Every toast shown so far, in order, after a few more frames.
    private List<string> Toasts()
    {
        // Reads the toasts before each step, so one that is already up is caught before it can
        // disappear. The bare toast condition drops objects the engine has destroyed, which a null
        // pattern alone would let through. The returned list is the shared field and not a copy.
        for (int frame = 0; frame < 20; frame++)
        {
            var parent = screens.Overlay.ParentSimpleMessage!;
            for (int i = 0; i < parent.childCount; i++)
                if (parent.GetChild(i).GetComponent<SimpleMessageController>() is { } toast && toast && seenToasts.Add(toast))
                    toasts.Add(toast._messageText!.text);
            screens.Host.Step();
        }
        return toasts;
    }

    private BattleResumeController Open()
    {
        var screen = screens.Open<BattleResumeController>(Features.BattleResume);
        screens.Settle();
        return screen;
    }

    /// <summary>
    /// Stores a run at stage 3, wave 2, level 7 with 57.4 of 100 health, the numbers the texts
    /// above are checked against. Skill number i gets the id 100 + i and the level i, so a card's
    /// level tells which skill it shows. An empty passive list is stored as null.
    /// </summary>
    private static void Seed(BattleModes mode, bool firstWave, int skills, (int Id, int Level)[] passives)
    {
        var battle = PlayerDataManager.BattleData;
        battle.dataBase.PlayingData = new PlayerBattlePlayingData
        {
            BattleMode = mode,
            IsFirstWave = firstWave,
            StageIdProcessing = 3,
            WaveIdProcessing = 2,
            OriginStats = new RPGStatCollection(),
            Level = 7,
            CurrentHealth = 57.4f,
            MaxHealth = 100f,
            Skills = Enumerable.Range(1, skills).Select(i => new PlayerBattleSkill(100 + i, i, false, false)).ToList(),
            Passives = passives.Length == 0 ? null : passives.ToDictionary(p => p.Id, p => p.Level),
        };
        // Written to the save as well, so a reload of the player data finds the run.
        battle.Save();
    }
}
