using Engine.Hosting;

namespace Game.Online;

/// <summary>Gift codes. The claims go to <see cref="Claims"/>: <see cref="LocalGiftCodeClaims"/>, which redeems nothing, until another is set.</summary>
public static class GiftCodeManager
{
    public static IGiftCodeClaims Claims
    {
        get => EngineContext.Current.Services.GetOrAdd<IGiftCodeClaims>(static () => new LocalGiftCodeClaims());
        set => EngineContext.Current.Services.Set(value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>Starts a claim of <paramref name="giftCode"/>; the code is only a value and is not logged.</summary>
    public static void ClaimGiftCode(string giftCode) => Claims.Claim(giftCode);
}
