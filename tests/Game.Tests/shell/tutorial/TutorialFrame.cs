using Engine.Transforms;
using Game.Shell.Tutorial;

namespace Game.Tests.Shell.Tutorial;

/// <summary>What the tutorial's focus frame shows on the game's own screens.</summary>
public static class TutorialFrame
{
    /// <summary>The frame is shown and holds the middle of <paramref name="target"/>; false while either is missing.</summary>
    public static bool Holds(RectTransform? target)
    {
        if (target == null || TutorialContainer.tutFocus is not { } focus || !focus.gameObject.activeInHierarchy) return false;
        var frame = ((RectTransform)focus.transform).GetWorldCorners();
        var at = target.GetWorldCorners();
        float x = (at[0].X + at[2].X) / 2, y = (at[0].Y + at[2].Y) / 2;
        return x >= frame[0].X && x <= frame[2].X && y >= frame[0].Y && y <= frame[2].Y;
    }
}
