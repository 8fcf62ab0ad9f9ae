namespace Game.Core.UI.Widgets;

/// <summary>Plays an element's appearance effect; the staged show animation calls it as the element appears.</summary>
public interface IExecute
{
    void Execute();
}
