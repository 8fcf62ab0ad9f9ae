using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>On the heroes screen: frames the second hero of the list, selects it on the tap, then frames the unlock button.</summary>
/// <remarks>Never passes its step: the hero detail step passes the whole chain.</remarks>
public sealed class TutHeroes_1_View : TutorialStepView
{
    public string _parentObject = TutorialObjectNames.HeroList;
    public string _unlockButton = TutorialObjectNames.HeroUnlock;

    protected override Features Screen => Features.TutHeroes1;

    protected override TutorialStep Step => TutorialStep.heroes1;

    protected override void Start()
    {
        Run();
        var list = GameObject.Find(_parentObject);
        if (list == null || list.transform.childCount < 2 || list.transform.GetChild(1) is not RectTransform entry)
        {
            GiveUp(_parentObject);
            return;
        }
        Frame(entry);
        TutorialContainer.ShowSkip();
        SetCallBack(() => SelectHero(entry));
    }

    private void SelectHero(RectTransform entry)
    {
        ShowMessage(0, false);
        ShowMessage(1, true);
        var toggle = entry.gameObject.GetComponentInChildren<Toggle>();
        ControlActions.ChangeValue(toggle, true);
        var unlock = FindRect(_unlockButton);
        if (unlock == null)
        {
            GiveUp(_unlockButton);
            return;
        }
        Frame(unlock);
        TutorialContainer.ShowSkip();
        SetCallBack(() =>
        {
            Press(unlock);
            HideOverlay();
        });
    }
}
