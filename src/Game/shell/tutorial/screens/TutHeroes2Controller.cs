using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>The TutHeroes2 step screen: closes when the HeroDetail screen closes, one layer above the latest screen.</summary>
public sealed class TutHeroes2Controller : TutorialStepController
{
    protected override string? CloseOnEvent => CloseFeature;

    protected override Features? CloseAfterScreen => Features.HeroDetail;

    protected override bool AboveLatest => true;
}
