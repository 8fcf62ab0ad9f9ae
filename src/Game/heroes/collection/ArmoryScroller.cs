/*
 * Adapts CollectionScroller to the Armory by overriding its title template name and how a title
 * header takes its data.
 */
using Engine.Objects;

namespace Game.Heroes.Collection;

/// <summary>The Armory tab's list.</summary>
public sealed class ArmoryScroller : CollectionScroller
{
    public const string TitleTemplateName = "title_tapered";

    protected override string TitleTemplate => TitleTemplateName;

    /// <summary>
    /// A header without a CollectionTitleItem is left unfilled instead of throwing.
    /// </summary>
    protected override void FillTitle(GameObject header, CollectionTreeItemData data) => header.GetComponent<CollectionTitleItem>()?.SetData(data);
}
