using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>Stands in for the battle until it exists: names the mode and stage and leads back home by "Home" or the back key.</summary>
public sealed class PlaceholderBattle : Behaviour
{
    public Text? description;
    public Button? homeButton;

    [NonSerialized] private bool leaving;

    protected override void Start()
    {
        if (description != null)
            description.text = GameSystems.FormatString(GameSystems.Localize("battle_placeholder"),
                new object[] { ModeName(BattleManager.BattleMode), PlayerDataManager.BattleData.GetStageIdSelected() - 1 });
        homeButton?.onClick.AddListener(GoHome);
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
        GameSystems.ChangeScene(Scenes.HomeScene);
    }
}
