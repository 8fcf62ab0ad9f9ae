using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>The TutHome4 step screen: closes when the Gacha screen closes.</summary>
public sealed class TutHome4Controller : TutorialStepController
{
    protected override string? CloseOnEvent => CloseFeature;

    protected override Features? CloseAfterScreen => Features.Gacha;
}
