using Engine.Hosting;
using Game.Battle.Controllers;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// <see cref="Skill216"/>'s timed buff with the battle camera backing out by <c>custom_values_1</c> while the window is
/// open; its aura rides on the hero and keeps firing after the window.
/// </summary>
/// <remarks>A firing inside the window sends the camera a reset and a new zoom in the same frame (the deactivation that
/// precedes every firing closes the window first), and the camera returns <c>duration</c> seconds after the last firing.</remarks>
public class Skill214 : Skill216
{
    public float _zoomOutBonus;

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _zoomOutBonus = GetCustomValueOrZero(MechanicTypes.custom_values_1);
    }

    public override void InitTarget()
    {
        base.InitTarget();
        IsRotateToTarget = false;
    }

    protected override void OnWindowOpened() => EngineContext.Current.Events.Emit(BattleBaseController.BonusCameraHeightEvent, _zoomOutBonus);

    protected override void OnWindowClosing() => EngineContext.Current.Events.Emit(BattleBaseController.CameraHeightResetEvent);
}
