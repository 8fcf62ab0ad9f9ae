using Engine.Logging;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Rendering.Animation;

/// <summary>
/// A frame-animation stand-in: the int parameter "State" picks a clip; the clip's events call
/// <see cref="IAnimationEventReceiver"/> components on this object; <see cref="speed"/> 0 pauses.
/// </summary>
/// <remarks>
/// Setting "State" to the value it already has does not restart the clip; <see cref="Rebind"/> does
/// (back to the controller's entry state, time 0). A state the controller does not know plays
/// <see cref="AnimatorClip.Default"/>. Clips advance in Update on scaled time unless <see cref="useUnscaledTime"/>.
/// </remarks>
public sealed class Animator : Behaviour
{
    public const string StateParameter = "State";

    public float speed = 1f;

    public bool useUnscaledTime;

    [TemplateField] private AnimatorController? controller;
    [NonSerialized] private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    [NonSerialized] private readonly List<IAnimationEventReceiver> receivers = new();
    [NonSerialized] private SpriteRenderer? spriteRenderer;
    [NonSerialized] private AnimatorClip? clip;
    [NonSerialized] private float clipTime;
    [NonSerialized] private bool clipStarted;

    /// <summary>The controller; swapping it rebinds (the new controller starts from its entry state).</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>The clip playing, and how far into it (fraction of its length, growing past 1 across loops).</summary>
    public AnimatorClip? currentClip => clip;

    public float normalizedTime => clip == null || clip.duration <= 0f ? 0f : clipTime / clip.duration;

    public int GetInteger(string name) => ints.TryGetValue(name, out int v) ? v : 0;

    public void SetInteger(string name, int value)
    {
        bool changed = GetInteger(name) != value || !ints.ContainsKey(name);
        ints[name] = value;
        if (changed && name == StateParameter) Enter(ClipForState(value));
    }

    /// <summary>Plays a clip by name from <paramref name="normalizedStart"/> (UI clips "1", "2"); an unknown name logs and plays nothing new.</summary>
    public void Play(string clipName, int layer = 0, float normalizedStart = 0f)
    {
        var named = controller?.ClipNamed(clipName);
        if (named == null)
        {
            Debug.LogWarning($"The animator on '{name}' has no clip '{clipName}'.");
            return;
        }
        Enter(named);
        clipTime = normalizedStart * named.duration;
    }

    /// <summary>Back to the start: parameters cleared, the entry state's clip from time 0, receivers looked up again.</summary>
    public void Rebind()
    {
        ints.Clear();
        int entry = controller?.EntryState ?? 0;
        ints[StateParameter] = entry;
        FindReceivers();
        Enter(ClipForState(entry));
    }

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        Rebind();
    }

    protected override void Start() => FindReceivers();

    protected override void Update()
    {
        if (clip == null || speed == 0f) return;
        float dt = (useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * speed;
        Advance(dt);
    }

    private AnimatorClip ClipForState(int value) => controller?.ClipForState(value) ?? AnimatorClip.Default(value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void Enter(AnimatorClip next)
    {
        clip = next;
        clipTime = 0f;
        clipStarted = false;
        ApplyPose();
    }

    private void Advance(float dt)
    {
        var c = clip!;
        float from = clipTime, to = clipTime + MathF.Max(0f, dt);
        if (!clipStarted)
        {
            clipStarted = true;
            Fire(c, -1f, 0f);
        }
        if (c.duration <= 0f)
        {
            clipTime = to;
            return;
        }
        if (!c.loop)
        {
            if (from < c.duration) Fire(c, from, MathF.Min(to, c.duration));
            clipTime = to;
            ApplyPose();
            return;
        }
        // One loop at a time, so each pass fires its start and end events once.
        int guard = 0;
        while (clip == c && guard++ < 64)
        {
            float loopStart = MathF.Floor(from / c.duration) * c.duration;
            float loopEnd = loopStart + c.duration;
            Fire(c, from - loopStart, MathF.Min(to, loopEnd) - loopStart);
            if (to < loopEnd) break;
            from = loopEnd;
            if (clip == c) Fire(c, -1f, 0f); // the next loop's start
            if (to == loopEnd) break;
        }
        if (clip == c) clipTime = to;
        ApplyPose();
    }

    /// <summary>Fires the clip's events with times in (from, to]; a switch of clip by a receiver stops the rest.</summary>
    private void Fire(AnimatorClip c, float from, float to)
    {
        var events = c.Events;
        for (int i = 0; i < events.Count && clip == c; i++)
        {
            float t = events[i].Time;
            if (t <= from || t > to) continue;
            for (int r = 0; r < receivers.Count; r++)
            {
                var receiver = receivers[r];
                try
                {
                    switch (events[i].Kind)
                    {
                        case AnimatorEventKind.Start: receiver.OnAnimStart(); break;
                        case AnimatorEventKind.End: receiver.OnAnimEnd(); break;
                        default: receiver.OnAnimAction(events[i].ActionIndex); break;
                    }
                }
                catch (Exception e) { Debug.LogException(e, $"Animation event {events[i].Kind} of clip '{c.name}' on '{name}' failed"); }
            }
        }
    }

    private void ApplyPose()
    {
        if (clip == null) return;
        float fraction = clip.duration <= 0f ? 1f : clip.loop ? clipTime % clip.duration / clip.duration : MathF.Min(1f, clipTime / clip.duration);
        var frames = clip.Frames;
        if (frames is { Count: > 0 } && spriteRenderer is not null && spriteRenderer)
            spriteRenderer.sprite = frames[Math.Min(frames.Count - 1, (int)(fraction * frames.Count))];
        if (clip.Apply != null)
        {
            try { clip.Apply(transform, fraction); }
            catch (Exception e) { Debug.LogException(e, $"The motion of clip '{clip.name}' on '{name}' failed"); }
        }
    }

    private void FindReceivers()
    {
        receivers.Clear();
        if (gameObject != null) gameObject.GetComponents(receivers);
    }
}
