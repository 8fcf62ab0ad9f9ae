using System.Numerics;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Hud;

/// <summary>The battle's screen: the movement joystick and the "Pause" button; the back key opens the pause too.</summary>
public sealed class BattleScreenController : FeatureBaseController
{
    /// <summary>The direction a hero faces before the player first steers.</summary>
    public static readonly Vector2 StartDirection = new(1, 0);

    public Joystick? MoveJoystick;
    public Button? PauseButton;

    protected override void Awake()
    {
        base.Awake();
        if (MoveJoystick != null)
        {
            MoveJoystick.LastDirection = StartDirection;
            BattleManager.MoveJoystick = MoveJoystick;
        }
        PauseButton?.onClick.AddListener(OpenPause);
    }

    /// <summary>Stops the battle under the pause screen; a pause already open is kept.</summary>
    public void OpenPause() => _ = UIManager.Instance.Show(Features.BattlePause, UIManager.UIGroupName.Modal_Container);

    /// <summary>The battle screen never closes by the back key: it opens the pause instead.</summary>
    public override bool CloseWithBackKey()
    {
        if (UIManager.IsShowLoading) return false;
        OpenPause();
        return false;
    }
}
