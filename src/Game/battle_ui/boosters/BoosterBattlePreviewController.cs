/*
 * Ties booster ids to icons by object name: Start turns the matching icons white, and IsLit reads
 * that colour back instead of keeping a flag.
 */
using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Boosters;

/// <summary>The battle's booster preview: in a campaign battle the icons named by the chosen booster ids light up; elsewhere the group hides.</summary>
public sealed class BoosterBattlePreviewController : Behaviour
{
    public static readonly Engine.Maths.Color Dim = new(0.3f, 0.3f, 0.3f, 0.6f);

    public GameObject? _group;
    public List<Image> BoosterIcons = new();

    protected override void Start()
    {
        if (BattleManager.BattleMode != BattleModes.Campaign)
        {
            // The icons are left untouched here, so those created with Dim stay unlit.
            _group?.SetActive(false);
            return;
        }
        foreach (int id in BoosterManager.BoosterSelected)
        {
            string name = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Start only brightens: icons not chosen keep the colour they were created with, and
            // an id without an icon is passed over.
            foreach (var icon in BoosterIcons)
                if (icon != null && icon.gameObject.name == name) icon.color = Engine.Maths.Color.white;
        }
    }

    public bool IsLit(int boosterId) =>
        BoosterIcons.Exists(i => i.gameObject.name == boosterId.ToString(System.Globalization.CultureInfo.InvariantCulture) && i.color == Engine.Maths.Color.white);
}
