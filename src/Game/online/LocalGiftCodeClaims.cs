using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;

namespace Game.Online;

/// <summary>No code ships and no store is reached: a claim waits one frame, then fails with "internet_required".</summary>
public sealed class LocalGiftCodeClaims : IGiftCodeClaims
{
    public void Claim(string giftCode) => ClaimRoutine().Forget();

    private static async Task ClaimRoutine()
    {
        DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Waiting;
        await GameTask.NextFrame();
        DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Faulted;
        Debug.Log("GiftCodeManager.ClaimGiftCode: no document store in this build; the claim fails.");
        GameSystems.ShowSimpleMessage(ProfileManager.InternetRequiredKey);
    }
}
