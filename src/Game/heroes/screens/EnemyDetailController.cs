/*
 * Fills the enemy page from an enemy id and pays any bounty due on the way. LoadData stores the id
 * and calls Refresh, which reads the two config rows, writes the texts and portrait, settles the
 * bounty, then draws stars and kill bar from one EnemyBountyProgress value. The widget fields are
 * assigned from outside, and the code tolerates a missing one by skipping it.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Features.EnemyDetail;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes.EnemyDetail;

namespace Game.Heroes.Screens;

/// <summary>One enemy's page: name, avatar and description, kills towards the next bounty tier, the paid tiers as stars, and the bonus line.</summary>
/// <remarks>Opening it pays every tier reached since the last payment, in one popup; it is rebuilt from the module each time it gets an enemy id.</remarks>
public sealed class EnemyDetailController : FeatureBaseController
{
    public const string BottomColor = "#FE5151";

    public Text? titleNameEnemy;
    public Image? iconEnemy;
    public Text? description;
    public Text? textBottom;
    public Slider? sliderQuest;
    public Text? textSlider;
    public Text? damageBonusPercent;
    /// <summary>
    /// Index i in both lists is the same bounty tier: lighting it shows the lit star and hides its
    /// dark twin.
    /// </summary>
    public GameObject?[] listStarOn = [];
    public GameObject?[] listStarOff = [];

    [NonSerialized] public int idEnemy;
    [NonSerialized] private EnemiesModel _thisData;
    [NonSerialized] private EnemyDetailModel _thisEnemyDetail;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // Data that is not an int, null included, gets only the base handling; the page keeps its
        // current enemy and nothing is paid.
        if (data is not int id) return;
        idEnemy = id;
        Refresh();
    }

    private void Refresh()
    {
        // Without the table this is the default row, whose name and description are null, hence
        // the empty-string fallbacks below.
        _thisData = DataManager.Get<EnemiesCollection>()?.GetById(idEnemy) ?? default;
        _thisEnemyDetail = EnemyDetailManager.GetRow(idEnemy);
        string name = GameSystems.Localize(_thisData.name ?? "", LocalizeCategory.Enemy);
        SetText(titleNameEnemy, name);
        if (iconEnemy != null)
        {
            iconEnemy.sprite = PlayerResource.GetEnemyImage(idEnemy);
            // Set both ways, so an enemy without a portrait hides the image and a later one with a
            // portrait brings it back.
            iconEnemy.enabled = iconEnemy.sprite != null;
        }
        SetText(description, GameSystems.Localize(_thisData.description ?? "", LocalizeCategory.Enemy));
        // Both fixed parts of this line stay in English in every language.
        SetText(textBottom, "Defeat " + Utils.ChangeColorArticle(BottomColor, name) + " more often to be eligible for bounty reward.");

        var entry = EnemyDetailManager.GetEntry(idEnemy);
        // Payment must come before the progress is read, so that the stars include tiers paid by
        // this opening.
        if (entry != null) EnemyDetailManager.GetGiftWhenFinishLevelQuest(entry, _thisEnemyDetail);
        var progress = EnemyBountyProgress.Of(entry, _thisEnemyDetail);
        ShowProgress(progress);
        for (int i = 0; i < progress.StarsLit; i++)
        {
            // StarsLit may exceed the stars on the page: with 7 lit and 5 stars, indices 5 and 6
            // touch nothing.
            if (i < listStarOn.Length) listStarOn[i]?.SetActive(true);
            if (i < listStarOff.Length) listStarOff[i]?.SetActive(false);
        }
    }

    private void ShowProgress(EnemyBountyProgress progress)
    {
        if (sliderQuest != null)
        {
            sliderQuest.gameObject.SetActive(progress.ShowsProgress);
            sliderQuest.minValue = 0;
            // The maximum is at least 1 so the range never collapses: goal 0 gives an empty bar
            // from 0 to 1. Kills beyond the goal are capped, so 12 of 10 shows a full bar.
            sliderQuest.maxValue = Math.Max(1, progress.Goal);
            sliderQuest.value = Math.Min(progress.Kills, progress.Goal);
        }
        textSlider?.gameObject.SetActive(progress.ShowsProgress);
        damageBonusPercent?.gameObject.SetActive(progress.ShowsProgress);
        SetText(textSlider, progress.ProgressText);
        SetText(damageBonusPercent, progress.BonusText);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
