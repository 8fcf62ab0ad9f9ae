/*
 * Steps a skeleton through a playlist and logs what its animation state reports. Update starts an
 * animation when the advance flag is set; the Complete handler only sets that flag again, so the
 * next one begins in a later part of the loop, outside the callback. Start, Event and Complete all
 * feed Write, which keeps the newest lines and redraws the log.
 */
using System.Text;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>Plays a skeleton's animations one after another and writes its starts, events and completions to an on-screen log.</summary>
/// <remarks>The next animation starts in the director's own Update, not inside the skeleton's Complete callback.</remarks>
internal sealed class GallerySkeletonDirector : Behaviour
{
    private const int LogLines = 6;

    public SkeletonAnimation? skeleton;
    public Text? log;
    public Text? playing;
    public string[] playlist = [];

    [NonSerialized] private readonly Queue<string> lines = new();
    [NonSerialized] private readonly StringBuilder joined = new();
    [NonSerialized] private int next;
    /// <summary>
    /// True from the outset, so the first Update with a skeleton and a playlist starts playing.
    /// </summary>
    [NonSerialized] private bool advance = true;
    [NonSerialized] private bool subscribed;

    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    protected override void Update()
    {
        // OnEnable can run before the skeleton has been assigned, in which case Subscribe does
        // nothing. Trying again here, ahead of SetAnimation, gets the first start into the log.
        if (!subscribed) Subscribe(true);
        if (!advance || skeleton == null || playlist.Length == 0) return;
        // Cleared before SetAnimation, so a completion raised during that call would not be lost.
        advance = false;
        string name = playlist[next];
        // Wraps to the start: with seven entries, 6 is followed by 0.
        next = (next + 1) % playlist.Length;
        skeleton.AnimationState.SetAnimation(0, name, loop: false);
        if (playing != null) playing.text = "playing: " + name;
    }

    private void Subscribe(bool on)
    {
        // The flag keeps each handler attached at most once, however often this is called.
        if (skeleton == null || subscribed == on) return;
        var state = skeleton.AnimationState;
        if (on)
        {
            state.Start += OnStart;
            state.Event += OnEvent;
            state.Complete += OnComplete;
        }
        else
        {
            state.Start -= OnStart;
            state.Event -= OnEvent;
            state.Complete -= OnComplete;
        }
        subscribed = on;
    }

    /// <summary>
    /// The three prefixes are each padded to seven characters, so the names start at the same
    /// character position.
    /// </summary>
    private void OnStart(TrackEntry entry) => Write("start  " + entry.Animation.Name);

    private void OnEvent(TrackEntry entry, SkeletonEvent e) => Write($"event  {e.Name} #{e.Int}");

    private void OnComplete(TrackEntry entry)
    {
        Write("done   " + entry.Animation.Name);
        advance = true;
    }

    private void Write(string line)
    {
        // Added first and trimmed after, so a seventh line pushes out the oldest. This happens
        // even without a log label.
        lines.Enqueue(line);
        while (lines.Count > LogLines) lines.Dequeue();
        if (log == null) return;
        joined.Clear();
        foreach (var l in lines)
        {
            // A break goes before each line but the first; the prefixes mean a line is never
            // empty, so the length test is enough.
            if (joined.Length > 0) joined.Append('\n');
            joined.Append(l);
        }
        log.text = joined.ToString();
    }
}
