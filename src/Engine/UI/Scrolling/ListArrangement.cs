namespace Engine.UI.Scrolling;

/// <summary>Direction a recycling list runs in.</summary>
public enum ListArrangement
{
    TopToBottom,
    LeftToRight,
}
