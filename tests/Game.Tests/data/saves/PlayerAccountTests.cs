/*
 * Checks the account module's defaults, its naming rules and which of its calls reach the store.
 * The constructor only prepares a SaveHost over a memory store; each test calls DataPlayer.Init
 * itself, so it can place a payload in the store beforehand. Account then reads the loaded module
 * through PlayerDataManager.
 */
using Engine.Hosting;
using Engine.Storage;
using Game.Data.Saves;

namespace Game.Tests.Data.Saves;

public sealed class PlayerAccountTests : IDisposable
{
    private readonly MemorySettingsStore store = new();
    private readonly SaveHost host;

    public PlayerAccountTests() => host = new SaveHost(store);

    public void Dispose() => host.Dispose();

    private static PlayerAccount Account => PlayerDataManager.Account;

    [Fact]
    public void ANewAccountStartsAtLevelOneWithEmptyListsAndNoTexts()
    {
        DataPlayer.Init();
        var data = Account.dataBase;

        Assert.Equal(1, data.AccountLevel);
        Assert.Empty(data.LevelRewardClaimed);
        Assert.Empty(data.GiftCodeClaimed);
        Assert.Empty(data.GlobalMailTaked);
        Assert.All(new[] { data.AccountName, data.AccountNameView, data.AccountId, data.Email }, Assert.Null);
        Assert.True(store.HasKey("PlayerAccount"));
    }

    [Fact]
    public void AStoredSignInNameServesAsTheDisplayNameAfterLoadUntilSaved()
    {
        // The payload must be stored before Init, which is what loads it. It has a sign-in name
        // but no display name, and its null list has to come back as an empty one.
        store.SetString("PlayerAccount", "{\"$type\":\"PlayerAccountData, Assembly-CSharp\",\"AccountName\":\"Ann\",\"GiftCodeClaimed\":null}");

        DataPlayer.Init();

        Assert.Equal("Ann", Account.AccountName);
        Assert.Empty(Account.dataBase.GiftCodeClaimed);
        // The display name is filled in memory only, so loading has not written it back.
        Assert.DoesNotContain("AccountNameView\":\"Ann", store.GetString("PlayerAccount"));
    }

    [Fact]
    public void TheSignInNameNeverReplacesAnExistingDisplayName()
    {
        DataPlayer.Init();
        Account.SetAccountName("first");

        // The first call also filled the empty display name. This one changes the sign-in name
        // alone, leaving "first" on show.
        Account.SetAccountName("second");

        Assert.Equal("first", Account.AccountName);
        Assert.Equal("second", Account.dataBase.AccountName);
    }

    [Fact]
    public void EachRenameCountsAndTheLatestNameIsShown()
    {
        DataPlayer.Init();

        Account.SetAccountNameView("one");
        Account.SetAccountNameView("two");

        Assert.Equal((2, "two"), (Account.dataBase.RenameTimes, Account.AccountName));
    }

    [Fact]
    public void SettingTheIdAnnouncesTheAccountEveryTime()
    {
        DataPlayer.Init();
        int heard = 0;
        EngineContext.Current.Events.Subscribe("OnLoadAccountSuccess", () => heard++);

        Account.SetAccountId("id");
        // The same id is set again on purpose: the event is raised per call and not per change, so
        // two are heard.
        Account.SetAccountId("id");

        Assert.Equal(("id", 2), (Account.AccountId, heard));
    }

    [Fact]
    public void SettersChangeNothingInTheStore()
    {
        DataPlayer.Init();
        var stored = store.GetString("PlayerAccount");

        Account.SetAccountEmail("a@b.c");
        Account.SetLevel(4);
        Account.SetExp(9);

        // The new values can be read at once from memory, while the stored text stays as Init left
        // it until something saves.
        Assert.Equal(("a@b.c", 4, 9), (Account.Email, Account.Level, Account.Exp));
        Assert.Equal(stored, store.GetString("PlayerAccount"));
    }
}
