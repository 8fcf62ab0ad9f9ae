using Engine.Hosting;
using Game.Battle.Drops;
using Game.Core.Time;

namespace Game.Skills.Passives.Battle;

/// <summary>A periodic magnet: every CV[0] seconds of game time the dropped items fly to the hero.</summary>
/// <remarks>The timer belongs to the owner; a passive without an owner makes none.</remarks>
public class Passive104 : LevelCustomValuePassive
{
    private ProgressThread? _progress;
    private Action? _onMagnet;

    public float _cooldownMagnet => PassiveValues.At(CustomValues, 0);

    /// <summary>The magnet timer; null without an owner.</summary>
    public ProgressThread? MagnetTimer => _progress;

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        var owner = CharacterController;
        if (owner == null) return;
        _onMagnet ??= ActiveMagnet;
        _progress = ThreadService.Interval(_progress, _cooldownMagnet).Subscribe(_onMagnet).AddTo(owner);
    }

    public override void Active()
    {
        base.Active();
        _progress.Restart();
    }

    public override void RemovePassive()
    {
        base.RemovePassive();
        _progress.Stop();
    }

    /// <summary>Every dropped item flies to the hero.</summary>
    public void ActiveMagnet() => EngineContext.Current.Events.Emit(ItemDropController.MagnetItemEvent);

    public override List<float> GetMainParams(int id, int level) => PassiveValues.Scaled(id, level, 1f);
}
