using Engine.Objects;

namespace Game.Shell.Tutorial.Kit;

/// <summary>A scene switch that copies its setting into <see cref="TutorialService.IsSkipTut"/> whenever it is enabled.</summary>
public sealed class SkipTutController : Behaviour
{
    public bool skipTut;

    protected override void OnEnable() => TutorialService.IsSkipTut = skipTut;
}
