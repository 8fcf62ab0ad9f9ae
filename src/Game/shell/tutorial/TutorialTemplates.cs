using Engine.Objects;
using Game.Shell.Tutorial.Kit;
using Game.Shell.Tutorial.Screens;

namespace Game.Shell.Tutorial;

/// <summary>The tutorial's screen templates: the overlay screen and the step screens.</summary>
public static class TutorialTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        TutorialTemplate.Register(templates);
        TutorialStepTemplates.Register(templates);
        BattleSteps.TutorialBattleStepTemplates.Register(templates);
    }
}
