using Engine.UI.Controls;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle;

// What the battle screens read and write of the hub: the movement joystick and the battle speed.
public static partial class BattleManager
{
    /// <summary>The on-screen movement joystick; the battle screen registers it when it is made.</summary>
    public static Joystick? MoveJoystick
    {
        get => Hub.MoveJoystick;
        set => Hub.MoveJoystick = value;
    }

    /// <summary>Gives the global time scale the chosen battle speed again, after a screen stopped the battle.</summary>
    public static void RestoreBattleSpeed() => EngineTime.timeScale = CurrentSpeed;
}
