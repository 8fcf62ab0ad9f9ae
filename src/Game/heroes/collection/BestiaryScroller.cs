/*
 * Gives the base scroller its header template and fills each header from the category's counters;
 * data of another kind leaves the header as it was.
 */
using Engine.Objects;

namespace Game.Heroes.Collection;

/// <summary>The Bestiary tab's list.</summary>
public sealed class BestiaryScroller : CollectionScroller
{
    public const string TitleTemplateName = "title_tapered_bestiary";

    protected override string TitleTemplate => TitleTemplateName;

    protected override void FillTitle(GameObject header, CollectionTreeItemData data)
    {
        if (data is TreeViewBestiaryItemData bestiary) header.GetComponent<CollectionBestiaryTitleItem>()?.SetData(bestiary);
    }
}
