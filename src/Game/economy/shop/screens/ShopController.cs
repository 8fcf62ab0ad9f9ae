using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Shell.Tutorial;

namespace Game.Economy.Shop.Screens;

/// <summary>
/// The shop: one long list of sections (special offers, remove ads, daily free rewards, chapter packs, speed boost,
/// gachas, gems, coins, hero orbs, scrolls) under the resource header; it can open scrolled to a section.
/// </summary>
public sealed class ShopController : FeatureBaseController
{
    public const int GachaSection = 5;
    public const int SnapDelayMilliseconds = 10;

    public ScrollRect? _scroll;
    public GameObject? _gachaGroup;

    [NonSerialized] private readonly List<RectTransform> _shopRawContent = new();

    /// <summary>The section rectangles in list order.</summary>
    public IReadOnlyList<RectTransform> Sections
    {
        get
        {
            CollectSections();
            return _shopRawContent;
        }
    }

    protected override void Start()
    {
        CollectSections();
        ShopService.Controller = this;
        base.Start();
        if (TutorialContainer.CheckTutorial(Location.Shop, true)) SnapTo(GachaSection);
    }

    /// <summary>With a section index, scrolls that section to the top 0.01 s later.</summary>
    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is int section) SnapLater(section).Forget();
    }

    /// <summary>Scrolls the list so that section <paramref name="index"/> sits at the top; hidden sections take no room.</summary>
    public void SnapTo(int index)
    {
        if (_scroll?.content is not { } content) return;
        var sections = Sections;
        var shown = new List<RectTransform>(sections.Count);
        int end = Math.Min(index, sections.Count);
        for (int i = 0; i < end; i++)
            if (sections[i].gameObject.activeSelf) shown.Add(sections[i]);
        Utils.SnapTo(_scroll, content, shown, shown.Count);
    }

    public override void CloseMe(Action? completeAction = null)
    {
        base.CloseMe(() =>
        {
            completeAction?.Invoke();
            TutorialContainer.CheckTutorial(Location.UnlockFeature, true);
        });
    }

    private async Task SnapLater(int section)
    {
        try
        {
            await GameTask.Delay(SnapDelayMilliseconds, DelayType.DeltaTime, destroyCancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (IsAlive) SnapTo(section);
    }

    private void CollectSections()
    {
        if (_shopRawContent.Count > 0 || _scroll?.content is not { } content) return;
        for (int i = 0; i < content.childCount; i++)
            if (content.GetChild(i) is RectTransform rect) _shopRawContent.Add(rect);
    }
}
