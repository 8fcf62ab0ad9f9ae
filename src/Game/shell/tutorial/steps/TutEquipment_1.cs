/*
 * Ties the equipment place to its step screen, Features.TutEquipment1.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames the first inventory entry on the equipment screen.</summary>
public sealed class TutEquipment_1 : TutorialDataButton
{
    public TutEquipment_1()
        : base(TutorialStep.equipment1, Location.Equipment, TutorialStep.shop1)
    {
    }

    /// <summary>
    /// With an empty inventory there is no entry to frame, and once something is equipped the
    /// lesson is over.
    /// </summary>
    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.HasInventory && TutorialConditions.NothingEquipped;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutEquipment1);
}
