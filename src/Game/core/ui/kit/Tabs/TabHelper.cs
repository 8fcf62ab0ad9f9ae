using System.Collections;
using Engine.Objects;
using Engine.Transforms;

namespace Game.Core.UI.Kit.Tabs;

/// <summary>A tab bar: selects its default tab a few frames after start and switches tabs on their buttons.</summary>
/// <remarks>The default tab and those after it become clickable only once the default is selected.</remarks>
public class TabHelper : Behaviour
{
    private const int DefaultTabDelayFrames = 5;

    public TabContainer[] container = Array.Empty<TabContainer>();
    public Transform? content;
    public int defaultTab;

    protected override void Start() => StartCoroutine(SetUpTabs());

    public void UpdateView(int z)
    {
        for (int i = 0; i < container.Length; i++)
            if (container[i] != null) container[i].UpdateView(i == z, i, content);
    }

    private IEnumerator SetUpTabs()
    {
        for (int i = 0; i < container.Length; i++)
        {
            if (i == defaultTab)
            {
                for (int f = 0; f < DefaultTabDelayFrames; f++) yield return null;
                UpdateView(i);
            }
            int index = i;
            container[i]?.btnClick?.onClick.AddListener(() => UpdateView(index));
        }
    }
}
