using Game.Core.UI.Kit.Badges;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckySpin;

/// <summary>
/// The lucky spin's red dot: with <see cref="_isTotal"/> coins to spin or a ladder row to claim; with
/// <see cref="_isLuckySpin"/> coins only; otherwise a ladder row only.
/// </summary>
public sealed class LuckySpinNotif : BaseNotification
{
    public bool _isTotal;
    public bool _isLuckySpin;

    /// <summary>Set on the claim-all button's dot; read by nothing.</summary>
    public bool _isClaimAll;

    /// <summary>Coins that light the dot.</summary>
    public long _valueCheck = 1;

    public override void Execute()
    {
        bool coins = PlayerResource.GetMoneyQuantity(MoneyTypes.LuckySpinCoin) >= _valueCheck;
        IsActive = _isTotal ? coins || LuckySpinManager.HaveAnyNotif
            : _isLuckySpin ? coins
            : LuckySpinManager.HaveAnyNotif;
    }
}
