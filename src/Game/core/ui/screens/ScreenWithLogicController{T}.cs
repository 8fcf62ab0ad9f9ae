namespace Game.Core.UI.Screens;

/// <summary>A screen run by one logic component of a known kind, which callers reach as that kind.</summary>
public class ScreenWithLogicController<TLogic> : ScreenWithLogicController
    where TLogic : class, IScreenLogic
{
    /// <summary>The screen's logic as its own kind; null where the template holds none of that kind.</summary>
    public new TLogic? ScreenLogic => base.ScreenLogic as TLogic;
}
