using System.Numerics;
using Engine.Transforms;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Battle;

/// <summary>Builds the stand-in battle scene's canvas: a field, the mode and stage, and the "Home" button.</summary>
public static class PlaceholderBattleTemplate
{
    public const string Name = "PlaceholderBattle";
    public const string HomeButtonName = "Home";

    public static PlaceholderBattle Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        var field = UiStyle.DimmedBackdrop(root.transform, "Field", 1f);
        field.color = new Engine.Maths.Color(0.12f, 0.22f, 0.14f, 1f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", new Vector2(900, 620), "Battle");
        LocalizeHelper.Attach(title, "battle");
        var text = UiStyle.Label(panel, "Description", "", UiStyle.TitleSize);
        text.rectTransform.sizeDelta = new Vector2(800, 260);
        text.rectTransform.anchoredPosition = new Vector2(0, 20);
        var (home, _, homeLabel) = UiStyle.PillButton(panel, HomeButtonName, "Home", 420, focus: true);
        LocalizeHelper.Attach(homeLabel, "home");
        ((RectTransform)home.transform).anchoredPosition = new Vector2(0, -210);
        var battle = root.AddComponent<PlaceholderBattle>();
        // Start reads this field and the button once and skips a null one, so both must be set
        // before it runs.
        battle.description = text;
        battle.homeButton = home;
        return battle;
    }
}
