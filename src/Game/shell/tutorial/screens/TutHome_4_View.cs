using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>Frames the home button "Shop" and leads the player to the equipment shop.</summary>
public sealed class TutHome_4_View : TutHomeButtonView
{
    protected override Features Screen => Features.TutHome4;

    protected override TutorialStep Step => TutorialStep.home4;

    protected override string ButtonName => TutorialObjectNames.HomeShop;

    protected override bool GoalMet => Progress.InventoryEntries >= 2;
}
