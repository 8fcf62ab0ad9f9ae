using Engine.Tasks;
using System.Numerics;
using Engine.Transforms;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>In the shop: frames the equipment chest, then shows its message beside the overlay's reference point.</summary>
public sealed class TutShop_1_View : TutorialStepView
{
    /// <summary>How far above the overlay's reference point the message sits, in canvas units.</summary>
    public const float MessageRise = 200;

    public string _gachaButton = TutorialObjectNames.ShopEquipmentChest;

    protected override Features Screen => Features.TutShop1;

    protected override TutorialStep Step => TutorialStep.shop1;

    protected override void Start()
    {
        Run();
        var chest = FindRect(_gachaButton);
        if (chest == null)
        {
            GiveUp(_gachaButton);
            return;
        }
        Frame(chest);
        SetCallBack(() =>
        {
            Press(chest);
            HideOverlay();
        });
        ShowMessageSoon().Forget();
    }

    private async Task ShowMessageSoon()
    {
        if (!await WaitWithTouchOff(500)) return;
        if (TutorialContainer.tutFocus?.fakeRect is { } reference)
            PlaceMessage(0, reference.position + new Vector3(0, MessageRise, 0));
        ShowMessage(0, true);
    }

    public override void CallBack()
    {
        Pass(TutorialStep.home4, TutorialStep.shop1);
        HideOverlay();
    }
}
