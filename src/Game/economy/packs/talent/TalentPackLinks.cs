using System.Numerics;
using Engine.Transforms;
using Game.Economy.Packs.Limited;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Talent;

/// <summary>The talent screen's links to the two talent packs, side by side, each shown by its own rule.</summary>
public static class TalentPackLinks
{
    public const string RandomPackName = "TalentRandomPack";
    public const string BoostName = "TalentBoost";

    /// <summary>Adds both links to <paramref name="panel"/>, the first centred at <paramref name="at"/>.</summary>
    public static void Build(Transform panel, Vector2 at)
    {
        Place(OfferHomeButtons.Link(panel, RandomPackName, Features.TalentRandomPack), at).gameObject.AddComponent<TalentRandomButtonLinkController>();
        Place(OfferHomeButtons.Link(panel, BoostName, Features.TalentBoost), at + new Vector2(OfferHomeButtons.Width + 12, 0)).gameObject.AddComponent<TalentBoostButtonLinkController>();
    }

    private static RectTransform Place(Engine.UI.Controls.Button link, Vector2 at)
    {
        var rect = (RectTransform)link.transform;
        rect.anchoredPosition = at;
        return rect;
    }
}
