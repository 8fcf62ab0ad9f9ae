namespace Engine.Hosting;

/// <summary>An engine system that the frame loop calls once per frame at its phase.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    /// <summary>Order inside the phase; lower runs first.</summary>
    int Order { get; }

    void Run();
}
