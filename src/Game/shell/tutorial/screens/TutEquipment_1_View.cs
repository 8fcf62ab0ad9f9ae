using Engine.Tasks;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>On the equipment screen: frames the first inventory entry's button once the list has settled.</summary>
/// <remarks>Never passes its step: the item detail step passes both.</remarks>
public sealed class TutEquipment_1_View : TutorialStepView
{
    public string _focusButton = TutorialObjectNames.EquipmentInventory;

    protected override Features Screen => Features.TutEquipment1;

    protected override TutorialStep Step => TutorialStep.equipment1;

    protected override void Start()
    {
        Run();
        FrameSoon().Forget();
    }

    private async Task FrameSoon()
    {
        if (!await WaitWithTouchOff(500)) return;
        var button = EntryButton();
        if (button == null)
        {
            GiveUp(_focusButton);
            return;
        }
        Frame(button);
        SetCallBack(() => Press(button));
    }

    // The first shown entry's button: child path 1/0/0/0 of the entry, else any button inside it.
    private RectTransform? EntryButton()
    {
        var list = GameObject.Find(_focusButton);
        if (list == null) return null;
        Transform? entry = null;
        for (int i = 0; i < list.transform.childCount && entry == null; i++)
            if (list.transform.GetChild(i).gameObject.activeInHierarchy) entry = list.transform.GetChild(i);
        if (entry == null) return null;
        var path = entry.Find("1/0/0/0");
        if (path is RectTransform exact && exact.gameObject.GetComponent<Button>() != null) return exact;
        return entry.gameObject.GetComponentInChildren<Button>()?.transform as RectTransform;
    }
}
