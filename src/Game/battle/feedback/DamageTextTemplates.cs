using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Fonts;
using Engine.Rendering.Text;

namespace Game.Battle.Feedback;

/// <summary>The damage numbers' templates: the scene pool's number, the shared pool's number and text, and the instant-kill mark.</summary>
/// <remarks>Every number is a bold world text drawn above the crowd; criticals use the critical glyph font's outlined digits.</remarks>
public static class DamageTextTemplates
{
    public const string DamageNumber = "Prefabs/Templates/DamageNumber";
    public const string DamageText = BattleManager.DamageTextPrefabPath;
    public const string BattleInstantKill = "Prefabs/Fx/BattleInstantKill";
    public const int SortingOrder = 3000;
    public const float CharacterSize = 0.4f;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(DamageNumber, BuildNumber);
        templates.Register(DamageText, BuildText);
        templates.Register(BattleInstantKill, BuildInstantKill);
    }

    private static GameObject BuildNumber()
    {
        var root = new GameObject("DamageNumber");
        root.AddComponent<DamageTextController>()._text = Mesh(root, "Text");
        return root;
    }

    private static GameObject BuildText()
    {
        var root = new GameObject("DamageText");
        var controller = root.AddComponent<DamageTextControrller_New>();
        controller._text = Mesh(root, "Text");
        controller._criticalText = Mesh(root, "CriticalText");
        controller._criticalText.glyphMap = GlyphMapFont.CriticalDigits;
        controller._criticalText.color = new Color(1f, 0.78f, 0.2f, 1f);
        return root;
    }

    // A large red "!" in the critical font: the one mark an instant kill leaves, readable in every language.
    private static GameObject BuildInstantKill()
    {
        var root = new GameObject("BattleInstantKill");
        var mark = Mesh(root, "Mark");
        mark.glyphMap = GlyphMapFont.CriticalDigits;
        mark.text = "!";
        mark.characterSize = CharacterSize * 1.6f;
        mark.color = new Color(0.95f, 0.15f, 0.15f, 1f);
        mark.enabled = true;
        root.AddComponent<InstantKillTextController>()._text = mark;
        return root;
    }

    private static TextMesh Mesh(GameObject root, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        var mesh = go.AddComponent<TextMesh>();
        mesh.font = FontLibrary.Bold;
        mesh.characterSize = CharacterSize;
        mesh.sortingOrder = SortingOrder;
        mesh.enabled = false;
        return mesh;
    }
}
