/*
 * Ties the shop place to its step screen, Features.TutShop1.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames the shop's equipment chest.</summary>
public sealed class TutShop_1 : TutorialDataButton
{
    public TutShop_1()
        : base(TutorialStep.shop1, Location.Shop, TutorialStep.battle_1)
    {
    }

    /// <summary>
    /// Owning items does not close this condition; only equipping one does, or the skip switch.
    /// </summary>
    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.Announced(Features.Equipment) && TutorialConditions.NothingEquipped;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutShop1);
}
