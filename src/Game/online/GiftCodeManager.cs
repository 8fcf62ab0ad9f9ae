using Game.Core.Services;

namespace Game.Online;

/// <summary>Gift codes. The claims go to <see cref="Claims"/>: <see cref="LocalGiftCodeClaims"/>, which redeems nothing, until another is set.</summary>
public static class GiftCodeManager
{
    public static IGiftCodeClaims Claims
    {
        get => HostServices.Get<IGiftCodeClaims>(static () => new LocalGiftCodeClaims());
        set => HostServices.Set(value);
    }

    /// <summary>Starts a claim of <paramref name="giftCode"/>; the code is only a value and is not logged.</summary>
    public static void ClaimGiftCode(string giftCode) => Claims.Claim(giftCode);
}
