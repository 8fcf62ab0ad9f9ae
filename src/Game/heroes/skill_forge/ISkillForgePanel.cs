using Game.Data.Config.Skills;

namespace Game.Heroes.SkillForge;

/// <summary>The forge panel as the forge rules drive it: the selected node's view and the currency line.</summary>
public interface ISkillForgePanel
{
    /// <summary>Shows the node of the floor as the selected one.</summary>
    void ShowStatInfor(SkillForgeFloorModel floor, SkillForgeDetailModel node);

    /// <summary>Redraws the amounts of the forge currency and of the stones that cover a shortfall.</summary>
    void UpdateCurrencies();
}
