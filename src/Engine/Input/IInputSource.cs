namespace Engine.Input;

/// <summary>A device (or a test script) that reports the pointer, keys and typed text once per frame.</summary>
public interface IInputSource
{
    /// <summary>Writes this frame's device state into <paramref name="sample"/>, which starts cleared of edges and text.</summary>
    void Poll(InputSample sample);
}
