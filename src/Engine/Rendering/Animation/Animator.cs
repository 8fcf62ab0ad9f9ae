using Engine.Logging;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Rendering.Animation;

/// <summary>
/// A data-driven frame animator: the int parameter "State" picks the base layer's clip; clips may also be played by
/// name on any layer; the clips' events call <see cref="IAnimationEventReceiver"/> components, or a method named by
/// the event, on this object; <see cref="speed"/> 0 pauses.
/// </summary>
/// <remarks>
/// Setting "State" to the value it already has does not restart the clip; <see cref="Rebind"/> does
/// (back to the controller's entry state, time 0, other layers emptied). A state the controller does not know plays
/// <see cref="AnimatorClip.Default"/>. <see cref="Stop"/> empties every layer until a state or clip is played again.
/// Clips advance in Update on scaled time unless <see cref="useUnscaledTime"/>; layers advance in order, each firing
/// its own events.
/// </remarks>
public sealed class Animator : Behaviour
{
    public const string StateParameter = "State";

    /// <summary>Layers a clip may be played on: 0 (the "State" layer) to this less one.</summary>
    public const int MaxLayers = 8;

    public float speed = 1f;

    public bool useUnscaledTime;

    [TemplateField] private AnimatorController? controller;
    [NonSerialized] private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    [NonSerialized] private readonly List<IAnimationEventReceiver> receivers = new();
    [NonSerialized] private readonly List<AnimatorLayer> layers = [new AnimatorLayer()];
    [NonSerialized] private readonly AnimationFunctionTargets functions = new();
    [NonSerialized] private SpriteRenderer? spriteRenderer;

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

    /// <summary>The base layer's clip, and how far into it (fraction of its length, growing past 1 across loops).</summary>
    public AnimatorClip? currentClip => layers[0].Clip;

    public float normalizedTime => NormalizedTime(layers[0]);

    /// <summary>The clip a layer plays; null when the layer is empty or stopped.</summary>
    public AnimatorClip? GetCurrentClip(int layer) => layer >= 0 && layer < layers.Count ? layers[layer].Clip : null;

    public float GetNormalizedTime(int layer) => layer >= 0 && layer < layers.Count ? NormalizedTime(layers[layer]) : 0f;

    public int GetInteger(string name) => ints.TryGetValue(name, out int v) ? v : 0;

    public void SetInteger(string name, int value)
    {
        bool changed = GetInteger(name) != value || !ints.ContainsKey(name);
        ints[name] = value;
        if (name == StateParameter && (changed || layers[0].Clip == null)) Enter(layers[0], ClipForState(value));
    }

    /// <summary>Plays a clip by name on a layer from <paramref name="normalizedStart"/> (UI clips "1", "2"); an unknown name or layer logs and plays nothing new.</summary>
    public void Play(string clipName, int layer = 0, float normalizedStart = 0f)
    {
        if (layer < 0 || layer >= MaxLayers)
        {
            Debug.LogWarning($"The animator on '{name}' has no layer {layer}.");
            return;
        }
        var named = controller?.ClipNamed(clipName);
        if (named == null)
        {
            Debug.LogWarning($"The animator on '{name}' has no clip '{clipName}'.");
            return;
        }
        while (layers.Count <= layer) layers.Add(new AnimatorLayer());
        var playing = layers[layer];
        Enter(playing, named);
        playing.Time = normalizedStart * named.duration;
    }

    /// <summary>Stops every layer: no clip plays and no event fires until a state or clip is played again.</summary>
    public void Stop()
    {
        foreach (var layer in layers) layer.Enter(null);
    }

    /// <summary>Back to the start: parameters cleared, the entry state's clip from time 0, other layers emptied, receivers looked up again.</summary>
    public void Rebind()
    {
        ints.Clear();
        int entry = controller?.EntryState ?? 0;
        ints[StateParameter] = entry;
        FindReceivers();
        for (int i = 1; i < layers.Count; i++) layers[i].Enter(null);
        Enter(layers[0], ClipForState(entry));
    }

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        Rebind();
    }

    protected override void Start() => FindReceivers();

    protected override void Update()
    {
        if (speed == 0f) return;
        float dt = (useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * speed;
        for (int i = 0; i < layers.Count; i++)
            if (layers[i].Clip != null) Advance(layers[i], dt);
    }

    private static float NormalizedTime(AnimatorLayer layer) =>
        layer.Clip == null || layer.Clip.duration <= 0f ? 0f : layer.Time / layer.Clip.duration;

    private AnimatorClip ClipForState(int value) => controller?.ClipForState(value) ?? AnimatorClip.Default(value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void Enter(AnimatorLayer layer, AnimatorClip next)
    {
        layer.Enter(next);
        ApplyPose(layer);
    }

    private void Advance(AnimatorLayer layer, float dt)
    {
        var c = layer.Clip!;
        float from = layer.Time, to = layer.Time + MathF.Max(0f, dt);
        if (!layer.Started)
        {
            layer.Started = true;
            Fire(layer, c, -1f, 0f);
        }
        if (c.duration <= 0f)
        {
            if (layer.Clip == c) layer.Time = to;
            return;
        }
        if (!c.loop)
        {
            if (from < c.duration) Fire(layer, c, from, MathF.Min(to, c.duration));
            if (layer.Clip == c) layer.Time = to;
            ApplyPose(layer);
            return;
        }
        // One loop at a time, so each pass fires its start and end events once.
        int guard = 0;
        while (layer.Clip == c && guard++ < 64)
        {
            float loopStart = MathF.Floor(from / c.duration) * c.duration;
            float loopEnd = loopStart + c.duration;
            Fire(layer, c, from - loopStart, MathF.Min(to, loopEnd) - loopStart);
            if (to < loopEnd) break;
            from = loopEnd;
            if (layer.Clip == c) Fire(layer, c, -1f, 0f); // the next loop's start
            if (to == loopEnd) break;
        }
        if (layer.Clip == c) layer.Time = to;
        ApplyPose(layer);
    }

    /// <summary>Fires the clip's events with times in (from, to]; a switch of the layer's clip by a receiver stops the rest.</summary>
    private void Fire(AnimatorLayer layer, AnimatorClip c, float from, float to)
    {
        var events = c.Events;
        for (int i = 0; i < events.Count && layer.Clip == c; i++)
        {
            var e = events[i];
            if (e.Time <= from || e.Time > to) continue;
            if (e.Kind == AnimatorEventKind.Function)
            {
                CallFunction(c, e);
                continue;
            }
            for (int r = 0; r < receivers.Count; r++)
            {
                var receiver = receivers[r];
                try
                {
                    switch (e.Kind)
                    {
                        case AnimatorEventKind.Start: receiver.OnAnimStart(); break;
                        case AnimatorEventKind.End: receiver.OnAnimEnd(); break;
                        default: receiver.OnAnimAction(e.ActionIndex); break;
                    }
                }
                catch (Exception ex) { Debug.LogException(ex, $"Animation event {e.Kind} of clip '{c.name}' on '{name}' failed"); }
            }
        }
    }

    private void CallFunction(AnimatorClip c, AnimatorEvent e)
    {
        if (string.IsNullOrEmpty(e.Function) || gameObject == null) return;
        var targets = functions.For(gameObject, e.Function);
        for (int t = 0; t < targets.Length; t++)
        {
            try { targets[t](e.ActionIndex); }
            catch (Exception ex) { Debug.LogException(ex, $"Animation event '{e.Function}({e.ActionIndex})' of clip '{c.name}' on '{name}' failed"); }
        }
    }

    private void ApplyPose(AnimatorLayer layer)
    {
        var clip = layer.Clip;
        if (clip == null) return;
        float fraction = clip.duration <= 0f ? 1f : clip.loop ? layer.Time % clip.duration / clip.duration : MathF.Min(1f, layer.Time / clip.duration);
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
        functions.Clear();
        if (gameObject != null) gameObject.GetComponents(receivers);
    }
}
