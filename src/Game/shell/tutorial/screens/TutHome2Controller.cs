using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>The TutHome2 step screen: closes when the Talent screen closes.</summary>
public sealed class TutHome2Controller : TutorialStepController
{
    protected override string? CloseOnEvent => CloseFeature;

    protected override Features? CloseAfterScreen => Features.Talent;
}
