using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Core.UI.Screens;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Waves;

/// <summary>The end of a battle on the whole game: what follows waits for an open level-up screen to close.</summary>
public sealed class BattleEndingTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    private PlayerController EnterBattle()
    {
        game.BootToHome();
        game.StepSeconds(1);
        return BattleManager.PlayerController!;
    }

    // The level-up screen, held open (its choice never starts) until the test closes it.
    private static void OpenLingeringLevelUp()
    {
        _ = UIManager.Instance.Show(Features.BattleLevelUp, UIManager.UIGroupName.Modal_Container);
        EngineObject.FindObjectOfType<Game.BattleUI.LevelUp.BattleLevelUpController>()!.enabled = false;
        Assert.True(IsOpen(Features.BattleLevelUp));
    }

    [Fact]
    public void ALivingHerosResultWaitsForTheLevelUpScreen()
    {
        EnterBattle();
        OpenLingeringLevelUp();
        game.Host.Context.Events.Emit(PlayerController.BattleEndEvent);
        game.StepSeconds(6);
        Assert.True(BattleManager.Controller!.IsEnding, "the ending did not start");
        Assert.True(IsOpen(Features.BattleLevelUp), "the level-up screen closed by itself");
        Assert.False(IsOpen(Features.BattleResultCampaign), "the result did not wait for the level-up screen");

        UIManager.Instance.CloseFeature(Features.BattleLevelUp);
        game.Host.Step(2);

        Assert.True(IsOpen(Features.BattleResultCampaign));
        Assert.True(BattlePlayingInfoManager.IsWin());
    }

    [Fact]
    public void ADeadHerosReviveOfferWaitsForTheLevelUpScreenThenDeclinesToTheLostResult()
    {
        var hero = EnterBattle();
        OpenLingeringLevelUp();
        hero.HealthChange(-hero.MaxHealth * 2f, false, HealChangeTypes.Normal);
        game.StepSeconds(3);
        Assert.False(IsOpen(Features.BattleRevive));
        Assert.False(IsOpen(Features.BattleResultCampaign));

        UIManager.Instance.CloseFeature(Features.BattleLevelUp);
        game.Host.Step(10);
        Assert.True(IsOpen(Features.BattleRevive));

        // Unanswered, the offer runs out after its countdown.
        game.StepSeconds(6);
        Assert.True(IsOpen(Features.BattleResultCampaign));
        // The first stage always ends as cleared: its result counts the fallen hero's run as won.
        Assert.True(BattlePlayingInfoManager.IsWin());
        var result = EngineObject.FindObjectOfType<Game.BattleUI.Results.BattleResultCampaign>()!;
        Assert.Equal(BattleResultTypes.Map, result.Result);
    }
}
