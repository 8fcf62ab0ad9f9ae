/*
 * Start looks up the equip button by name and either gives up or frames it with a call-back that
 * presses it and closes this screen; CallBack records the progress.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>On the item detail screen: frames the equip button; its end passes the equipment chain.</summary>
public sealed class TutEquipment_2_View : TutorialStepView
{
    public string _focusButton = TutorialObjectNames.EquipmentEquip;

    protected override Features Screen => Features.TutEquipment2;

    protected override TutorialStep Step => TutorialStep.equipment2;

    protected override void Start()
    {
        Run();
        var equip = FindRect(_focusButton);
        if (equip == null)
        {
            GiveUp(_focusButton);
            return;
        }
        Frame(equip);
        SetCallBack(() =>
        {
            Press(equip);
            CloseScreen();
        });
    }

    public override void CallBack()
    {
        // Passes equipment1 as well, since TutEquipment_1_View only frames its button and leaves
        // its own step open.
        Pass(TutorialStep.equipment1, TutorialStep.equipment2);
        HideOverlay();
    }
}
