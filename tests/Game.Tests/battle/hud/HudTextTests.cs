/*
 * Checks the words the HUD writes, mostly without a battle: the speed label, the banner key and
 * the boss percentage are asked for directly with plain values. The last test builds the battle
 * screen for each offered language, puts the banner and difficulty texts into its real labels, and
 * compares their measured width with their boxes. It needs the game's assets for texts and fonts,
 * and changes the current localization's language before building the screen.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Battle.Hud;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Hud;

/// <summary>What the HUD writes: speed labels, banner keys per mode, percentages, and that every banner and difficulty text exists and fits its box in each language.</summary>
public sealed class HudTextTests : IDisposable
{
    /// <summary>
    /// Uses the real assets directory, since both the translations and the measured widths come
    /// from it.
    /// </summary>
    private readonly HeadlessHost host = new(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory() });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, "x1")]
    [InlineData(1.5f, "x1.5")]
    [InlineData(2f, "x2")]
    [InlineData(2.5f, "x2.5")]
    [InlineData(3f, "x3")]
    public void EachSpeedIsLabelledByItsValue(float speed, string label) => Assert.Equal(label, BattleScreenController.SpeedLabel(speed));

    /// <summary>
    /// Only wave warnings look at mode, stage and wave. Adventure and Dungeon use their title;
    /// Campaign and Trial use the tutorial key on stage 1 and the warning key on later stages, with
    /// the wave number at the end. Wave 0 is raised to 1, so stage 4 with wave 0 gives
    /// battle_warning_wave_1. The other types have one fixed key each.
    /// </summary>
    [Theory]
    [InlineData(BattleWarningTypes.Wave, BattleModes.Campaign, 1, 1, "battle_tutorial_wave_1")]
    [InlineData(BattleWarningTypes.Wave, BattleModes.Campaign, 2, 2, "battle_warning_wave_2")]
    [InlineData(BattleWarningTypes.Wave, BattleModes.Trial, 1, 3, "battle_tutorial_wave_3")]
    [InlineData(BattleWarningTypes.Wave, BattleModes.Campaign, 4, 0, "battle_warning_wave_1")]
    [InlineData(BattleWarningTypes.Wave, BattleModes.Adventure, 1, 2, "adventure")]
    [InlineData(BattleWarningTypes.Wave, BattleModes.Dungeon, 5, 1, "dungeon_title")]
    [InlineData(BattleWarningTypes.MiniBoss, BattleModes.Campaign, 1, 1, "battle_warning_miniboss")]
    [InlineData(BattleWarningTypes.Boss, BattleModes.Dungeon, 6, 1, "battle_warning_boss")]
    [InlineData(BattleWarningTypes.CoinRush, BattleModes.Campaign, 2, 3, "battle_warning_coinrush")]
    [InlineData(BattleWarningTypes.BigWave, BattleModes.Campaign, 2, 1, "battle_warning_bigwave")]
    [InlineData(BattleWarningTypes.EndSpawn, BattleModes.Campaign, 1, 1, "battle_warning_endspawn")]
    [InlineData(BattleWarningTypes.Win, BattleModes.Adventure, 1, 1, "battle_warning_win")]
    [InlineData(BattleWarningTypes.Lose, BattleModes.Campaign, 1, 1, "battle_warning_lose")]
    public void EachWarningNamesItsTextByModeStageAndWave(BattleWarningTypes type, BattleModes mode, int stage, int wave, string key) =>
        Assert.Equal(key, WarningObjectManager.BannerKey(type, mode, stage, wave));

    /// <summary>
    /// The ratio is multiplied by 100 and rounded to two decimals, with trailing zeros dropped:
    /// 0.45678 becomes 45.68%, and 0.5 becomes 50% rather than 50.00%.
    /// </summary>
    [Theory]
    [InlineData(0.45678f, "45.68%")]
    [InlineData(1f, "100%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0.001f, "0.1%")]
    [InlineData(0f, "0%")]
    public void TheBossShareReadsAsAPercentWithTwoDecimals(float ratio, string text)
    {
        var bar = new GameObject("BossBar").AddComponent<BattleBossHealthManager>();
        Assert.Equal(text, bar.PercentText(ratio));
        // The same ratio must return the very same string object, not just an equal one, so that a
        // bar redrawn each frame makes no new text.
        Assert.Same(bar.PercentText(ratio), bar.PercentText(ratio));
    }

    // Wave banners up to the most waves a stage has, and every warning, difficulty and mode title the HUD can show.
    private static readonly string[] BannerKeys =
    [
        "battle_warning_wave_1", "battle_warning_wave_2", "battle_warning_wave_3", "battle_warning_wave_4", "battle_warning_wave_5",
        "battle_tutorial_wave_1", "battle_warning_miniboss", "battle_warning_boss", "battle_warning_coinrush",
        "battle_warning_bigwave", "battle_warning_endspawn", "battle_warning_win", "battle_warning_lose", "adventure", "dungeon_title",
    ];

    [Theory]
    [MemberData(nameof(OfferedLanguageTests.Offered), MemberType = typeof(OfferedLanguageTests))]
    public void EveryBannerAndDifficultyTextExistsAndFitsItsBox(Engine.Device.SystemLanguage language)
    {
        var localization = Localization.Current;
        // Set before the screen is built and before any text is fetched, so both use the language
        // under test.
        localization.localCultureInfo = Locale.GetCultureInfoByLanguage(language);
        var screen = BattleScreenTemplate.Build();
        // The banner starts hidden, so the search for its label has to include inactive objects.
        var banner = Named(screen, BattleScreenTemplate.WaveBannerName).GetComponentInChildren<Text>(true)!;
        var difficulty = Named(screen, "DifficultText").GetComponent<Text>()!;

        foreach (var key in BannerKeys) AssertFits(localization, banner, key, BattleScreenTemplate.BannerTextBox.X);
        // Goes through the whole enum, so a newly added difficulty is tested without a change
        // here.
        foreach (var level in Enum.GetValues<BattleLevelDifficult>())
            AssertFits(localization, difficulty, BattleCoinRushUIController.DifficultyKey(level), BattleScreenTemplate.DifficultyTextBox.X);
    }

    /// <summary>
    /// Puts the text into the real label, so its own font and size decide the width. The failure
    /// messages name the key and text because one test run covers many of them.
    /// </summary>
    private static void AssertFits(Localization localization, Text label, string key, float width)
    {
        string text = localization.Get(LocalizeCategory.Common, key);
        Assert.False(string.IsNullOrWhiteSpace(text), $"no text '{key}'");
        label.text = text;
        // A width of 0 would pass the upper limit below without proving anything, so the label
        // must have measured something.
        Assert.True(label.preferredWidth > 0f, $"'{text}' measured nothing");
        Assert.True(label.preferredWidth <= width, $"'{text}' ({key}) is {label.preferredWidth:0} wide, its box {width}");
    }

    /// <summary>
    /// Turns a missing object into an error that names it, instead of a null reference later on.
    /// </summary>
    private static GameObject Named(GameObject root, string name) => FindIn(root, name) ?? throw new InvalidOperationException("no " + name);

    /// <summary>
    /// Searches depth first, starting with the root itself, and returns the first match or null. It
    /// walks the transforms directly, so inactive objects are found too.
    /// </summary>
    private static GameObject? FindIn(GameObject root, string name)
    {
        if (root.name == name) return root;
        for (int i = 0; i < root.transform.childCount; i++)
            if (FindIn(root.transform.GetChild(i).gameObject, name) is { } found) return found;
        return null;
    }
}
