using Game.Data.Rewards;

namespace Game.Core.UI.Screens;

/// <summary>The component of the tooltip template that shows a text or a list of rewards.</summary>
/// <remarks>It sets its own pivot by the alignment when asked, and removes itself 2 s of real time after it shows.</remarks>
public interface ITooltipView
{
    void InitData(string data, TooltipAlignment align, bool setPivot);

    void InitData(IReadOnlyList<Resource> data, TooltipAlignment align, bool setPivot);
}
