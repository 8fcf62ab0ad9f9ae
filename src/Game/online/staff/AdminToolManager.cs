using Engine.Logging;
using Engine.Tasks;
using Game.Core.UI;
using Newtonsoft.Json.Linq;

namespace Game.Online.Staff;

/// <summary>The staff's e-mail lookup: whether some account owns an address (the server never says which one).</summary>
public static class AdminToolManager
{
    public const string CheckEmailFunction = "functions/checkEmailExists";
    public const string ServerErrorText = "Server error";

    /// <summary>"User not available", joined as the staff screens show it.</summary>
    public static readonly string UserNotAvailableText = string.Concat("User", " not", " available");

    /// <summary>Looks the address up; <paramref name="successAction"/> runs when an account owns it.</summary>
    public static void CheckUserEmail(string userEmail, bool isShowMessage, Action? successAction) =>
        CheckUserEmailAsync(userEmail, isShowMessage, successAction).Forget();

    /// <summary>The lookup as a routine: the waiting screen is up until the answer has been handled.</summary>
    public static async Task CheckUserEmailAsync(string userEmail, bool isShowMessage, Action? successAction)
    {
        GameSystems.ShowWaitingScreen(true);
        bool found;
        try
        {
            if (GameNetworkManager.BackendClient is not { } client)
            {
                GameSystems.ShowSimpleMessage(ServerErrorText);
                return;
            }
            var reply = await client.PostAsync(CheckEmailFunction, new JObject { ["email"] = userEmail ?? "" }.ToString(Newtonsoft.Json.Formatting.None));
            if (!reply.IsSuccess)
            {
                GameSystems.ShowSimpleMessage(ServerErrorText);
                return;
            }
            found = JObject.Parse(reply.Text).Value<bool?>("found") == true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogWarning($"The e-mail lookup ended with {e.GetType().Name}.");
            GameSystems.ShowSimpleMessage(ServerErrorText);
            return;
        }
        finally
        {
            GameSystems.ShowWaitingScreen(false);
        }
        if (found) successAction?.Invoke();
        else if (isShowMessage) GameSystems.ShowSimpleMessage(UserNotAvailableText);
    }
}
