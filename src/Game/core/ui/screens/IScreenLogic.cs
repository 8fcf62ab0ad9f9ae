namespace Game.Core.UI.Screens;

/// <summary>The logic part of a screen: it takes the screen's data and asks the screen to close.</summary>
public interface IScreenLogic
{
    /// <summary>Raised to close the screen; the handler gets the action to run once the screen has closed.</summary>
    event Action<Action?>? OnClose;

    void SetData(object? data);
}
