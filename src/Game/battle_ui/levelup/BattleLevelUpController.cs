using System.Collections;
using Engine.Hosting;
using Game.Battle;
using Game.Battle.Characters;
using Game.Core.UI.Screens;

namespace Game.BattleUI.LevelUp;

/// <summary>The level-up choice. Until the choices exist it takes every waiting level-up at once, says so, and closes the next frame.</summary>
public sealed class BattleLevelUpController : FeatureBaseController
{
    protected override void Start()
    {
        base.Start();
        BattleManager.PlayerLevelStack = 0;
        EngineContext.Current.Events.Emit(PlayerController.SelectSkillWhenLevelUpEvent);
        StartCoroutine(CloseNextFrame());
    }

    private IEnumerator CloseNextFrame()
    {
        yield return null;
        CloseMe();
    }
}
