using Engine.Objects;

namespace Game.Core.UI.Screens;

/// <summary>Base of a screen's logic component: receives the screen's data and asks the screen to close.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item><see cref="Close"/> only asks: the screen plays its close animation and is destroyed by the screen manager.</item>
/// <item>Data arrives at creation and again at every later show with data; keep <see cref="SetData"/> repeatable.</item>
/// </list>
/// </remarks>
public class BaseScreenLogic : Behaviour, IScreenLogic
{
    [NonSerialized] private Action<Action?>? onClose;

    public virtual event Action<Action?>? OnClose
    {
        add => onClose += value;
        remove => onClose -= value;
    }

    public virtual void SetData(object? data)
    {
    }

    /// <summary>Asks the screen to close, with no action to run after it.</summary>
    public virtual void Close() => onClose?.Invoke(null);
}
