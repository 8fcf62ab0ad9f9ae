using System.Numerics;
using Engine.Objects;
using Game.Battle.Feedback;
using Game.Core.Objects;
using Game.Core.Services;
using Game.Data.Config;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

// The damage numbers' side of the hub: the scene's number pool and the shared template of text numbers.
public static partial class BattleManager
{
    public const string DamageTextPrefabPath = "Prefabs/Templates/DamageText";

    private static DamageTextHubState DamageTextHub => HostServices.State<DamageTextHubState>();

    /// <summary>The damage-number pool of the battle scene; it registers itself when it is made.</summary>
    public static DamageTextManager? DamageTextMgr
    {
        get => Hub.DamageText as DamageTextManager;
        set => Hub.DamageText = value;
    }

    /// <summary>The template of damage numbers that show a text, loaded on first use.</summary>
    public static GameObject? DamageTextPrefabTemplate
    {
        get
        {
            var state = DamageTextHub;
            if (!state.Looked)
            {
                state.Template = ResLoader.Load(DamageTextPrefabPath);
                state.Looked = true;
            }
            return state.Template;
        }
    }

    /// <summary>A floating text (not a number) at a world position, when the player shows damage numbers.</summary>
    public static void ShowDamage(string text, Vector3 position, HealChangeTypes type)
    {
        if (!PlayerDataManager.Settings.GetShowDmg()) return;
        var template = DamageTextPrefabTemplate;
        if (template == null) return;
        PoolingManager.Instance.Show<DamageTextControrller_New>(template, position)?.InitData(text, type);
    }

    private sealed class DamageTextHubState
    {
        public GameObject? Template;
        public bool Looked;
    }
}
