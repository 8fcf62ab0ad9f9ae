using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Skills.Framework;

namespace Game.Battle.Characters.Summons;

/// <summary>The summoned units, <see cref="SkillManager.SummonUnitPath"/> + number, and the summoning skill 12 that places them.</summary>
/// <remarks>Unit 1 follows the hero; unit 2 stays where it is placed. Both carry the hero's tag and no body, so their
/// skills aim at enemies and no enemy aims at them.</remarks>
public static class SummonTemplates
{
    public const int SummonSkillId = 12;

    public static string Path(int unit) => SkillManager.SummonUnitPath + unit.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Path(1), () => Build<UnitSummon1Controller>("unit_summon_1", new Color(0.45f, 0.8f, 1f, 0.95f)));
        templates.Register(Path(2), () => Build<UnitSummon2Controller>("unit_summon_2", new Color(1f, 0.75f, 0.35f, 0.95f)));
        ProjectileTemplates.RegisterSkill<Skills.Hero.Skill12>(templates, SummonSkillId, null);
    }

    private static GameObject Build<TUnit>(string name, Color color) where TUnit : UnitSummonBaseController, new()
    {
        var root = new GameObject(name) { tag = HeroTemplates.HeroTag };
        root.AddComponent<SortingGroup>();
        var figure = new GameObject("Body");
        figure.transform.SetParent(root.transform, false);
        Fx.FxRing.Add(figure, color, 0.12f, 0.35f, 20);
        var inner = new GameObject("Core");
        inner.transform.SetParent(root.transform, false);
        Fx.FxRing.Add(inner, color, 0.1f, 0.15f, 12);
        root.AddComponent<TUnit>();
        return root;
    }
}
