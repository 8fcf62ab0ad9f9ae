/*
 * Checks which sound component the template of skill 38 may carry. Each case registers a template
 * that builds a Skill38 object with the chosen sound class, runs SkillSoundClassCheck on that
 * registry, and expects either an empty report or exactly one problem naming the class.
 */
using Engine.Objects;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Shell.Sound;
using Game.Skills.Advanced;

namespace Game.Tests.Data.Config;

/// <summary>The thunder mark's skill template carries its own sound class or none; any other sound class is named.</summary>
public sealed class SkillSoundClassCheckTests
{
    [Theory]
    [InlineData(null, null)]
    [InlineData(typeof(Skill38SoundController), null)]
    [InlineData(typeof(SkillSoundBaseController), "SkillSoundBaseController")]
    [InlineData(typeof(Game.Skills.Hero.Skill105SoundController), "Skill105SoundController")]
    public void AnotherSoundClassIsNamed(Type? sound, string? named)
    {
        using var host = new ConfigTestHost();
        var templates = new TemplateRegistry();
        templates.Register(BattleTemplateNames.Skill(38), () =>
        {
            var root = new GameObject("Skill38");
            root.AddComponent<Skill38>();
            // The Type from the case is mapped by hand to a generic AddComponent call. The last
            // branch takes in whatever other type is left, so a case with a further sound class
            // needs its own branch, or Skill105SoundController would be added in its place.
            if (sound == typeof(Skill38SoundController)) root.AddComponent<Skill38SoundController>();
            else if (sound == typeof(SkillSoundBaseController)) root.AddComponent<SkillSoundBaseController>();
            else if (sound != null) root.AddComponent<Game.Skills.Hero.Skill105SoundController>();
            return root;
        });
        var report = new DataCheckReport();
        new SkillSoundClassCheck(templates).Run(report);

        if (named == null) Assert.Empty(report.Problems);
        else Assert.Equal($"The template \"Prefabs/Skills/Skill38\" carries the sound class {named}; skill 38 needs Skill38SoundController or none, or its pieces play no cue.", Assert.Single(report.Problems));
    }
}
