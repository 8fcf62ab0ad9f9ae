using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;

namespace Game.Online;

/// <summary>Gift codes. No code ships and no store is reached: a claim waits one frame, then fails with "internet_required".</summary>
public static class GiftCodeManager
{
    /// <summary>Starts a claim of <paramref name="giftCode"/>; the code is only a value and is not logged.</summary>
    public static void ClaimGiftCode(string giftCode) => ClaimRoutine().Forget();

    private static async Task ClaimRoutine()
    {
        DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Waiting;
        await GameTask.NextFrame();
        DocumentStoreManager.WaitingStatus = DocumentStoreStatus.Faulted;
        Debug.Log("GiftCodeManager.ClaimGiftCode: no document store in this build; the claim fails.");
        GameSystems.ShowSimpleMessage(ProfileManager.InternetRequiredKey);
    }
}
