using Game.Core.Services;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>Opens the pack of a skill's forge currency and keeps the open pack screen.</summary>
public static class SkillForgePackManager
{
    /// <summary>The pack screen on show; null when none is.</summary>
    public static SkillForgePackController? Controller
    {
        get => HostServices.State<Held>().Controller;
        set => HostServices.State<Held>().Controller = value;
    }

    /// <summary>Whether the skill has a forge pack to sell.</summary>
    public static bool CanShowPackButton(int skillId) => DataManager.Get<SkillForgePackCollection>()?.HaveSkillPack(skillId) == true;

    /// <summary>The skill's first pack row; null when it has none.</summary>
    public static SkillForgePackModel? FirstPack(int skillId) => DataManager.Get<SkillForgePackCollection>()?.GetBySkillId(skillId);

    /// <summary>Shows the skill's first pack; a skill without one opens nothing.</summary>
    public static void OpenPack(int skillId)
    {
        if (FirstPack(skillId) is not { } row) return;
        _ = UIManager.Instance.Show(Features.SkillForgePack, UIManager.UIGroupName.Modal_Container, true, row);
    }

    /// <summary>Closes the pack screen once its pack is bought.</summary>
    public static void OnPurchase() => Controller?.CloseMe();

    private sealed class Held
    {
        public SkillForgePackController? Controller;
    }
}
