/*
 * Assembles the battle's object tree under one root and returns its mode controller. The damage
 * numbers sit on that root, the clock and outlines below it, and activating the root comes last.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Lines;
using Game.Battle.Map;

namespace Game.Battle.Controllers;

/// <summary>Builds the battle scene: the mode controller on its root, the battle clock, the main camera as the follow camera, one hidden arena outline per map theme.</summary>
public static class BattleSceneTemplate
{
    public const string Name = "BattleScene";
    public const string ClockName = "BattleClock";

    public static BattleModeController Build()
    {
        var root = new GameObject(Name);
        // Inactive while being filled: BattleModeController.Awake reads the camera and the outline
        // list, so it must not run before both are set.
        root.SetActive(false);
        var modes = root.AddComponent<BattleModeController>();
        modes._virtualCamera = Camera.main;
        if (modes._virtualCamera != null && modes._virtualCamera.GetComponent<CameraFollow>() == null)
            modes._virtualCamera.gameObject.AddComponent<CameraFollow>();
        // Key order matters: campaign and trial battles pick _mapRange[prefabId - 1], so map 3
        // needs its outline added third.
        foreach (var prefabId in MapTemplates.Looks.Keys)
        {
            var outline = new GameObject("MapRange" + prefabId);
            outline.transform.SetParent(root.transform, false);
            var shape = outline.AddComponent<OutlineShape>();
            shape.color = new Color(1f, 0.35f, 0.3f, 0.9f);
            shape.SetRectangle(20f, 30f);
            // Switched off itself, so activating the root later leaves it hidden.
            outline.SetActive(false);
            modes._mapRange.Add(shape);
        }
        var numbers = root.AddComponent<Feedback.DamageTextManager>();
        numbers._dmgTextTemplate = Engine.Objects.TemplateRegistry.Current.Load(Feedback.DamageTextTemplates.DamageNumber);
        numbers._dmgTextParent = root.transform;
        var clock = new GameObject(ClockName);
        clock.transform.SetParent(root.transform, false);
        clock.AddComponent<Clock.BattlePlayTimeManager>();
        root.SetActive(true);
        return modes;
    }
}
