using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Lines;
using Engine.Transforms;

namespace Game.Battle.Hud.Bars;

/// <summary>Builds the bars drawn over characters: one call adds a health bar (or the hero's ultimate bar) to a character's template.</summary>
/// <remarks>Each fill is a line from the bar's left end, so scaling its holder on X empties it towards the left.</remarks>
public static class CharacterBarTemplate
{
    public const string HealthBarName = "HpBar";
    public const string UltimateBarName = "MpBar";
    public const float Thickness = 0.16f;

    // Drawn above the body and everything else in the character's group.
    private const int SortingOrder = 100;

    public static readonly Color Track = new(0.08f, 0.08f, 0.1f, 0.85f);
    public static readonly Color Trail = new(1f, 0.92f, 0.75f, 0.95f);
    public static readonly Color HeroHealth = new(0.3f, 0.85f, 0.35f, 1f);
    public static readonly Color EnemyHealth = new(0.9f, 0.22f, 0.2f, 1f);
    public static readonly Color Ultimate = new(0.35f, 0.7f, 1f, 1f);
    public static readonly Color UltimateRunning = new(1f, 0.85f, 0.3f, 1f);

    /// <summary>Adds a health bar <paramref name="height"/> units above the character's feet and makes it the character's bar.</summary>
    public static HPBarController AttachHealthBar(Characters.CharacterBaseController character, float height, float width, Color fill)
    {
        var bar = Build<HPBarController>(character.transform, HealthBarName, height, width, fill);
        character._hpController = bar;
        return bar;
    }

    /// <summary>Adds the ultimate bar just under the health bar, with the running-time bar over it.</summary>
    public static MPBarController AttachUltimateBar(Characters.PlayerController hero, float height, float width)
    {
        var bar = Build<MPBarController>(hero.transform, UltimateBarName, height, width, Ultimate);
        bar._ultimateCooldown = Fill(bar.transform, "UltimateCooldown", width, UltimateRunning, SortingOrder + 3);
        hero._mpController = bar;
        return bar;
    }

    private static T Build<T>(Transform parent, string name, float height, float width, Color fill) where T : HPBarController, new()
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        root.transform.localPosition = new Vector3(0f, height, 0f);
        var track = Line(root, Track, Thickness + 0.06f, SortingOrder);
        track.positionCount = 2;
        track.SetPosition(0, new Vector3(-width / 2f - 0.03f, 0f, 0f));
        track.SetPosition(1, new Vector3(width / 2f + 0.03f, 0f, 0f));
        var bar = root.AddComponent<T>();
        bar._fillImageTemp = Fill(root.transform, "FillTemp", width, Trail, SortingOrder + 1);
        bar._fillImage = Fill(root.transform, "Fill", width, fill, SortingOrder + 2);
        return bar;
    }

    private static Transform Fill(Transform parent, string name, float width, Color color, int order)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(parent, false);
        holder.transform.localPosition = new Vector3(-width / 2f, 0f, 0f);
        var line = Line(holder, color, Thickness, order);
        line.positionCount = 2;
        line.SetPosition(0, Vector3.Zero);
        line.SetPosition(1, new Vector3(width, 0f, 0f));
        return holder.transform;
    }

    private static LineRenderer Line(GameObject owner, Color color, float width, int order)
    {
        var line = owner.AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.startColor = line.endColor = color;
        line.widthMultiplier = width;
        line.sortingOrder = order;
        return line;
    }
}
