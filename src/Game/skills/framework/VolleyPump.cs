using Engine.Hosting;

namespace Game.Skills.Framework;

/// <summary>Advances every skill's side-by-side volleys once a frame, after the late updates and before drawing.</summary>
/// <remarks>
/// Where a volley routine waited for the frame's end: a shot shown during the frame waits for this pass, one shown in
/// this pass for the next frame's. Each host has its own.
/// </remarks>
public sealed class VolleyPump : IFrameSystem
{
    private readonly List<SkillVolleys> _running = new();

    public static VolleyPump Current => EngineContext.Current.Services.GetOrAdd(static () =>
    {
        var pump = new VolleyPump();
        EngineContext.Current.Systems.Add(pump);
        return pump;
    });

    public FramePhase Phase => FramePhase.PostLateUpdate;

    // After the camera and its locks have moved, so the shots start where the frame is drawn.
    public int Order => 1100;

    /// <summary>Passes begun so far; a frame's wait begun now ends at the next one.</summary>
    public int Passes { get; private set; }

    internal void Add(SkillVolleys volleys)
    {
        if (!_running.Contains(volleys)) _running.Add(volleys);
    }

    public void Run()
    {
        Passes++;
        // Sets joining during the pass start with the next one; sets that empty leave once the walk is done.
        int count = _running.Count;
        for (int i = 0; i < count; i++) _running[i].AdvanceAll();
        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            var volleys = _running[i];
            if (volleys.LiveCount > 0) _running[kept++] = volleys;
            else volleys.IsPumped = false;
        }
        _running.RemoveRange(kept, _running.Count - kept);
    }
}
