using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Style;
using Game.Data.Config;

namespace Game.Core.Dev;

/// <summary>A scene for developers only: a stage picker over the normal map table and a pooled-object load test.</summary>
/// <remarks>Nothing in the game changes to it; the desktop program starts in it when asked to on the command line.</remarks>
public static class DeveloperScene
{
    public const string Name = "DeveloperScene";
    public const int BuildIndex = 3;

    private static readonly Vector2 ToggleSize = new(300, 120);
    private const int Columns = 3;
    private const float Spacing = 24, Margin = 30;

    private static int StageCount() => DataManager.NormalMapSpawn?.GetAll().Count(row => row != null) ?? 0;

    public static void Register(EngineContext context) => context.Scenes.Register(new SceneDefinition(Name, BuildIndex, _ => Build()));

    private static void Build()
    {
        BuildStagePicker();
        BuildLoadTest();
    }

    private static void BuildStagePicker()
    {
        var canvas = GameObject.CreateUI("DeveloperCanvas");
        canvas.AddComponent<Canvas>().sortingLayerName = "UI";
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<DeveloperSceneExit>();
        // As tall as the stage table needs: every toggle inside the panel, however many stages there are.
        int rows = Math.Max(1, (StageCount() + Columns - 1) / Columns);
        float listHeight = rows * ToggleSize.Y + (rows - 1) * Spacing;
        var (panel, _) = UiStyle.TitledPanel(canvas.transform, "StagePicker",
            new Vector2(1000, UiStyle.TitleBandHeight + 2 * Margin + listHeight), "Developer: next stage");
        panel.anchorMin = panel.anchorMax = new Vector2(0.5f, 1f);
        panel.pivot = new Vector2(0.5f, 1f);
        panel.anchoredPosition = new Vector2(0, -40);

        var list = GameObject.CreateUI("Stages", panel);
        var listRect = (RectTransform)list.transform;
        listRect.anchorMin = listRect.anchorMax = listRect.pivot = new Vector2(0.5f, 1f);
        listRect.sizeDelta = new Vector2(Columns * ToggleSize.X + (Columns - 1) * Spacing, listHeight);
        listRect.anchoredPosition = new Vector2(0, -(UiStyle.TitleBandHeight + Margin));
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.cellSize = ToggleSize;
        grid.spacing = new Vector2(Spacing, Spacing);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = Columns;
        var group = list.AddComponent<ToggleGroup>();
        // Opening the scene must not pick a stage (a pick clears the saved run), so the group may start with none on.
        group.allowSwitchOff = true;

        // The picker fills its list when created, so its fields are set while the panel is still inactive.
        var template = StageToggle(panel, group);
        panel.gameObject.SetActive(false);
        var picker = panel.gameObject.AddComponent<TestingHomeScreenFillMap>();
        picker.ParentMap = list.transform;
        picker.SelectmapTemplate = template;
        panel.gameObject.SetActive(true);
    }

    /// <summary>A check box (first child) and its label (second child), inactive until copied.</summary>
    private static GameObject StageToggle(Transform parent, ToggleGroup group)
    {
        var root = UiStyle.Box(parent, "StageToggle", ToggleSize, UiStyle.PlainButton);
        var box = UiStyle.Box(root, "Check", new Vector2(72, 72), UiStyle.ButtonEdge);
        box.anchoredPosition = new Vector2(-ToggleSize.X / 2 + 56, 0);
        var mark = UiStyle.Box(box, "Mark", new Vector2(48, 48), UiStyle.FocusButton);
        var label = UiStyle.Label(root, "Label", "Map", UiStyle.BodySize);
        var labelRect = (RectTransform)label.transform;
        labelRect.sizeDelta = new Vector2(ToggleSize.X - 110, ToggleSize.Y);
        labelRect.anchoredPosition = new Vector2(46, 0);
        var toggle = root.gameObject.AddComponent<Toggle>();
        toggle.graphic = mark.gameObject.GetComponent<Image>();
        toggle.targetGraphic = root.gameObject.GetComponent<Image>();
        toggle.isOn = false;
        toggle.group = group;
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    private static void BuildLoadTest()
    {
        var spawner = new GameObject("LoadTest").AddComponent<screenTest>();
        spawner.DelaySpawn = 0.5f;
        spawner.RangeSpawn = new Vector2(2.4f, 2.5f);
        foreach (var name in new[] { "Slime", "Bat", "Skull" })
        {
            var template = new GameObject(name);
            var renderer = template.AddComponent<SpriteRenderer>();
            renderer.sprite = Sprite.Placeholder(name, 48, 48);
            template.transform.SetParent(spawner.transform, false);
            template.SetActive(false);
            spawner.ObjectTemplates.Add(template);
        }
    }
}
