using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Gacha;
using Game.Economy.Gacha.Screens;
using Game.Economy.Packs.Portal;
using Game.Shell.Boot;
using Game.Shell.Home;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// The draws' frames on the headless host of a booted game: the portal dealing fifteen cards from the middle and turning
/// them all, and the chest reveal of ten pieces on real time with the game paused. The allocated column is bytes per
/// frame, averaged over the whole draw; the draw's own events (the deal's start, the counters and prices redrawn, the end
/// panel) are in it, the payment is not.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class GachaFrameBenchmark
{
    private const int DealFrames = 40, TurnFrames = 70, RevealFrames = 1400;

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-bench", "gacha-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost host = null!;
    private PortalController portal = null!;
    private ScreenGachaLogic reveal = null!;
    private GachaProperty pieces = null!;

    [GlobalSetup]
    public void SetUp()
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data });
        GameSetup.Configure(host.Context);
        host.Start(GameSetup.FirstScene);
        host.Step();
        var splash = EngineObject.FindObjectOfType<SplashSceneController>()
            ?? throw new InvalidOperationException("the game did not start on its splash");
        if (!host.StepUntil(() => splash.IsReady, 600)) throw new InvalidOperationException("the boot did not reach Continue");
        Press(SplashSceneTemplate.ContinueName);
        Press(Game.Battle.Hud.BattleScreenTemplate.PauseButtonName);
        host.Step(60);
        Press(Game.BattleUI.Pause.BattlePauseTemplate.GiveUpButtonName);
        Press(Game.BattleUI.Pause.BattlePauseTemplate.ConfirmQuitButtonName);
        if (HomeSceneManager.Controller == null) throw new InvalidOperationException("the first battle did not lead home");

        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 1_000_000);
        _ = UIManager.Instance.Show(Features.Portal, UIManager.UIGroupName.Modal_Container, false);
        host.Step(30);
        portal = EngineObject.FindObjectOfType<PortalController>() ?? throw new InvalidOperationException("the portal did not open");
        if (!portal.OnGacha(5).IsCompletedSuccessfully || portal.IsDrawing == false) throw new InvalidOperationException("the five-fold open was not paid");
        DealAndTurn();

        var items = Enumerable.Range(0, 10)
            .Select(i => (Resource)new ItemEquipmentResource(ResourceTypes.Item, 1 + i % 3, 1) { Rarity = (ItemRarities)(1 + i % 6) }).ToList();
        pieces = new GachaProperty(items);
        Time.timeScale = 0;
        _ = UIManager.Instance.Show(Features.Gacha, UIManager.UIGroupName.Modal_Container, false, pieces);
        host.Step(5);
        reveal = EngineObject.FindObjectOfType<ScreenGachaController>()?.ScreenLogic ?? throw new InvalidOperationException("the reveal did not open");
        RevealTenPieces();
    }

    private void Press(string button)
    {
        if (!ControlActions.Click(host.Find(button))) throw new InvalidOperationException($"no {button} button");
        host.Step(5);
        host.StepUntil(() => !GameSystems.IsChangingScene && UIManager.IsEnableTouch, 600);
        host.Step(5);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        Time.timeScale = 1;
        host.Dispose();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>The last paid open dealt again, one card per frame, then turned all at once until the buttons return.</summary>
    [Benchmark(OperationsPerInvoke = DealFrames + TurnFrames)]
    public void DealAndTurn()
    {
        portal.StartCoroutine(portal.FillReward());
        host.Step(DealFrames);
        portal.OnFlipAll();
        host.Step(TurnFrames);
    }

    /// <summary>Ten pieces revealed without input, each growing, lighting and waiting, to the end panel.</summary>
    [Benchmark(OperationsPerInvoke = RevealFrames)]
    public void RevealTenPieces()
    {
        reveal.SetData(pieces);
        host.Step(RevealFrames);
        if (!reveal.IsShowingRewards) throw new InvalidOperationException("the reveal did not reach its end panel");
    }
}
