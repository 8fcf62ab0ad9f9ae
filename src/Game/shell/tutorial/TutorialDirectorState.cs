using Engine.Objects;
using Engine.Transforms;
using Game.Shell.Tutorial.Kit;

namespace Game.Shell.Tutorial;

/// <summary>The director's fields, one set per engine host, so a test or a restarted host starts before synchronisation.</summary>
internal sealed class TutorialDirectorState
{
    public Location location;
    public Transform? RootUI;
    public GameObject? ContainerObject;
    public TutorialStep currentStep = TutorialStep.battle_1;
    public readonly Dictionary<Location, List<TutorialData>> locationDict = new();
    public bool isCompletedTut;
    public TutorialFocus? tutFocus;
    public TutorialSkip? skip;
    public TutorialFinger? finger;

    // The latest move of each rect the frame moves use, so an older move never finishes over a newer one.
    public readonly Dictionary<RectTransform, int> rectMoves = new();
}
