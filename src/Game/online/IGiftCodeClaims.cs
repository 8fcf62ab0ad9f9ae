namespace Game.Online;

/// <summary>Where a typed gift code is sent; it reports through <see cref="DocumentStoreManager.WaitingStatus"/>.</summary>
/// <remarks>The code is a plain value: it never becomes part of a path, a query or a log line.</remarks>
public interface IGiftCodeClaims
{
    /// <summary>Starts the claim: sets the status to <see cref="DocumentStoreStatus.Waiting"/> at once and to the outcome later.</summary>
    void Claim(string giftCode);
}
