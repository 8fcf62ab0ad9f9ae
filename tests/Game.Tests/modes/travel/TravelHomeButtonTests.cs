using Game.Core.UI.Screens;
using Game.Live.Events;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Travel;

/// <summary>Home's travel button in the booted game: greyed and closed before the feature opens, the travel screen after.</summary>
public sealed class TravelHomeButtonTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(3, false, true)]
    public void TheButtonIsGreyUntilTheFeatureOpensAndThenOpensTheTravelScreen(int cleared, bool grey, bool opens)
    {
        game.BootToHomeWithStagesCleared(cleared);
        game.StepSeconds(2);
        var button = game.Host.Find(HomeScreenTemplate.TravelButtonName)!;
        Assert.Equal(grey, button.GetComponent<EventImageEffect>()!.IsGrayscale);

        // Clicked rather than tapped: past stage 2 the tutorial's hand holds the touch for its own targets.
        button.GetComponent<Engine.UI.Controls.Button>()!.onClick.Invoke();
        game.StepSeconds(1);
        Assert.Equal(opens, UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Travel));
    }
}
