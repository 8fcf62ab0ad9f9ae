/*
 * Checks the timing and end state of staged shows by stepping frames by hand, so 100 frames make
 * one second and no real time passes. Build returns an inactive container; a test fills in the
 * element list if it needs one, activates the container, and then either the show starts by itself
 * or Active or ReActive starts it. Assertions between steps catch elements halfway, and longer
 * steps let the show finish.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tweens;
using Game.Core.UI.Widgets;
using static Game.Core.UI.Widgets.ShowingObjectController;

namespace Game.Tests.Core.UI.Widgets;

/// <summary>The staged show on a headless host stepping a hundredth of a second per frame.</summary>
public sealed class ShowingObjectControllerTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.01f };

    public void Dispose() => host.Dispose();

    // A play is a fire-and-forget task and the test runner waits for those: let every play end before returning.
    private void FinishPlays() => host.Step(120);

    // Built inactive so the template fields are in place before the creation step runs.
    private static (GameObject container, ShowingObjectController show) Build(int children, Action<ShowingObjectController> setup)
    {
        var container = new GameObject("Row");
        container.SetActive(false);
        // Passing false keeps each child's local position and scale as they are when it joins the
        // container.
        for (int i = 0; i < children; i++) new GameObject("Child" + i).transform.SetParent(container.transform, false);
        var show = container.AddComponent<ShowingObjectController>();
        setup(show);
        return (container, show);
    }

    private static List<GameObject> Children(GameObject container)
    {
        // A snapshot in child order: children added or detached later do not change a list already
        // taken.
        var list = new List<GameObject>();
        for (int i = 0; i < container.transform.childCount; i++) list.Add(container.transform.GetChild(i).gameObject);
        return list;
    }

    [Fact]
    public void ByDefaultTheElementsPopInOneAfterAnotherFiftyMillisecondsApart()
    {
        var (container, show) = Build(3, _ => { });
        var elements = Children(container);
        show._gameObjectList = new List<GameObject>(elements);
        container.SetActive(true);
        // Activation alone hides the elements by scaling them to zero, before any frame has run.
        Assert.All(elements, e => Assert.Equal(Vector3.Zero, e.transform.localScale));

        // After 0.03 s the first element has started, while the second waits for 0.05 s. Five more
        // frames make 0.08 s, which is past the second start but before the third at 0.10 s.
        host.Step(3);
        Assert.NotEqual(Vector3.Zero, elements[0].transform.localScale);
        Assert.Equal(Vector3.Zero, elements[1].transform.localScale);
        host.Step(5);
        Assert.NotEqual(Vector3.Zero, elements[1].transform.localScale);
        Assert.Equal(Vector3.Zero, elements[2].transform.localScale);

        host.Step(60);
        Assert.All(elements, e => Assert.Equal(Vector3.One, e.transform.localScale));
    }

    [Fact]
    public void AReverseScalePlayShrinksEachElementAndHidesItAfterTheGap()
    {
        // With Calling, the test starts the show through Active. The 60 frames after that let it
        // end, so the reverse begins from fully shown elements.
        var (container, show) = Build(2, s => s.ApperType = ApperTypes.Calling);
        var elements = Children(container);
        show._gameObjectList = new List<GameObject>(elements);
        container.SetActive(true);
        show.Active();
        host.Step(60);

        show.Active(isReveser: true);
        // At 0.02 s the first element is still shrinking and active. At 0.07 s it is past its 0.05
        // s gap and hidden, while the second, one gap later, is still active.
        host.Step(2);
        Assert.True(elements[0].activeSelf);
        host.Step(5);
        Assert.False(elements[0].activeSelf);
        Assert.True(elements[1].activeSelf);
        host.Step(60);
        Assert.All(elements, e => Assert.False(e.activeSelf));
    }

    [Fact]
    public void AVerticalSlideGoesUpAndItsReverseJumpsFurtherThenComesBackDown()
    {
        var (container, show) = Build(1, s =>
        {
            s.ApperType = ApperTypes.Calling;
            s.AnimType = AnimTypes.MoveToVertical;
            s._tweenType = Ease.Linear;
        });
        var element = Children(container)[0];
        // The slide adds to this position: 100 plus 40 gives 140. The X of 5 must come through
        // unchanged, which shows that the movement is vertical only.
        element.transform.localPosition = new Vector3(5, 100, 0);
        show._gameObjectList = new List<GameObject> { element };
        show.SetMovePixel(new List<float> { 40 });
        container.SetActive(true);

        show.Active();
        host.Step(60);
        Assert.Equal(new Vector3(5, 140, 0), element.transform.localPosition);

        show.Active(isReveser: true);
        host.Step(3);
        // The reverse does not simply run back from 140. It first jumps higher, so after three
        // frames the element is still above 140, and it ends at the original 100.
        Assert.True(element.transform.localPosition.Y > 140, "the reverse starts from above where the show ended");
        host.Step(60);
        Assert.Equal(new Vector3(5, 100, 0), element.transform.localPosition);
    }

    [Fact]
    public void ReActiveAnimatesOnlyTheChildrenAddedSinceTheLastBuild()
    {
        var (container, show) = Build(2, s => s.ApperType = ApperTypes.Calling);
        container.SetActive(true);
        // No list was assigned, so this first call builds it from the two children and plays them.
        // They must be fully shown before new ones are added.
        show.ReActive();
        host.Step(60);
        var old = Children(container);
        for (int i = 0; i < 3; i++) new GameObject("New" + i).transform.SetParent(container.transform, false);

        show.ReActive();

        // The list is replaced and not extended: three new children, not five in all. The old ones
        // must also keep their full scale, or they would visibly pop in again.
        Assert.Equal(3, show._gameObjectList.Count);
        Assert.False(show._gameObjectList.Contains(old[0]) || show._gameObjectList.Contains(old[1]));
        Assert.All(show._gameObjectList, e => Assert.Equal(Vector3.Zero, e.transform.localScale));
        Assert.All(old, e => Assert.Equal(Vector3.One, e.transform.localScale));
        FinishPlays();
    }

    [Fact]
    public void ALaterBuildLeavesOutTheChildrenTheTemplateListed()
    {
        var (container, show) = Build(3, s => s.InitChildObjectLater = true);
        // Lists the first child by hand, as a template would. The build on activation must then
        // hold the other two, in child order.
        show._gameObjectList = new List<GameObject> { Children(container)[0] };
        container.SetActive(true);

        Assert.True(Children(container).Skip(1).SequenceEqual(show._gameObjectList));
        FinishPlays();
    }

    [Fact]
    public void DestroyingTheContainerDuringTheStartDelayTouchesNoElement()
    {
        var (container, show) = Build(2, s =>
        {
            s.ApperType = ApperTypes.Calling;
            // The delay lasts 20 frames, so destroying the container after 5 falls well inside it.
            s._delayTimeStart = 0.2f;
        });
        var elements = Children(container);
        show._gameObjectList = new List<GameObject>(elements);
        container.SetActive(true);
        // Detached so that they outlive the container. Otherwise they would be destroyed with it
        // and their scale would tell nothing about the play.
        foreach (var e in elements) e.transform.SetParent(null, false);
        show.Active();
        host.Step(5);

        EngineObject.Destroy(container);
        host.Step(60);

        // The 60 frames run well past the delay. A play that carried on would have scaled the
        // elements up, so zero means that it stopped.
        Assert.All(elements, e => Assert.Equal(Vector3.Zero, e.transform.localScale));
        // The play is not awaited, so an exception in it would not fail the test by itself. The
        // log is searched for one instead.
        Assert.False(host.Log.Contains("Exception"));
    }
}
