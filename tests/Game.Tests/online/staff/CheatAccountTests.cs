/*
 * Drives the developer panel's account deletion against a server whose handling of DELETE requests
 * throws. The test asks once while signed out, then signs in, saves a known gem balance and runs
 * the confirmed deletion to its end. It then checks that touch input is back, the balance is
 * intact and both messages were shown.
 */
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Online.Staff;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Staff;

/// <summary>The developer panel's cloud-save deletion against the game's own server.</summary>
public sealed class CheatAccountTests
{
    [Fact]
    public void AFailedCloudDeletionKeepsTheLocalSaveAndGivesTouchBack()
    {
        using var t = new StaffHost(http =>
            http.Request.Method == "DELETE" ? throw new InvalidOperationException("the store is down") : Task.CompletedTask);
        TimeManager.IsTestOffsetAllowed = true;
        CheatAccount.DeleteAccountData();
        Assert.Equal(new[] { CheatAccount.NotSignedInText }, t.Toasts());

        t.SignIn($"tester-{Guid.NewGuid():N}@test.local");
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 77);
        PlayerDataManager.PlayerResource.Save();

        t.Run(CheatAccount.DeleteAccountDataConfirmed());

        Assert.True(UIManager.IsEnableTouch);
        Assert.Equal(77, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        // The earlier signed-out message is expected again because the list covers the whole test.
        Assert.Equal(new[] { CheatAccount.NotSignedInText, CheatAccount.DeleteFailedText }, t.Toasts(200));
    }
}
