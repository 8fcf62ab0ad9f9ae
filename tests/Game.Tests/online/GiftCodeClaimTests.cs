/*
 * Follows a gift code from its reward texts, through creation by a staff account, to the claim in
 * the settings screen. GiftCodeManager decodes the texts into resources, creates the code on the
 * server and claims it through the Claims object set by the test. A claim is refused either by the
 * account's local list of used codes or by the server, and a request counter tells the two apart.
 * Server calls complete only while the host is stepped, so each one is run or pumped to its end
 * before the asserts.
 */
using Engine.Input;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Online.Staff;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online;

/// <summary>Gift codes made by staff and claimed from the settings field, against the game's own server.</summary>
public sealed class GiftCodeClaimTests
{
    private const string Password = "staff-pass-1";

    /// <summary>
    /// The texts are parallel lists split at semicolons, matched by position. One trailing
    /// semicolon is allowed, and an empty type skips its whole position, so "1;;1" drops the middle
    /// id and amount. Lists of unequal length, such as two types with three ids, or a part that is
    /// not a number make the whole result null instead of a partial reward. An absent custom value
    /// is accepted.
    /// </summary>
    [Theory]
    [InlineData("1;2", "2;104", "100;1", ";4", "money 2 x100|jewel 104 x1 level 4")]
    [InlineData("1;2;", "2;104;", "100;1;", ";4;", "money 2 x100|jewel 104 x1 level 4")]
    [InlineData("2;2", "1;104", "1;1", "0;", "equipment 1 x1 Common|jewel 104 x1 level 1")]
    [InlineData("2", "1", "1", "3.5,2", "equipment 1 x1 Rare")]
    [InlineData("1", "2", "3", null, "money 2 x3")]
    [InlineData("1;;1", "2;9;4", "5;9;6", "", "money 2 x5|money 4 x6")]
    [InlineData("1;2", "2;104;7", "100;1", null, null)]
    [InlineData("1;2", "2;104", "100;1", "4", null)]
    [InlineData("1;x", "2;104", "100;1", null, null)]
    [InlineData("2", "104", "1", "a", null)]
    [InlineData("1", "", "1", null, null)]
    public void TheRewardTextsDecodeIntoRecordsOrIntoNone(string types, string ids, string amounts, string? custom, string? expected)
    {
        using var host = new Game.Tests.Data.Saves.ResourceHost();
        var rewards = GiftCodeManager.GetGiftCodeRewards(new GiftCodeModel { ResType = types, ResId = ids, ResNumber = amounts, ResCustomValue = custom });

        // Turns each reward into one line of text, so that a row can state type, id, amount and
        // level or rarity together. The two item types come first because the last arm matches
        // everything.
        static string Show(Resource r) => r switch
        {
            ItemJewelResource jewel => $"jewel {r.resId} x{r.resNumber} level {jewel.Level}",
            ItemEquipmentResource piece => $"equipment {r.resId} x{r.resNumber} {piece.Rarity}",
            _ => $"{r.resType.ToString().ToLowerInvariant()} {r.resId} x{r.resNumber}",
        };
        Assert.Equal(expected, rewards == null ? null : string.Join("|", rewards.Select(Show)));
    }

    [Fact]
    public void StaffCreateACodeThatTheSettingsFieldClaimsOnceAndASecondTryIsRefused()
    {
        // Counts claim calls that reach the server; Interlocked is used because requests may be
        // handled on other threads.
        int claimRequests = 0;
        using var t = new StaffHost(http =>
        {
            if (http.Request.Path.StartsWithSegments("/rpc/" + GiftCodeManager.ClaimProcedure)) Interlocked.Increment(ref claimRequests);
            return Task.CompletedTask;
        });
        string email = $"staff-{Guid.NewGuid():N}@test.local";
        t.MakeStaff(email, Password);
        t.SignIn(email);
        RemoteConfigManager.giftCodeEnable = true;
        GiftCodeManager.Claims = new ServerGiftCodeClaims();

        t.Run(GiftCodeManager.CreateGiftCode(null, 0, "1;2;", "2;104;", "100;1;", ";4;", false, 0, "spring26", "", Password));
        // The code was given in lower case but is created, shown and copied to the clipboard in
        // capitals.
        Assert.Contains(GiftCodeManager.CreatedText + "SPRING26", t.Toasts(3));
        Assert.Equal("SPRING26", Clipboard.Text);

        // Balances are taken before the claim, so the asserts check the difference and not the
        // starting amounts.
        long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
        long jewels = PlayerResource.GetItemNumber(104);
        var screen = t.Settings.OpenSettings();
        void TypeAndClaim()
        {
            screen._giftCodeField!.text = "spring26";
            screen._giftCodeClaimButton!.onClick.Invoke();
            var guard = System.Diagnostics.Stopwatch.StartNew();
            // The claim needs the host's steps to progress, so this loop drives it, and the short
            // sleep leaves time for the server. The 60 second guard stops a lost answer from
            // hanging the run; the status asserts then fail instead.
            while (DocumentStoreManager.WaitingStatus == DocumentStoreStatus.Waiting && guard.Elapsed < TimeSpan.FromSeconds(60))
            {
                t.Host.Step();
                Thread.Sleep(1);
            }
            t.Toasts(3);
        }

        TypeAndClaim();
        Assert.Equal(DocumentStoreStatus.Success, DocumentStoreManager.WaitingStatus);
        Assert.False(GameSystems.IsShowWaitingScreen());
        Assert.Equal((gems + 100, jewels + 1), (PlayerResource.GetMoneyQuantity(MoneyTypes.Gem), PlayerResource.GetItemNumber(104)));
        Assert.Equal(new[] { "SPRING26" }, PlayerDataManager.Account.dataBase.GiftCodeClaimed);

        TypeAndClaim();
        // The count is still 1: the local list refused the second try without asking the server.
        Assert.Equal((DocumentStoreStatus.Faulted, 1), (DocumentStoreManager.WaitingStatus, claimRequests));

        // A device that lost its list still asks the server, which remembers the claim.
        PlayerDataManager.Account.dataBase.GiftCodeClaimed.Clear();
        TypeAndClaim();
        // With the list emptied the request does go out, hence 2. The server refuses it, no gems
        // are added, and the code is put back in the local list.
        Assert.Equal((DocumentStoreStatus.Faulted, 2), (DocumentStoreManager.WaitingStatus, claimRequests));
        Assert.Equal(gems + 100, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.Equal(new[] { "SPRING26" }, PlayerDataManager.Account.dataBase.GiftCodeClaimed);
        Assert.Contains("You have already used this gift code.", t.Toasts(0));
        Assert.False(GameSystems.IsShowWaitingScreen());
    }

    [Theory]
    [InlineData("ABCDE")]
    [InlineData("")]
    [InlineData("GOOD01")]
    public void AFailedCreationSaysSoAndABadManualCodeFailsBeforeAnyRequest(string manual)
    {
        using var t = new StaffHost();
        string email = $"staff-{Guid.NewGuid():N}@test.local";
        t.MakeStaff(email, Password);
        t.SignIn(email);

        var creation = GiftCodeManager.CreateGiftCode(null, 0, "1;", "2;", "100;", "", false, 0, manual, "", "not-the-password");
        // Codes under six characters fail at once, so the task is already complete and no waiting
        // screen appears. GOOD01 has six, passes this check and fails later because of the wrong
        // password.
        if (manual.Length < 6) Assert.True(creation.IsCompleted && !GameSystems.IsShowWaitingScreen());
        t.Run(creation);

        // Comparing the whole list also proves that the failure is reported only once.
        Assert.Equal(new List<string> { GiftCodeManager.CreateFailedText }, t.Toasts(3));
        Assert.False(GameSystems.IsShowWaitingScreen());
    }
}
