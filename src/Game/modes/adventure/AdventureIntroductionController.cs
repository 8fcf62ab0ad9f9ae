using System.Globalization;
using Engine.Rendering.Skeletal;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Texts;
using Game.Heroes.Screens;

namespace Game.Modes.Adventure;

/// <summary>The season hero's introduction: its figure in the set-up pose and the line naming it.</summary>
public sealed class AdventureIntroductionController : FeatureBaseController
{
    public const string InfoKey = "adventure_hero_infor";

    public SkeletonAnimation? _heroSke;
    public Text? _introductionText;

    /// <summary>The hero's portrait on the figure's stage: the skeletal figure is drawn with the world, under the screens.</summary>
    public Image? _heroPortrait;

    public override void LoadData()
    {
        base.LoadData();
        if (!AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        int hero = AdventureManager.HeroOfEvent;
        HeroFigure.Show(_heroSke, hero);
        if (_heroPortrait != null) _heroPortrait.sprite = Game.Heroes.Roster.HeroesManager.GetHeroImage(hero);
        string name = GameSystems.Localize(DataManager.Get<HeroesCollection>()?.GetById(hero).name ?? "", LocalizeCategory.Hero);
        if (_introductionText != null) _introductionText.text = string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(InfoKey), name);
    }
}
