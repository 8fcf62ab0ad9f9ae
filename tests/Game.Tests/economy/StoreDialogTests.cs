/*
 * Opens the local store's dialog and collects its answers in a list, so that a missing or repeated
 * answer shows up. The tests tap the background and the buttons, or destroy the dialog, and step
 * the host so that the change takes effect.
 */
using Engine.Objects;
using Game.Economy.Iap;
using Game.Economy.Shop;
using Game.Tests.Core.UI.Screens;

namespace Game.Tests.Economy;

/// <summary>The local store's dialog: only its two buttons answer, each once, and a dialog gone without an answer cancels.</summary>
public sealed class StoreDialogTests : IDisposable
{
    private readonly ScreenTestHost t = new(withSaves: true);
    private readonly List<string> answers = new();

    public void Dispose() => t.Dispose();

    private void Show() =>
        StoreDialog.Show(new StoreProduct("gem_pack_model_2", 1.99m, "gem_pack_2"), "$1.99", () => answers.Add("buy"), () => answers.Add("cancel"));

    [Theory]
    [InlineData(StoreDialog.BuyButtonName, "buy")]
    [InlineData(StoreDialog.CancelButtonName, "cancel")]
    public void OnlyTheButtonsAnswerAndEachOnlyOnce(string button, string answer)
    {
        Show();
        t.Host.Step(2);
        // A tap beside the buttons must neither answer nor close the dialog, whose product text is
        // still read below.
        t.Tap("Background");
        t.Host.Step(2);
        Assert.Empty(answers);
        Assert.Contains("Bag of Gems", t.Host.Find("Product")!.GetComponent<Engine.UI.Text>()!.text);

        t.Tap(button);
        t.Host.Step(2);

        Assert.Equal([answer], answers);
        Assert.Null(t.Host.Find(StoreDialog.ObjectName));
    }

    [Fact]
    public void ADialogDestroyedWithoutAnAnswerCancelsThePurchase()
    {
        Show();
        t.Host.Step(1);

        // Ends the dialog without a button, so the cancel must come from its destruction, and only
        // once.
        EngineObject.Destroy(t.Host.Find(StoreDialog.ObjectName)!);
        t.Host.Step(2);

        Assert.Equal(["cancel"], answers);
    }
}
