/*
 * Start hands over to an async search that frames the unlock button and sets the press to run;
 * CallBack then decides from the heroes owned whether the chain is passed.
 */
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>On the hero detail screen: frames its unlock button, waiting for the screen when the button is not there yet.</summary>
public sealed class TutHeroes_2_View : TutorialStepView
{
    public string _unlockButton = TutorialObjectNames.HeroDetailUnlock;

    protected override Features Screen => Features.TutHeroes2;

    protected override TutorialStep Step => TutorialStep.heroes2;

    protected override void Start()
    {
        Run();
        FindAndFrame().Forget();
    }

    private async Task FindAndFrame()
    {
        var unlock = FindRect(_unlockButton);
        if (unlock == null)
        {
            var token = destroyCancellationToken;
            // The wait ends once HeroDetail is among the active screens, and the token ties it to
            // this view's life. The button is looked up only once more, so it can still be null
            // below.
            await GameTask.WaitUntil(() => UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.HeroDetail), token);
            unlock = FindRect(_unlockButton);
        }
        if (unlock == null)
        {
            HideOverlay();
            GiveUp(_unlockButton);
            return;
        }
        Frame(unlock);
        SetCallBack(() =>
        {
            Press(unlock);
            HideOverlay();
            CloseScreen();
        });
    }

    public override void CallBack()
    {
        // With one hero owned, none of the three steps is passed and the current step becomes
        // battle_1.
        if (Progress.HeroesOwned >= 2) Pass(TutorialStep.home3, TutorialStep.heroes1, TutorialStep.heroes2);
        else TutorialContainer.SetCurrentStep(TutorialStep.battle_1);
        HideOverlay();
    }
}
