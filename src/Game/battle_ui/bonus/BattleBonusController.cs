using Engine.UI;
using Game.Battle;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.ArenaMode;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Bonus;

/// <summary>The battle bonus: the blessings and curses of the arena stage or adventure battle being fought. In any other
/// mode the texts stay as the template has them. Closing it leaves the battle as it was (a level-up stays paused).</summary>
public sealed class BattleBonusController : FeatureBaseController
{
    public Text? _blessText;
    public Text? _curseText;

    /// <summary>The blessing lines shown.</summary>
    public string BlessText => _blessText?.text ?? "";

    /// <summary>The curse lines shown.</summary>
    public string CurseText => _curseText?.text ?? "";

    public override void LoadData()
    {
        base.LoadData();
        switch (BattleManager.BattleMode)
        {
            case BattleModes.Arena:
                var stage = DataManager.Get<ArenaProgressCollection>()?.GetById(ArenaManager.GetCurrentStage()) ?? default;
                SetText(_blessText, ArenaManager.GetBattleBlessingText(stage));
                SetText(_curseText, ArenaManager.GetBattleCurseText(stage));
                break;
            case BattleModes.Adventure:
                int battle = AdventureManager.GetBattleSelected();
                SetText(_blessText, AdventureManager.GetBattleBlessingText(battle));
                SetText(_curseText, AdventureManager.GetBattleCurseText(battle));
                break;
        }
    }

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
