/*
 * Checks the name rule by itself through IsValidName, then the input screen that applies it. The
 * screen tests set the field's text and invoke the accept button's click directly. A refusal must
 * change nothing but show a toast, while an accepted name is stored and closes the screen.
 */
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Profile;

/// <summary>The name test and the name input screen on the shipped banned words.</summary>
public sealed class NameInputTests : IDisposable
{
    private readonly SettingsHost t = new(moreTemplates: NameInputTemplate.Register);

    public void Dispose() => t.Dispose();

    /// <summary>
    /// A space counts as a neighbour, so "a b" and "9 " pass, but Cyrillic letters do not: "Линь"
    /// fails and "Линь_ab=" passes through its "ab". Banned words match in any case and inside
    /// longer names.
    /// </summary>
    [Theory]
    [InlineData("a", false)]
    [InlineData("ab", true)]
    [InlineData("a_b", false)]
    [InlineData("a b", true)]
    [InlineData("ab.cd", false)]
    [InlineData("Big NOOB", false)]
    [InlineData("sTuPiD7", false)]
    [InlineData("Линь", false)]
    [InlineData("Линь_ab=", true)]
    [InlineData("ab*", false)]
    [InlineData("9 ", true)]
    public void ANameNeedsTwoNeighbouringLettersOrDigitsAndNoBannedWordOrSymbol(string name, bool passes)
    {
        Assert.Equal(passes, NameInputController.IsValidName(name));
    }

    [Theory]
    [InlineData("", "Please enter a name.")]
    [InlineData("a_b", "This name cannot be used. Use letters or digits and no symbols.")]
    public void ARefusedNameKeepsTheScreenAndTheAccountAsTheyWere(string name, string toast)
    {
        var screen = t.Open<NameInputController>(Features.InputName);
        screen._nameInput!.text = name;

        screen._acceptButton!.onClick.Invoke();

        Assert.Equal(new List<string> { toast }, t.Toasts(3));
        Assert.False(screen.IsClosing);
        Assert.Equal(name, screen._nameInput.text);
        Assert.Equal(0, PlayerDataManager.Account.dataBase.RenameTimes);
    }

    [Fact]
    public void AnAcceptedNameIsShownCountedStoredAndCutTo24Characters()
    {
        var screen = t.Open<NameInputController>(Features.InputName);
        // 26 characters long; the cut at 24 loses the final "ls".
        screen._nameInput!.text = "Hero of the northern hills";

        screen._acceptButton!.onClick.Invoke();

        var account = PlayerDataManager.Account;
        Assert.Equal("Hero of the northern hil", account.AccountName);
        Assert.Equal(1, account.dataBase.RenameTimes);
        // Looks in the stored text, so the count is proven saved and not only held in memory.
        Assert.Contains("\"RenameTimes\":1", t.Store.GetString(SaveKeys.PlayerAccount), StringComparison.Ordinal);
        Assert.True(screen.IsClosing);
    }
}
