using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>A status effect held for a while: its per-frame tick, its end action and its timing.</summary>
public abstract class BaseEffect
{
    public Action? ActiveAction;
    public Action? DisableAction;
    public DurationTypes DurationType = DurationTypes.time;
    public EffectTypes EffectType;
    public float StartTime;
    public float EndDuration;
    public float CountTime;
    public float DelayTime;
    public float DmgValue;
}
