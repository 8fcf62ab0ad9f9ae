/*
 * Checks when a GameCheatObjectController's object is active. Place builds one on a headless host,
 * and the tests change the static switches on TimeManager, GameSystems and BattleManager. A switch
 * change reaches the object through an emitted event, so a test sets the value first and emits
 * afterwards.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Battle;
using Game.Core.Time;
using Game.Core.UI;
using Game.Online.Staff;
using Game.Skills.Framework;

namespace Game.Tests.Online.Staff;

/// <summary>Test-only objects show by cheat mode and the battle's cheat-controls switch, and follow both events.</summary>
public sealed class CheatVisibilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private GameCheatObjectController Place(bool isBattleCheatUI, bool isOnlyEditor)
    {
        var go = new GameObject("TestOnly");
        var view = go.AddComponent<GameCheatObjectController>();
        view.IsBattleCheatUI = isBattleCheatUI;
        view.IsOnlyEditor = isOnlyEditor;
        // Both flags are set before this frame runs, so the component's first frame sees them.
        host.Step();
        return view;
    }

    [Theory]
    [InlineData(false, true, true, false, false)]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, false, true, false, true)]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, true, true, true, false)]
    [InlineData(false, false, true, false, false)]
    public void AnObjectShowsInCheatModeByItsSwitchAndTheBattleSwitchUnlessEditorOnly(bool cheat, bool isBattleCheatUI, bool battleUI, bool isOnlyEditor, bool shown)
    {
        TimeManager.IsTestOffsetAllowed = true;
        BattleManager.Cheat = new BattleCheatModel { BattleUI = battleUI };
        var view = Place(isBattleCheatUI, isOnlyEditor);
        // Cheat mode has not been switched on yet, so the object must start hidden whatever its
        // own flags are.
        Assert.False(view.gameObject.activeSelf);

        GameSystems.isCheat = cheat;
        host.Context.Events.Emit(GameCheatObjectController.CheatChangedEvent);
        Assert.Equal(shown, view.gameObject.activeSelf);

        // A hidden object still hears the battle switch change.
        BattleManager.Cheat = new BattleCheatModel { BattleUI = !battleUI };
        host.Context.Events.Emit(GameCheatObjectController.BattleCheatUpdateEvent);
        // The battle switch was inverted, so the expectation uses !battleUI. With cheat on and
        // both other flags false, the object was hidden under battleUI false and must now appear.
        Assert.Equal(cheat && !isOnlyEditor && (isBattleCheatUI || !battleUI), view.gameObject.activeSelf);
    }

    [Fact]
    public void ADestroyedObjectIsNeverCalledAgainAndNothingShowsWithTheDeveloperSwitchOff()
    {
        TimeManager.IsTestOffsetAllowed = true;
        GameSystems.isCheat = true;
        var gone = Place(true, false);
        Assert.True(gone.gameObject.activeSelf);
        EngineObject.Destroy(gone.gameObject);
        // The frame lets the destruction finish before the event below, where a handler left
        // subscribed would be called.
        host.Step();

        TimeManager.IsTestOffsetAllowed = false;
        var kept = Place(true, false);
        host.Context.Events.Emit(GameCheatObjectController.CheatChangedEvent);

        Assert.False(kept.gameObject.activeSelf);
        Assert.DoesNotContain(host.Log.Entries, e => e.Level >= Engine.Logging.LogLevel.Warning);
    }
}
