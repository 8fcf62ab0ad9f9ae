using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;

namespace Desktop;

/// <summary>Taps buttons by name (or "Parent/Name" path), in order, as a player would: each once it has been on screen and tappable for a moment.</summary>
/// <remarks>
/// The taps go through the input layer (pointer down one frame, up the next at the button's centre), so they reach
/// the button exactly as a touch would, touch switch and all. Every other input still comes from the device.
/// </remarks>
public sealed class TapScript : IFrameSystem, IInputSource
{
    /// <summary>Frames a button must stay tappable before it is tapped, so opening animations have settled.</summary>
    public const int SettleFrames = 45;

    private readonly Queue<string> names;
    private IInputSource? device;
    private int steadyFrames;
    private int phase; // 0 waiting, 1 pressed, 2 released
    private Vector2 point;

    private readonly Action<int>? done;

    /// <param name="done">Called once, with the frame number, when the last tap has landed.</param>
    public TapScript(IEnumerable<string> buttonNames, Action<int>? done = null)
    {
        names = new Queue<string>(buttonNames);
        this.done = done;
    }

    public FramePhase Phase => FramePhase.PreUpdate;

    // Before the input system samples the frame.
    public int Order => -10;

    public void Run()
    {
        var input = InputState.Current;
        if (!ReferenceEquals(input.Source, this))
        {
            device = input.Source;
            input.Source = this;
        }
        if (names.Count == 0) return;
        if (phase == 1)
        {
            phase = 2;
            return;
        }
        if (phase == 2)
        {
            Debug.Log("TapScript: tapped " + names.Dequeue());
            phase = 0;
            steadyFrames = 0;
            if (names.Count == 0) done?.Invoke(Engine.Timing.Time.frameCount);
            return;
        }
        var button = FindTappable(names.Peek());
        if (button == null)
        {
            steadyFrames = 0;
            return;
        }
        if (++steadyFrames < SettleFrames) return;
        var corners = ((RectTransform)button.transform).GetWorldCorners();
        var centre = new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
        point = UiSystem.Current.CanvasToWindow(centre);
        phase = 1;
    }

    public void Poll(InputSample sample)
    {
        device?.Poll(sample);
        if (phase == 0) return;
        sample.PointerWindowPosition = point;
        sample.PointerPresent = true;
        sample.SetButton(0, phase == 1);
        if (phase == 1) sample.MarkButtonPressed(0);
        else sample.MarkButtonReleased(0);
    }

    // Nothing is tappable while the game holds touch off or changes scene, as for a player.
    private static Button? FindTappable(string name)
    {
        if (!Game.Core.UI.Screens.UIManager.IsEnableTouch || Game.Core.UI.GameSystems.IsChangingScene) return null;
        foreach (var button in EngineObject.FindObjectsOfType<Button>())
            if (NameMatches(button.transform, name) && button.isActiveAndEnabled && button.interactable) return button;
        return null;
    }

    /// <summary>"Name" matches the button's own name; "Parent/Name" also its parent's (buttons copied from one template share a name).</summary>
    private static bool NameMatches(Transform button, string path)
    {
        int slash = path.LastIndexOf('/');
        if (slash < 0) return button.gameObject.name == path;
        var parent = button.parent;
        return button.gameObject.name == path[(slash + 1)..] && parent != null && NameMatches(parent, path[..slash]);
    }
}
