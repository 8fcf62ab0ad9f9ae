/*
 * Hands the template registry a builder for each object of the sword spin, keyed by path; each
 * builder assembles a game object in code and returns its root. The ring is built empty, and
 * SwordSpinGenerateSwords later loads sword templates by kind and parents the copies under it.
 * Hero swords and the enemy's sword share one builder and differ in tag, layer and strength, which
 * the contact rule in SwordSpinAttackController compares.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Fonts;
using Engine.Rendering.Text;
using Game.Battle.Fx;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.SwordSpin;

/// <summary>The sword spin's templates: the ring, one sword per kind, the sword pick-up, and an enemy that carries a sword of strength 3.</summary>
/// <remarks>
/// The hero's swords are triggers tagged "MainHero" on the attack layer; an enemy's are tagged "Enemy" on the character layer, so
/// the two sides meet and a side never meets itself. The paths are the ones the sword spin assets name.
/// </remarks>
public static class SwordSpinTemplates
{
    public const string Folder = "Prefabs/SwordSpin/";
    public const string RingPath = Folder + "SwordController";
    public const string ItemDropPath = Folder + "SwordItemDrop";
    public const string SwordPrefix = Folder + "Sword_";
    public const string SwordEnemyPath = Folder + "SwordEnemy";
    /// <summary>
    /// Serves as both strength and image kind. By the contact rule, hero swords of kinds 0 to 2
    /// break on it, kind 3 breaks together with it, and higher kinds break it and survive.
    /// </summary>
    public const int EnemySwordPoint = 3;
    public const float SwordRadius = 0.3f;
    public const float PickUpRadius = 0.6f;
    /// <summary>
    /// Keeps the 1:3 proportions of the 64 × 192 sword image, as does the pick-up size; another
    /// ratio would stretch the drawing.
    /// </summary>
    private static readonly Vector2 SwordSize = new(0.4f, 1.2f);
    private static readonly Vector2 PickUpSize = new(0.6f, 1.8f);

    public static string SwordPath(int kind) => SwordPrefix + kind.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(RingPath, BuildRing);
        templates.Register(ItemDropPath, BuildItemDrop);
        for (int kind = 0; kind < SwordObjectMapItemController.KindCount; kind++)
        {
            // Each builder needs its own copy: a lambda capturing the loop variable would see its
            // final value, KindCount, when run after the loop.
            int k = kind;
            templates.Register(SwordPath(k), () => BuildSword("Sword_" + k.ToString(CultureInfo.InvariantCulture), SwordArt.Path(k),
                SwordSpinAttackController.HeroTag, GameLayers.Attack, k));
        }
        templates.Register(SwordEnemyPath, BuildSwordEnemy);
    }

    private static GameObject BuildRing()
    {
        var root = new GameObject("SwordController");
        root.AddComponent<SwordSpinGenerateSwords>();
        return root;
    }

    private static GameObject BuildSword(string name, string imagePath, string tag, GameLayers layer, int point)
    {
        var root = new GameObject(name) { tag = tag, layer = (int)layer };
        var trigger = root.AddComponent<CircleCollider2D>();
        // As a trigger the sword reports contacts without pushing bodies. Contact is tested on
        // this circle round the sword's origin, not along the drawn blade.
        trigger.isTrigger = true;
        trigger.radius = SwordRadius;
        var image = root.AddComponent<SpriteRenderer>();
        image.sprite = ResLoader.Load<Sprite>(imagePath);
        image.drawMode = SpriteDrawMode.Sized;
        image.size = SwordSize;
        image.sortingOrder = 5;
        var sword = root.AddComponent<SwordSpinAttackController>();
        sword._thisCollider = trigger;
        // Awake copies this into the working strength; AddSword then sets ring swords to their
        // kind, the same number.
        sword.StartPoint = point;
        return root;
    }

    private static GameObject BuildItemDrop()
    {
        var root = new GameObject("SwordItemDrop") { layer = (int)GameLayers.MapObject };
        var trigger = root.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = PickUpRadius;
        var image = root.AddComponent<SpriteRenderer>();
        image.drawMode = SpriteDrawMode.Sized;
        image.size = PickUpSize;
        image.sortingOrder = -10;
        var label = new GameObject("Number");
        label.transform.SetParent(root.transform, false);
        label.transform.localPosition = new Vector3(0.6f, -0.6f, 0f);
        var number = label.AddComponent<TextMesh>();
        number.font = FontLibrary.Bold;
        number.characterSize = 0.7f;
        number.color = new Color(1f, 0.98f, 0.9f, 1f);
        // One above the pick-up image's -10, so the number is drawn over it, while both stay below
        // the swords at 5.
        number.sortingOrder = -9;
        var item = root.AddComponent<SwordObjectMapItemController>();
        item._thisCollider2D = trigger;
        item.ThisImage = image;
        item.NumberText = number;
        return root;
    }

    private static GameObject BuildSwordEnemy()
    {
        var root = new GameObject("SwordEnemy") { tag = SwordSpinAttackController.EnemyTag, layer = (int)GameLayers.Character };
        // The body shares the enemy tag but has no SwordSpinAttackController on its own object, so
        // a hero sword touching it finds no sword and nothing breaks.
        root.AddComponent<CircleCollider2D>().radius = 0.4f;
        var body = root.AddComponent<BodyShapeRenderer>();
        body.Shape = BodyShapes.Creature;
        body.BodyColor = new Color(0.75f, 0.3f, 0.3f, 1f);
        body.Radius = 0.45f;
        root.AddComponent<SwordSpinEnemyController>();
        var sword = BuildSword("Sword", SwordArt.Path(EnemySwordPoint), SwordSpinAttackController.EnemyTag, GameLayers.Character, EnemySwordPoint);
        // The sword hangs on the enemy directly, with no ring above it, so Break finds no ring to
        // leave and just destroys the sword.
        sword.transform.SetParent(root.transform, false);
        sword.transform.localPosition = new Vector3(0f, 1f, 0f);
        return root;
    }
}
