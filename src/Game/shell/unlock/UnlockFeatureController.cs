using Engine.Objects;
using Engine.Transforms;
using Game.Core.Objects;
using Game.Core.UI.Screens;
using Game.Shell.Tutorial;

namespace Game.Shell.Unlock;

/// <summary>The popup that announces newly opened features, one entry each; closing it asks for the home tutorial.</summary>
public sealed class UnlockFeatureController : FeatureBaseController
{
    public Transform? _featureParent;

    /// <summary>Entry template, kept inactive in the screen; entries come from the pool.</summary>
    public GameObject? _featureObjectTemplate;

    /// <summary>Shown while the popup is open.</summary>
    public GameObject?[] objects = Array.Empty<GameObject?>();

    /// <summary>Shown while the popup is closing, so nothing is tapped twice.</summary>
    public GameObject? block;

    [NonSerialized] public List<UnlockFeatureProperty>? property;

    [NonSerialized] private readonly List<UnlockFaetureItemController> entries = new();

    /// <summary>The entries shown now, in order.</summary>
    public IReadOnlyList<UnlockFaetureItemController> Entries => entries;

    public override void LoadData(object data)
    {
        property = data as List<UnlockFeatureProperty>;
        Build();
    }

    public override void CloseMe(Action? completeAction = null)
    {
        if (IsClosing) return;
        base.CloseMe(completeAction);
        SetOpenLook(false);
        TutorialContainer.CheckTutorial(Location.UnlockFeature, true);
    }

    private void Build()
    {
        SetOpenLook(true);
        ReturnEntries();
        if (property == null || !IsAliveRef(_featureObjectTemplate)) return;
        foreach (var entry in property)
        {
            if (entry == null) continue;
            var view = PoolingManager.Instance.Show<UnlockFaetureItemController>(_featureObjectTemplate, _featureParent, isUI: true);
            if (view == null) continue;
            view.transform.SetAsLastSibling();
            view.SetData(entry);
            entries.Add(view);
        }
    }

    // A popup shown again with a new list reuses its entry views instead of stacking new ones; a pooled view
    // goes back to its pool when it is hidden.
    private void ReturnEntries()
    {
        foreach (var view in entries)
            if (IsAliveRef(view)) view.gameObject.SetActive(false);
        entries.Clear();
    }

    private void SetOpenLook(bool open)
    {
        foreach (var shown in objects)
            if (IsAliveRef(shown)) shown.SetActive(open);
        if (IsAliveRef(block)) block.SetActive(!open);
    }
}
