using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>Stands in for the battle until it exists: names the mode and stage and leads back home by "Home" (a won battle) or the back key (left without a result).</summary>
public sealed class PlaceholderBattle : Behaviour
{
    public Text? description;
    public Button? homeButton;

    [NonSerialized] private bool leaving;

    protected override void Start()
    {
        if (description != null)
            description.text = GameSystems.FormatString(GameSystems.Localize("battle_placeholder"),
                new object[] { ModeName(BattleManager.BattleMode), PlayerDataManager.BattleData.GetStageIdSelected() });
        homeButton?.onClick.AddListener(WinAndGoHome);
    }

    /// <summary>"Home" counts as a won battle: a campaign stage is recorded as cleared and the next one is selected, as a win will.</summary>
    public void WinAndGoHome()
    {
        if (leaving || GameSystems.IsChangingScene) return;
        if (BattleManager.BattleMode == BattleModes.Campaign)
        {
            var battle = PlayerDataManager.BattleData;
            int stage = battle.GetStageIdSelected();
            battle.SetStageHighestId(stage);
            int last = Game.Data.Config.DataManager.MapStages?.GetMaxStage() ?? stage + 1;
            battle.SetStageIdSelected(Math.Min(last, stage + 1));
        }
        GoHome();
    }

    /// <summary>The mode's text: "mode_" and the snake case of its name ("mode_raid_boss").</summary>
    public static string ModeName(BattleModes mode) => GameSystems.Localize("mode_" + Core.Util.NameCase.ToSnakeCase(mode.ToString()));

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) GoHome();
    }

    /// <summary>Back to the home scene, once.</summary>
    public void GoHome()
    {
        if (leaving || GameSystems.IsChangingScene) return;
        leaving = true;
        // Leaving a battle, won or not, queues what its progress opened, for the popup at home.
        Game.Shell.Unlock.UnlockFeatureService.QueueUnlockFeature();
        GameSystems.ChangeScene(Scenes.HomeScene);
    }
}
