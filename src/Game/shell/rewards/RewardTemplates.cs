using Engine.Objects;

namespace Game.Shell.Rewards;

/// <summary>The reward popup and the tooltip, registered with one call.</summary>
public static class RewardTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RewardPopupTemplate.Register(templates);
        TooltipTemplate.Register(templates);
    }
}
