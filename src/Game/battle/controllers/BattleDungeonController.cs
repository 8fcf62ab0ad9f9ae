/*
 * Runs a dungeon battle on the shared hero-and-waves start and adds a skip button, which arrives
 * as an event payload and is revealed by the per-frame step once enough enemies are killed.
 */
using Engine.Hosting;
using Engine.UI.Controls;

namespace Game.Battle.Controllers;

/// <summary>The dungeon mode's battle: the league's map, and the skip button once the kills reach the league's last tier.</summary>
public sealed class BattleDungeonController : BattleBaseController
{
    private Action<object?>? onSkipButton;
    private Button? skipButton;
    /// <summary>
    /// Until Start reads the league's value, no kill count below int.MaxValue reveals the button.
    /// </summary>
    private int skipMilestone = int.MaxValue;

    protected override void Awake()
    {
        base.Awake();
        // Kept in a field so OnDestroy unsubscribes the same delegate; a payload that isn't a
        // Button clears the reference.
        onSkipButton = payload => skipButton = payload as Button;
        EngineContext.Current.Events.Subscribe(Hud.BattleScreenController.SetDungeonSkipButtonEvent, onSkipButton);
    }

    protected override void Start()
    {
        skipMilestone = DungeonBattle.Service.SkipMilestone;
        StartHeroAndWaves();
        PrepareRun(true);
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (skipButton != null && !skipButton.gameObject.activeSelf && BattlePlayingInfoManager.BattleInfo.EnemyKilled >= skipMilestone)
            skipButton.gameObject.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (onSkipButton != null && EngineContext.CurrentOrNull is { } context)
            context.Events.Unsubscribe(Hud.BattleScreenController.SetDungeonSkipButtonEvent, onSkipButton);
        base.OnDestroy();
    }
}
