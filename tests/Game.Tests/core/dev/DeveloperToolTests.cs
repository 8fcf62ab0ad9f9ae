/*
 * Runs three developer tools inside a headless engine: the stage picker scene, the load-test
 * spawner and the component that fills the picker's list. xUnit builds a new instance of the class
 * for each test, so each one gets its own host, and Dispose shuts it down afterwards. Tests that
 * need frames or input advance the engine with host.Step. The list test only activates an object
 * and reads the result at once.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Storage;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Dev;
using Game.Data.Config;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Saves;

namespace Game.Tests.Core.Dev;

public sealed class DeveloperToolTests : IDisposable
{
    /// <summary>
    /// Assets come from the real asset folder, so the first test checks the shipped stage table.
    /// Data goes to a new temporary path to keep test runs apart.
    /// </summary>
    private readonly HeadlessHost host = new(new EngineOptions
    {
        AssetsDirectory = EngineOptions.FindAssetsDirectory(),
        DataDirectory = TempFolder.NewPath(),
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryShippedStageToggleSitsInsideThePickerAndTheBackKeyLeavesForTheSplash()
    {
        host.Context.Services.Set<ISettingsStore>(new MemorySettingsStore());
        DataPlayer.Init();
        DeveloperScene.Register(host.Context);
        // An empty scene under the splash name gives the back key a target without running the
        // real splash.
        host.RegisterScene("SplashScene", 2, _ => { });
        host.Start(DeveloperScene.Name);
        host.Step(2);

        // Corners 0 and 2 serve as the lower and upper bounds in the checks below, which relies on
        // an unrotated panel.
        var panel = ((RectTransform)host.Find("StagePicker")!.transform).GetWorldCorners();
        var toggles = host.Find("Stages")!.GetComponentsInChildren<Toggle>();
        Assert.Equal(DataManager.NormalMapSpawn!.GetAll().Count(), toggles.Length);
        Assert.All(toggles, toggle => Assert.All(((RectTransform)toggle.transform).GetWorldCorners(), corner =>
        {
            Assert.InRange(corner.X, panel[0].X, panel[2].X);
            Assert.InRange(corner.Y, panel[0].Y, panel[2].Y);
        }));

        host.Input().Press(Engine.Input.KeyCode.Escape);
        host.Step(5);
        Assert.Equal("SplashScene", Engine.Scenes.SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// Two templates with a 0.5 s pause get 3 rounds of 2 copies, so 6. One template without a
    /// pause gets 11 rounds. With no templates the final loop has no passes, so spawned / templates
    /// never divides by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0)]
    [InlineData(2, 0.5f, 6)]
    [InlineData(1, 0f, 11)]
    public void TheLoadTestSpawnsOneCopyPerTemplateEachPause(int templates, float delay, int spawned)
    {
        var spawner = new GameObject("LoadTest").AddComponent<screenTest>();
        spawner.DelaySpawn = delay;
        spawner.RangeSpawn = new Vector2(3, 2);
        for (int i = 0; i < templates; i++)
        {
            var template = new GameObject("Template" + i);
            // An inactive template stays out of the count below, which matches names by prefix and
            // would otherwise include the template itself.
            template.SetActive(false);
            spawner.ObjectTemplates.Add(template);
        }

        // 60 frames of 1/60 s: rounds at 0, 0.5 and 1.0 s, or every 0.1 s when no pause is set.
        host.Step(61);

        Assert.Equal(spawned, spawner.SpawnedCount);
        foreach (var template in spawner.ObjectTemplates)
        {
            var copies = EngineObject.FindObjectsOfType<Transform>().Where(t => t.gameObject.name.StartsWith(template!.name, StringComparison.Ordinal) && t.gameObject.activeSelf).ToList();
            Assert.Equal(spawned / templates, copies.Count);
            Assert.All(copies, c => Assert.True(MathF.Abs(c.position.X) <= 3 && MathF.Abs(c.position.Y) <= 2 && c.position.Z == 0, $"{c.position} is outside the area"));
        }
    }

    [Fact]
    public void TheStagePickerListsTheTableInOrderAndOnlyASwitchOnPicksAStage()
    {
        host.Context.Services.Set<ISettingsStore>(new MemorySettingsStore());
        DataPlayer.Init();
        var battle = PlayerDataManager.BattleData;
        battle.SetStageIdSelected(1);
        // A non-zero health makes the reset to 0 visible when a stage is picked.
        battle.dataBase.PlayingData.CurrentHealth = 55;
        // The ids are deliberately unsorted: a picker that ordered them by id would show 3, 7, 9
        // and fail.
        Engine.Assets.Resources.Database.Add(CsvAssetDir.NormalMapSpawn, new NormalMapSpawnCollection
        {
            dataGroups = [new NormalMapSpawnModel { id = 7 }, new NormalMapSpawnModel { id = 3 }, new NormalMapSpawnModel { id = 9 }],
        });

        var list = GameObject.CreateUI("List");
        var template = GameObject.CreateUI("Toggle");
        template.AddComponent<Toggle>().isOn = false;
        // The check mark must be created before the label, because the label is read as child 1.
        GameObject.CreateUI("Check", template.transform);
        GameObject.CreateUI("Label", template.transform).AddComponent<Text>();
        template.SetActive(false);
        var holder = new GameObject("Picker");
        // The holder stays inactive until both fields are set, since activating it is what fills
        // the list.
        holder.SetActive(false);
        var picker = holder.AddComponent<TestingHomeScreenFillMap>();
        picker.ParentMap = list.transform;
        picker.SelectmapTemplate = template;
        holder.SetActive(true);

        var toggles = Enumerable.Range(0, list.transform.childCount).Select(i => list.transform.GetChild(i)).ToList();
        Assert.Equal(["Map 7", "Map 3", "Map 9"], toggles.Select(t => t.GetChild(1).GetComponent<Text>()!.text));
        Assert.All(toggles, t => Assert.True(t.gameObject.activeSelf));

        var third = toggles[2].GetComponent<Toggle>()!;
        third.isOn = true;
        Assert.Equal(9, battle.GetStageIdSelected());
        Assert.Equal(0, battle.dataBase.PlayingData.CurrentHealth);

        // Going back to stage 1 first exposes a switch-off that picks a stage, because the
        // selection would then return to 9.
        battle.SetStageIdSelected(1);
        third.isOn = false;
        Assert.Equal(1, battle.GetStageIdSelected());
    }
}
