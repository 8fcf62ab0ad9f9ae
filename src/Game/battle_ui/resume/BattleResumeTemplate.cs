/*
 * Assembles the object tree of the resume screen in code and connects it to its controller.
 * Register gives the template registry the Build method under Name, and Build returns the root of
 * a newly made tree. Build lays out the texts, rows and buttons first, because the controller
 * added at the end receives them through its fields. Row and Card are helpers for the two card
 * rows and for the single card that serves as their pattern.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Resume;

/// <summary>Builds "screen_battle_resume": the waiting run's text, the hero's level and health, rows of skills and passives, "GiveUp" and "Resume".</summary>
public static class BattleResumeTemplate
{
    /// <summary>
    /// Derived from the same feature that Build assigns to FeatureType. It is both the registration
    /// key and the root's name, so change the feature in both places together.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.BattleResume);
    public const string ResumeButtonName = "Resume";
    public const string GiveUpButtonName = "GiveUp";
    public const string TitleKey = "battle_resume";
    public const string ContentKey = "resume_content";
    public const string LevelKey = "resume_level";
    public const string SkillsKey = "resume_skills";
    public const string PassivesKey = "resume_passives";
    public const string ResumeKey = "resume";
    public const string GiveUpKey = "give_up";

    private static readonly Vector2 PanelSize = new(960, 1240);
    /// <summary>
    /// Five cards and the four gaps between them, with none at the outer ends. Both rows and their
    /// captions use this width, so a different number of cards per row starts here.
    /// </summary>
    private const float RowWidth = 5 * BattleResumeCard.Size + 4 * BattleResumeCard.Gap;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Battle in progress");
        LocalizeHelper.Attach(title, TitleKey);

        var chapter = UiStyle.Label(panel, "Chapter", "", UiStyle.BodySize);
        UiStyle.Place((RectTransform)chapter.transform, new Vector2(860, 140), new Vector2(0, 400));
        // Level and health share one line: 400 wide and centred at -210 and 210, they leave a gap
        // of 20 in the middle.
        var level = UiStyle.Label(panel, "Level", "", UiStyle.BodySize);
        UiStyle.Place((RectTransform)level.transform, new Vector2(400, 70), new Vector2(-210, 300));
        var health = UiStyle.Label(panel, "Health", "", UiStyle.BodySize);
        UiStyle.Place((RectTransform)health.transform, new Vector2(400, 70), new Vector2(210, 300));

        var skills = Row(panel, "Skills", SkillsKey, 120);
        var passives = Row(panel, "Passives", PassivesKey, -160);
        var card = Card(panel);

        // Each button is 380 wide and centred 210 from the middle, so 40 stays free between them
        // and neither reaches the panel's edge.
        var (giveUp, _, giveUpLabel) = UiStyle.PillButton(panel, GiveUpButtonName, "Give up", 380, focus: false);
        LocalizeHelper.Attach(giveUpLabel, GiveUpKey);
        ((RectTransform)giveUp.transform).anchoredPosition = new Vector2(-210, -460);
        var (resume, _, resumeLabel) = UiStyle.PillButton(panel, ResumeButtonName, "Resume", 380, focus: true);
        LocalizeHelper.Attach(resumeLabel, ResumeKey);
        ((RectTransform)resume.transform).anchoredPosition = new Vector2(210, -460);

        // The fields are filled only after AddComponent returns, so nothing the controller runs
        // while being added can rely on them.
        var screen = root.AddComponent<BattleResumeController>();
        screen.FeatureType = Features.BattleResume;
        screen._chapterInfor = chapter;
        screen._levelText = level;
        screen._healthText = health;
        screen._skillLayout = skills;
        screen._passiveLayout = passives;
        screen._itemElement = card;
        screen._cancelButton = giveUp;
        screen._resumeButton = resume;
        // The run waits for an answer: neither the back key nor a tap beside the panel closes it.
        screen.Configure(closeWithBackKey: false);
        return root;
    }

    // A caption over a row; its cards sit left to right from the row's left edge.
    private static RectTransform Row(RectTransform panel, string name, string captionKey, float y)
    {
        // The name serves three times: as the row's object name, as the prefix of the caption's
        // object name, and as the caption's initial text.
        var caption = UiStyle.Label(panel, name + "Caption", name, UiStyle.SmallSize);
        LocalizeHelper.Attach(caption, captionKey);
        // The caption's centre lies 104 above the row's: the skills row at 120 has its caption at
        // 224, the passives row at -160 at -56.
        UiStyle.Place((RectTransform)caption.transform, new Vector2(RowWidth, 56), new Vector2(0, y + 104));
        var row = (RectTransform)GameObject.CreateUI(name, panel).transform;
        row.sizeDelta = new Vector2(RowWidth, BattleResumeCard.Size);
        row.anchoredPosition = new Vector2(0, y);
        return row;
    }

    // Kept inactive inside the screen: each filled or empty slot is a copy.
    private static BattleResumeCard Card(RectTransform panel)
    {
        var frame = UiStyle.RoundedBox(panel, "CardTemplate", new Vector2(BattleResumeCard.Size), UiStyle.PlainButton);
        var icon = GameObject.CreateUI("Icon", frame).AddComponent<Image>();
        ((RectTransform)icon.transform).sizeDelta = new Vector2(BattleResumeCard.Size - 24);
        var levelLabel = UiStyle.Label(frame, "Level", "", UiStyle.SmallSize);
        // The label is 44 high, so raising its centre 22 from the card's bottom edge makes it rest
        // exactly on that edge.
        UiStyle.Place((RectTransform)levelLabel.transform, new Vector2(BattleResumeCard.Size, 44), new Vector2(0, -BattleResumeCard.Size / 2f + 22));
        var card = frame.gameObject.AddComponent<BattleResumeCard>();
        card._icon = icon;
        card._level = levelLabel;
        frame.gameObject.SetActive(false);
        return card;
    }
}
