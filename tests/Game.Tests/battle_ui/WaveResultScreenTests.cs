/*
 * Opens the wave result screen in a real battle and checks its strip of icons, the saved progress
 * and the way on to the next wave. The constructor rewrites stage 2 in a temporary copy of the
 * assets, starts the game on that copy and enters the battle. Each test then calls Open, which
 * records wave 2 as the saved wave, shows the screen and waits until it is ready. Opening moves
 * the saved wave on to 3, and the Next button loads the battle from there.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Game.Battle;
using Game.BattleUI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Shell.Home;
using Game.Shell.Map;
using Game.Shell.Rewards;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI;

/// <summary>The wave result on the whole game, headless, in a stage 2 battle of five quiet waves (the fifth a boss) with wave 2 behind it.</summary>
public sealed class WaveResultScreenTests : IDisposable
{
    private const string SpawnTable = "Collection/GamePlay/Campaign/NormalMapSpawn";

    private readonly string assets = ShippedData.CopyOf(ShippedData.Assets);
    private readonly GameTestHost game;

    public WaveResultScreenTests()
    {
        var file = Path.Combine(assets, SpawnTable + ".json");
        var table = JObject.Parse(File.ReadAllText(file));
        // Looked up by id, so the test does not depend on the order of the stages in the table.
        var stage = ((JArray)table["dataGroups"]!).First(s => (int)s["id"]! == 2);
        // The first shipped wave serves as the pattern, so fields not set below keep valid values.
        // DeepClone gives each of the five waves its own object to change.
        var first = (JObject)stage["waves"]![0]!;
        var waves = new JArray();
        for (int wave = 1; wave <= 5; wave++)
        {
            var copy = (JObject)first.DeepClone();
            copy["wave"] = wave;
            copy["waveType"] = wave == 5 ? (int)MapWaveTypes.Boss : (int)MapWaveTypes.Normal;
            // An hour of survival time and no phases: nothing spawns and the wave does not run out
            // while the test steps.
            copy["timeSurvival"] = 3600;
            copy["phaseDetails"] = new JArray();
            waves.Add(copy);
        }
        stage["waves"] = waves;
        File.WriteAllText(file, table.ToString());
        // The host starts only after the edited table has been written, because it loads its data
        // from this folder.
        game = GameTestHost.OnAssets(assets);
        game.BootToHomePastTheFirstBattle();
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
    }

    /// <summary>
    /// The game goes first, since the folder it runs on is deleted next.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        TempFolder.Delete(assets);
    }

    private WaveResultController Open()
    {
        DataPlayer.SaveTogether(() => PlayerDataManager.BattleData.SetWaveIdProcessing(2));
        _ = UIManager.Instance.Show(Features.WaveResult, UIManager.UIGroupName.Modal_Container);
        // Waits for more than the object: all five icons must exist and the main panel must have
        // grown to full scale. Tapping earlier could miss, as positions still move while the panel
        // scales.
        Assert.True(game.Host.StepUntil(() => EngineObject.FindObjectOfType<WaveResultController>() is { WaveIcons.Count: 5 } s
            && s.MainUI!.localScale == Vector3.One, 120), "the wave result did not open with five icons");
        return EngineObject.FindObjectOfType<WaveResultController>()!;
    }

    private static string SpriteName(Engine.UI.Image image) => image.sprite!.name.Split('/')[^1];

    [Fact]
    public void TheStripShowsTwoWavesPassedTheThirdNextAndTheRestToComeAndTheRunIsSaved()
    {
        var screen = Open();
        var icons = screen.WaveIcons;

        // The heading shows the wave just passed, while the saved wave checked below is already
        // the next one.
        Assert.Equal("2", screen._waveNumberText!.text);
        Assert.Equal([MapArt.PassedFrame, MapArt.PassedFrame, MapArt.CurrentFrame, MapArt.UnpassedFrame, MapArt.UnpassedFrame],
            icons.Select(i => SpriteName(i._layout!)));
        Assert.Equal(["None", "None", "Normal", "Normal", "Boss"], icons.Select(i => SpriteName(i._icon!)));
        Assert.Equal([false, false, true, false, false], icons.Select(i => i._fxCurrentDust!.activeInHierarchy));
        Assert.Equal(new Vector3(1.25f, 1.25f, 0), icons[2]._layout!.transform.localScale);
        Assert.Equal([true, true, true, true, false], icons.Select(i => i._passImage!.gameObject.activeSelf));
        // Opening saved the run, pointing at the wave the strip calls next.
        Assert.True(BattleManager.HaveWaveProgessing());
        Assert.Equal(3, PlayerDataManager.BattleData.GetWaveIdProcessing());

        // Corners 0 and 2 lie diagonally opposite, so their average is the centre: x values of 100
        // and 160 would give 130. The tap goes through the input system, so it also proves that
        // nothing covers the icon.
        var corners = ((RectTransform)icons[2].transform).GetWorldCorners();
        game.Host.Input().Tap(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        game.Host.Step(3);
        Assert.Equal("Wave 3", GameSystems._tooltipObject!.GetComponent<TooltipController>()!._content!.text);
    }

    [Fact]
    public void NextLoadsTheBattleSceneAtTheSavedWave()
    {
        Open();

        game.Tap(WaveResultTemplate.NextButtonName);
        // Two steps are enough for the closing to begin while the screen still exists; after
        // Settle there would be no screen left to ask.
        game.Host.Step(2);
        Assert.True(EngineObject.FindObjectOfType<WaveResultController>()!.IsClosing, "Next did not close the screen");
        game.Settle();

        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.False(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.WaveResult));
        // Wave 3 was set by opening the screen, not by the test, so this shows that the battle
        // starts from the saved progress.
        Assert.Equal(3, BattlePlayingInfoManager.BattleInfo.CurrentWave);
    }
}
