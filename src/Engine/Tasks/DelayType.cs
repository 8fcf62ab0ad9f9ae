namespace Engine.Tasks;

/// <summary>Which clock a delay counts on.</summary>
public enum DelayType
{
    /// <summary>Scaled game time: stops while the time scale is 0.</summary>
    DeltaTime,
    /// <summary>Unscaled frame time.</summary>
    UnscaledDeltaTime,
    /// <summary>Real time; on our hosts it advances by the unscaled frame step so runs stay deterministic.</summary>
    Realtime,
}
