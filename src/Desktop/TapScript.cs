using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;

namespace Desktop;

/// <summary>Taps buttons and toggles by name (or "Parent/Name" path), in order, as a player would: each once it has been on screen and tappable for a moment.</summary>
/// <remarks>
/// The taps go through the input layer (pointer down one frame, up the next at the button's centre), so they reach
/// the button exactly as a touch would, touch switch and all. Every other input still comes from the device.
/// </remarks>
public sealed class TapScript : IFrameSystem, IInputSource
{
    /// <summary>Frames a button must stay tappable before it is tapped, so opening animations have settled.</summary>
    public const int SettleFrames = 45;

    private readonly Queue<string> names;
    private readonly string? until;
    private IInputSource? device;
    private int steadyFrames;
    private int phase; // 0 waiting, 1 pressed, 2 released
    private Vector2 point;

    /// <param name="untilName">When set, once every tap is done the script waits for this button to be tappable, then reports <see cref="Reached"/>.</param>
    public TapScript(IEnumerable<string> buttonNames, string? untilName = null)
    {
        names = new Queue<string>(buttonNames);
        until = untilName;
    }

    /// <summary>True once every tap is done and the button the script waits for has been tappable for a moment.</summary>
    public bool Reached { get; private set; }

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
        if (names.Count == 0)
        {
            WaitUntil();
            return;
        }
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
            return;
        }
        var button = FindTappable(names.Peek());
        if (button == null)
        {
            steadyFrames = 0;
            return;
        }
        if (ScrollRect.RevealInList(button.transform))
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

    private void WaitUntil()
    {
        if (until == null || Reached) return;
        if (FindTappable(until) == null)
        {
            steadyFrames = 0;
            return;
        }
        if (++steadyFrames < SettleFrames) return;
        Reached = true;
        Debug.Log("TapScript: reached " + until);
    }

    // Nothing is tappable while the game holds touch off or changes scene, as for a player. A name on several open screens
    // (a button a modal repeats) is taken from the topmost screen, the one a player's tap would reach.
    private static Selectable? FindTappable(string name)
    {
        if (!Game.Core.UI.Screens.UIManager.IsEnableTouch || Game.Core.UI.GameSystems.IsChangingScene) return null;
        Selectable? found = null;
        int foundOrder = int.MinValue;
        foreach (var control in EngineObject.FindObjectsOfType<Selectable>())
        {
            if (control is not (Button or Toggle)) continue;
            if (!NameMatches(control.transform, name) || !control.isActiveAndEnabled || !control.interactable) continue;
            int order = ScreenOrder(control.transform);
            if (found != null && order <= foundOrder) continue;
            found = control;
            foundOrder = order;
        }
        return found;
    }

    private static int ScreenOrder(Transform control)
    {
        for (var t = control; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { overrideSorting: true } canvas) return canvas.sortingOrder;
        return int.MinValue + 1;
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
