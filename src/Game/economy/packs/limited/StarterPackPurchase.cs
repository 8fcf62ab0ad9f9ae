using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>A starter pack's widget, in its own screen and in the limited offer screen, counting down to its window's end.</summary>
public sealed class StarterPackPurchase : OfferPackPurchase
{
    public int _packId = 1;

    protected override PackTemplateModel? Row => StarterPackManager.GetPack(_packId);

    protected override long? WindowEnd => StarterPackManager.WindowEnd(_packId);

    protected override Features OfferScreen => ScreenOf(_packId);

    /// <summary>Pack 1 has screen 47, pack 2 screen 48, any other pack screen 49.</summary>
    public static Features ScreenOf(int packId) => packId switch
    {
        1 => Features.StarterPack1,
        2 => Features.StarterPack2,
        _ => Features.StarterPack3,
    };
}
