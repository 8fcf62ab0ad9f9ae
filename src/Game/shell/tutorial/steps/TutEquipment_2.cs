/*
 * Ties the item detail place to its step screen, Features.TutEquipment2.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames the equip button of the item detail screen.</summary>
public sealed class TutEquipment_2 : TutorialDataButton
{
    public TutEquipment_2()
        : base(TutorialStep.equipment2, Location.EquipmentDetail, TutorialStep.shop1)
    {
    }

    /// <summary>
    /// The same condition as the first equipment step, so equipping any item turns both off
    /// together.
    /// </summary>
    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.HasInventory && TutorialConditions.NothingEquipped;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutEquipment2);
}
