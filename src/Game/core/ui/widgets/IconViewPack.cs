using Game.Data.Rewards;
using Game.Data.Saves;

namespace Game.Core.UI.Widgets;

/// <summary>A reward icon of a pack: the amount followed by the resource's name ("5 Gem").</summary>
public class IconViewPack : IconView
{
    public override void SetData(Resource resource, int rarity = -1)
    {
        base.SetData(resource, rarity);
        if (value != null && resource != null) value.text = value.text + " " + PlayerResource.GetResName(resource);
    }
}
