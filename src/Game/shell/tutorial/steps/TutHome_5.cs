using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames the home screen's equipment button once the first item is in the inventory.</summary>
public sealed class TutHome_5 : TutorialDataButton
{
    public TutHome_5()
        : base(TutorialStep.home5, Location.UnlockFeature, TutorialStep.home4)
    {
    }

    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.Announced(Features.Equipment) && TutorialConditions.HasInventory;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutHome5);
}
