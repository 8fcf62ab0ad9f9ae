/*
 * Registers a template for skill 18 with IsKeepTag on or off, runs HeroShotTagCheck over that
 * registry, and expects exactly one problem when it is on and none when it is off.
 */
using Engine.Objects;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Skills.Hero;

namespace Game.Tests.Data.Config;

/// <summary>The hero's hit-box shots take the hero's tag: a template that keeps its own is named.</summary>
public sealed class HeroShotTagCheckTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHitBoxShotThatKeepsItsTagIsNamed(bool keepsTag)
    {
        using var host = new ConfigTestHost();
        var templates = new TemplateRegistry();
        // The registry gets a factory, so the object and its flag are made when the template is
        // built, not here.
        templates.Register(BattleTemplateNames.Skill(18), () =>
        {
            var root = new GameObject("Skill18");
            root.AddComponent<Skill18>().IsKeepTag = keepsTag;
            return root;
        });
        var report = new DataCheckReport();
        new HeroShotTagCheck(templates).Run(report);

        if (!keepsTag) Assert.Empty(report.Problems);
        else Assert.Equal("Prefabs/Skills/Skill18 skill IsKeepTag: is on: the shots would keep their template's tag instead of the hero's.", Assert.Single(report.Problems));
    }
}
