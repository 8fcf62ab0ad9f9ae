namespace Engine.Hosting;

/// <summary>What game code may ask of the host that runs it.</summary>
public interface IHostControl
{
    void RequestQuit();

    bool QuitRequested { get; }
}
