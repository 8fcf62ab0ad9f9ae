using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>Frames the home button "Equipment" and leads the player to the equipment screen.</summary>
public sealed class TutHome_5_View : TutHomeButtonView
{
    protected override Features Screen => Features.TutHome5;

    protected override TutorialStep Step => TutorialStep.home5;

    protected override string ButtonName => TutorialObjectNames.HomeEquipment;

    protected override bool GoalMet => true;
}
