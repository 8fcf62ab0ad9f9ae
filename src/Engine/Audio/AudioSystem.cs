using Engine.Hosting;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>The host's audio backend and the per-frame step that moves playback on in real time.</summary>
/// <remarks>Audio ignores the time scale: a paused battle keeps its music. Without a backend installed the host is silent.</remarks>
public sealed class AudioSystem : IFrameSystem, IDisposable
{
    private AudioSystem(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    public FramePhase Phase => FramePhase.PostLateUpdate;

    public int Order => 2000;

    /// <summary>The audio of the host on this thread (silent unless a device backend was installed).</summary>
    public static AudioSystem Current => EngineContext.Current.Services.GetOrAdd(() => Create(EngineContext.Current, new SilentAudioBackend()));

    /// <summary>Makes <paramref name="backend"/> this host's audio; call at start-up, before anything plays.</summary>
    public static AudioSystem Install(EngineContext context, IAudioBackend backend)
    {
        var existing = context.Services.TryGet<AudioSystem>();
        if (existing != null)
        {
            context.Systems.Remove(existing);
            existing.Backend.Dispose();
        }
        var system = Create(context, backend);
        context.Services.Set(system);
        return system;
    }

    private static AudioSystem Create(EngineContext context, IAudioBackend backend)
    {
        var system = new AudioSystem(backend);
        context.Systems.Add(system);
        return system;
    }

    public void Run() => Backend.Update(Time.unscaledDeltaTime);

    public void Dispose() => Backend.Dispose();
}
