/*
 * Moves the content so that a chosen item sits at the start of the list. SetupSnap stores the
 * index and starts a coroutine that waits for the end of the frame, when layout has given the
 * items their positions. Fill posList before that moment; with fewer than two items nothing moves.
 */
using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;

namespace Game.Core.UI.Kit.Layout;

/// <summary>Sets a horizontal list to an item once its items are laid out.</summary>
public class Snap : Behaviour
{
    public RectTransform? scrollContent;
    public List<RectTransform> posList = new();
    public int minIndex;
    public float bttnDistance;
    public bool startSnap;

    [NonSerialized] private Action? storedCallback;

    public void SetupSnap(int currentIndex = 0, Action? callback = null)
    {
        minIndex = currentIndex;
        storedCallback = callback;
        StartCoroutine(SnapAtFrameEnd());
    }

    public void AddRectTransform(RectTransform rect) => posList.Add(rect);

    public void AddRectTransform(List<RectTransform> rects) => posList.AddRange(rects);

    public int GetIndex() => minIndex;

    public void OnPointerDown() { }

    public void StartDrag() { }

    public void EndDrag() { }

    protected override void OnDisable() => startSnap = false;

    private IEnumerator SnapAtFrameEnd()
    {
        yield return new WaitForEndOfFrame();
        if (posList.Count < 2 || scrollContent == null) yield break;
        // The step is the gap between the first two items, cut to a whole number, and assumes even
        // spacing. Items at 100 and 320.5 give 220, so index 3 puts the content at X -660.
        bttnDistance = (int)MathF.Abs(posList[1].anchoredPosition.X - posList[0].anchoredPosition.X);
        scrollContent.anchoredPosition = new Vector2(-bttnDistance * minIndex, scrollContent.anchoredPosition.Y);
        startSnap = true;
    }
}
