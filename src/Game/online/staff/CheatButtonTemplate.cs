using System.Numerics;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>The test-only "Cheat" button that opens the developer panel; it shows only in cheat mode.</summary>
public static class CheatButtonTemplate
{
    public const string Name = "Cheat";

    /// <summary>Adds the button under <paramref name="parent"/>, anchored at <paramref name="anchor"/> and placed at <paramref name="at"/>.</summary>
    public static Button Build(Transform parent, Vector2 anchor, Vector2 at, float width = 180)
    {
        var button = CheatControls.Button(parent, Name, "Cheat", width, at);
        var rect = (RectTransform)button.transform;
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = at;
        // Shown in cheat mode even while the battle's cheat controls are hidden, so they can be turned back on.
        button.gameObject.AddComponent<GameCheatObjectController>().IsBattleCheatUI = true;
        button.onClick.AddListener(Open);
        return button;
    }

    /// <summary>A test-only button of a screen: shown only in cheat mode, centred at <paramref name="at"/>.</summary>
    public static Button TestOnly(Transform parent, string name, string label, float width, Vector2 at, Action onClick)
    {
        var button = CheatControls.Button(parent, name, label, width, at);
        button.gameObject.AddComponent<GameCheatObjectController>().IsBattleCheatUI = true;
        button.onClick.AddListener(onClick);
        return button;
    }

    private static void Open() => UIManager.Instance.Show(Features.GameCheat, UIManager.UIGroupName.Modal_Container).Forget();
}
