/*
 * Tests the rules behind the tutorial: how stored text becomes step statuses, which steps a place
 * lists, how a check announces and starts a step, and what happens when a start fails. Each test
 * builds a TutorialTestHost, optionally on given stored text, and calls the static
 * TutorialContainer. It then steps the host where a start is deferred, and reads statuses, events,
 * overlay calls and the saved text. The exact JSON is checked too, because saves must keep loading
 * under the stored class names.
 */
using Engine.Serialization;
using Engine.Storage;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Steps;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Tutorial;

public sealed class TutorialDirectorTests
{
    /// <summary>
    /// In the stored form "type" is the step's number and the inner "1" its status: 0 locked, 1
    /// open, 2 passed. Here home1 is passed while battle_1 is still locked.
    /// </summary>
    private const string HomeOnePassedAlone = """{"1":{"battle_1":{"type":0,"1":0},"home1":{"type":4,"1":2}},"2":false}""";

    // A stored class name outside the game and a payload tag of its own: neither may choose what is built.
    private const string ForeignTypes = """
        {"$type":"System.IO.FileInfo, System.IO.FileSystem","1":{"battle_1":{"type":0,"1":2},
        "home1":{"$type":"System.Diagnostics.Process, System.Diagnostics.Process","type":4,"1":2}},"2":false}
        """;

    /// <summary>Stored text, statuses after synchronisation, the steps listed for the unlock place, whether all is done.</summary>
    public static TheoryData<string, string?, string, string, bool> StoredTexts => new()
    {
        { "nothing stored", null, "OLLLLLLLLLLLLL", "home1,home3,home4,home5", false },
        { "unreadable", "{\"1\":{\"battle_1\":", "PPPPPPPPPPPPPP", "", true },
        { "home1 passed before the first battle", HomeOnePassedAlone, "OLLLOLLLLLLLLL", "home1,home3,home4,home5", false },
        { "foreign type names", ForeignTypes, "POOOPLLLLLLLLL", "home3,home4,home5", false },
    };

    [Theory]
    [MemberData(nameof(StoredTexts))]
    public void SynchronisationRebuildsEveryStepFromTheRegistry(string form, string? stored, string statuses, string unlockList, bool completed)
    {
        using var t = new TutorialTestHost(stored);

        // One letter per step in list order: L locked, O open, P passed. In the foreign-types row
        // battle_1 is passed, so the next three steps open, and home1, at index 4, stays passed
        // and leaves the unlock list. In the row where home1 was passed too early, it comes back
        // as open and is listed.
        Assert.Equal(statuses, t.Statuses());
        // The step objects must have the factory's classes whatever class name the text carried,
        // so a stored name cannot pick the type.
        Assert.All(t.Module.dataBase.stepDict, entry => Assert.Equal(TutorialFactory.Get(entry.Key)!.GetType(), entry.Value.GetType()));
        // A place without steps may have no entry at all; the fallback turns that into an empty
        // string, as the unreadable row expects.
        Assert.Equal(unlockList, string.Join(",", TutorialContainer.locationDict.GetValueOrDefault(Location.UnlockFeature)?.Select(s => s.type) ?? []));
        Assert.Equal(completed, TutorialContainer.isCompletedTut);
        foreach (var (location, list) in TutorialContainer.locationDict)
            Assert.All(list, step => Assert.Equal(location, step.location));

        // Saved as synchronised (the damaged text is kept apart before its all-passed form is saved).
        var saved = JsonStore.DeserializePlain<PlayerTutorialData>(t.Stored)!;
        // The status number indexes the letters, so a saved 2 gives P; the saved text must tell
        // the same story as memory.
        Assert.Equal(statuses, string.Concat(TutorialService.TutorialStepList.Select(step => "LOP"[(int)saved.stepDict[step].status])));
        // The form only labels the row in the test output; this line gives the parameter a use.
        Assert.NotEmpty(form);
    }

    [Fact]
    public void ANewAccountListsEveryStepAndSavesTheStoredShape()
    {
        using var t = new TutorialTestHost();

        // Fourteen is the number of steps, so a new account has nothing missing from the place
        // lists, locked steps included.
        Assert.Equal(14, TutorialContainer.locationDict.Values.Sum(list => list.Count));
        // The class names are stored bare, with a fixed assembly name, and not as the running
        // types' full names; moving a class must not change them.
        Assert.StartsWith("""{"$type":"PlayerTutorialData, Assembly-CSharp","1":{"$type":""", t.Stored);
        Assert.Contains(""","battle_1":{"$type":"TutBattle_1, Assembly-CSharp","type":0,"1":1},""", t.Stored);
        Assert.Contains(""","home1":{"$type":"TutHome_1, Assembly-CSharp","type":4,"1":0,"delay":1000,"objectName":""},""", t.Stored);
        Assert.Contains(""","home2":{"$type":"TutHome_2, Assembly-CSharp","type":5,"1":0},""", t.Stored);
        Assert.EndsWith(""","equipment2":{"$type":"TutEquipment_2, Assembly-CSharp","type":13,"1":0,"delay":1000,"objectName":""}},"2":false}""", t.Stored);
    }

    [Theory]
    [InlineData(TutorialStep.battle_1, nameof(TutBattle_1), false)]
    [InlineData(TutorialStep.battle_2, nameof(TutBattle_2), false)]
    [InlineData(TutorialStep.battle_3, nameof(TutBattle_3), false)]
    [InlineData(TutorialStep.battle_result_1, nameof(TutBattleResult_1), false)]
    [InlineData(TutorialStep.home1, nameof(TutHome_1), true)]
    [InlineData(TutorialStep.home2, nameof(TutHome_2), false)]
    [InlineData(TutorialStep.home3, nameof(TutHome_3), true)]
    [InlineData(TutorialStep.home4, nameof(TutHome_4), true)]
    [InlineData(TutorialStep.home5, nameof(TutHome_5), true)]
    [InlineData(TutorialStep.heroes1, nameof(TutHeroes_1), true)]
    [InlineData(TutorialStep.heroes2, nameof(TutHeroes_2), true)]
    [InlineData(TutorialStep.shop1, nameof(TutShop_1), true)]
    [InlineData(TutorialStep.equipment1, nameof(TutEquipment_1), true)]
    [InlineData(TutorialStep.equipment2, nameof(TutEquipment_2), true)]
    public void EveryStepIsStoredUnderItsNameWithItsClassName(TutorialStep step, string className, bool buttonKind)
    {
        using var t = new TutorialTestHost();

        // On a new account only battle_1 is open; the other steps start locked.
        int status = step == TutorialStep.battle_1 ? 1 : 0;
        string extra = buttonKind ? ",\"delay\":1000,\"objectName\":\"\"" : "";
        // With $$ the double braces mark the holes and single ones are plain JSON, so the last
        // three close a hole and then the object. For home1 this gives
        // "home1":{"$type":"TutHome_1,
        // Assembly-CSharp","type":4,"1":0,"delay":1000,"objectName":""}.
        Assert.Contains($$"""
            "{{step}}":{"$type":"{{className}}, Assembly-CSharp","type":{{(int)step}},"1":{{status}}{{extra}}}
            """, t.Stored);
    }

    [Fact]
    public void AnUnreadableTextIsLoggedWithItsKeyKeptAndNeverAnnouncesAStep()
    {
        const string damaged = "{\"1\":{\"battle_1\":";
        using var t = new TutorialTestHost(damaged);

        // Damaged text turns into an all-passed tutorial, so no place has a step left to offer.
        // The two frames afterwards give a deferred announcement the chance to appear.
        foreach (var location in Enum.GetValues<Location>())
            Assert.False(TutorialContainer.CheckTutorial(location, true));
        t.Shell.Host.Step(2);

        Assert.Equal(0, t.ShowTutorialCount);
        Assert.True(t.Shell.LoggedError("PlayerTutorial: the stored tutorial text cannot be read"));
        // The text is kept as it was under a key of its own, since the normal key now holds the
        // all-passed form.
        Assert.Equal(damaged, PlayerPrefs.GetString(PlayerTutorial.UnreadableKey, ""));
        Assert.Contains("\"1\":2", t.Stored);
    }

    [Fact]
    public void TwoChecksWhileHomeOneRunsAnnounceTwiceAndStartOnce()
    {
        using var t = new TutorialTestHost();
        var screens = t.UseFakeScreens();
        t.PastFirstBattleWithTalentsAnnounced();

        Assert.True(TutorialContainer.CheckTutorial(Location.UnlockFeature, true));
        // The second check comes before any frame has run. Both answer true and both announce, but
        // only one screen may open.
        Assert.True(TutorialContainer.CheckTutorial(Location.UnlockFeature, true));
        t.Shell.Host.Step(2);

        Assert.Equal(2, t.ShowTutorialCount);
        Assert.Equal([Features.TutHome1], screens.Opened);
        Assert.Equal(TutorialStep.home1, TutorialContainer.currentStep);
        // Touch stays off until the step's view gives it back.
        Assert.False(UIManager.IsEnableTouch);
    }

    [Fact]
    public void ACheckWithoutShowAnswersAndEmitsNothing()
    {
        using var t = new TutorialTestHost();
        var screens = t.UseFakeScreens();
        t.PastFirstBattleWithTalentsAnnounced();

        Assert.True(TutorialContainer.CheckTutorial(Location.UnlockFeature, false));
        // The shop's step is still locked, so the place has nothing to start and the answer is
        // false.
        Assert.False(TutorialContainer.CheckTutorial(Location.Shop, false));
        t.Shell.Host.Step(2);

        Assert.Equal(0, t.ShowTutorialCount);
        Assert.Empty(screens.Opened);
    }

    [Fact]
    public void SettingAStepBackToLockSavesAndEmitsNothing()
    {
        using var t = new TutorialTestHost();
        // Start-up has already saved once; with the key deleted, text found below can only come
        // from the status change.
        PlayerPrefs.DeleteKey(SaveKeys.PlayerTutorial);

        TutorialContainer.SetTutorialStatus(TutorialStep.home2, TutorialStatus.Lock);

        Assert.Contains("\"home2\":{", t.Stored);
        Assert.Empty(t.Shell.Events);
    }

    [Fact]
    public void PassingTheLastStepHidesTheOverlayAndEndsEveryCheck()
    {
        using var t = new TutorialTestHost();
        // Passes all steps but shop1, so the next call is the one that completes the tutorial.
        foreach (var step in TutorialService.TutorialStepList.Where(s => s != TutorialStep.shop1))
            TutorialContainer.SetTutorialStatus(step, TutorialStatus.Passed);
        Assert.False(TutorialContainer.isCompletedTut);
        Assert.Equal(0, t.Overlay.FocusHidden);

        TutorialContainer.SetTutorialStatus(TutorialStep.shop1, TutorialStatus.Passed);

        Assert.True(TutorialContainer.isCompletedTut);
        Assert.Equal(1, t.Overlay.FingerHidden);
        Assert.Equal(1, t.Overlay.FocusHidden);
        // Thirteen events from the loop and one from shop1: finishing the whole tutorial adds no
        // extra event of this kind.
        Assert.Equal(14, t.Shell.Events.Count(e => e.Name == TutorialContainer.CompleteATutorialEvent));
        Assert.False(TutorialContainer.CheckTutorial(Location.Battle, true));
    }

    [Theory]
    [InlineData("a step screen without a template")]
    [InlineData("a step screen that throws")]
    public void AStepThatCannotStartGivesTouchBackAndClearsTheCurrentStep(string failure)
    {
        using var t = new TutorialTestHost();
        // Only the throwing row swaps in fake screens; the other keeps the normal ones, where
        // home1 has no template to build from.
        if (failure.EndsWith("throws")) t.UseFakeScreens().Throw = true;
        t.PastFirstBattleWithTalentsAnnounced();

        // True only means that a step was found and announced. The start fails later, while the
        // frames run, so the caller does not learn of it here.
        Assert.True(TutorialContainer.CheckTutorial(Location.UnlockFeature, true));
        t.Shell.Host.Step(2);

        Assert.True(UIManager.IsEnableTouch);
        Assert.True(t.Shell.LoggedError("########## Error tutorial: home1"));
        // battle_1 doubles as the idle value of currentStep, so this means that no step is
        // running.
        Assert.Equal(TutorialStep.battle_1, TutorialContainer.currentStep);
        Assert.Equal(1, t.Overlay.FingerHidden);
        Assert.Equal(1, t.Overlay.FocusHidden);
        // The step stays open and starts again at the next check of its place.
        Assert.Equal(TutorialStatus.Open, TutorialContainer.GetTutorialStatus(TutorialStep.home1));
    }

    [Fact]
    public void SkipAllIsKeptAcrossARestart()
    {
        using var t = new TutorialTestHost();

        t.Module.SetCompleteAllTut();
        t.Restart();

        Assert.Equal("PPPPPPPPPPPPPP", t.Statuses());
        Assert.True(TutorialContainer.isCompletedTut);
        Assert.False(TutorialContainer.CheckTutorial(Location.Battle, true));
    }

    [Fact]
    public void AStepClassIsMadeForEveryStepAndAnUnknownStepCountsAsPassed()
    {
        using var t = new TutorialTestHost();

        // Guards against a factory entry that builds the wrong class: the object must report the
        // step it was asked for.
        Assert.All(TutorialService.TutorialStepList, step => Assert.Equal(step, TutorialFactory.Get(step)!.type));
        Assert.IsType<TutEquipment_2>(TutorialFactory.Get(TutorialStep.equipment2));

        // 99 is no defined step. It is logged and reads as passed, so code that asks about it does
        // not wait for a step that cannot run.
        Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus((TutorialStep)99));
        Assert.True(t.Shell.LoggedError(" !!!   TutorialStep error :99"));
    }

    [Fact]
    public void TheDirectorsWaitRunsInRealTimeSoAPausedGameCannotHoldIt()
    {
        using var t = new TutorialTestHost();
        // Stops game time before the wait begins; a wait counted in scaled time would then never
        // end.
        t.Shell.Host.TimeScale = 0;

        var wait = TutorialContainer.Delay(1000);
        // The wait is in milliseconds and the host runs 1.1 s, which leaves a tenth of a second to
        // spare.
        t.Shell.Seconds(1.1f);

        Assert.True(wait.IsCompletedSuccessfully);
    }
}
