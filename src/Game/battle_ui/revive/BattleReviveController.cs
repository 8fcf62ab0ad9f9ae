using System.Collections;
using Game.Battle;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Revive;

/// <summary>The revive offer. Until revives exist it closes at once as declined: the battle is lost and the stage's result follows.</summary>
public sealed class BattleReviveController : FeatureBaseController
{
    protected override void Start()
    {
        base.Start();
        StartCoroutine(Decline());
    }

    private IEnumerator Decline()
    {
        yield return null;
        BattlePlayingInfoManager.SetWin(false);
        CloseMe(() => BattleManager.ShowBattleResult(BattleResultTypes.Map));
    }
}
