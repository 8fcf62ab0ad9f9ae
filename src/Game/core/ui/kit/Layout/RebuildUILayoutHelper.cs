using System.Collections;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI.Layout;

namespace Game.Core.UI.Kit.Layout;

/// <summary>Rebuilds its object's layout at the end of the frame, once the children of this frame are in place.</summary>
public class RebuildUILayoutHelper : Behaviour
{
    public void RebuildLayout() => StartCoroutine(RebuildAtFrameEnd());

    private IEnumerator RebuildAtFrameEnd()
    {
        yield return new WaitForEndOfFrame();
        if (transform is RectTransform rect) LayoutRebuilder.ForceRebuildLayoutImmediate(rect);
    }
}
