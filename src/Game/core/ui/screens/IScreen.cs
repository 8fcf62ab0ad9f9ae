namespace Game.Core.UI.Screens;

/// <summary>A screen whose data and close request are handled by a logic component of its template.</summary>
/// <remarks>
/// The screen's root (a <see cref="FeatureBaseController"/>) subscribes its <c>CloseMe</c> to the logic's
/// <see cref="IScreenLogic.OnClose"/> when it is created and hands every data object on to <see cref="IScreenLogic.SetData"/>.
/// </remarks>
public interface IScreen
{
    IScreenLogic? ScreenLogic { get; }
}
