using System.Text.RegularExpressions;
using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Texts;

/// <summary>Every offered language on every built screen a new account meets: no label shows a key or the missing-text form.</summary>
public sealed class LanguageSweepTests : IDisposable
{
    public enum Screen { Home, Settings, SelectMap, StageOverview, UnlockPopup, QuitBox, Splash, Battle }

    // A key shown as it is: lower-case words joined by "_" ("setting_music").
    private static readonly Regex RawKey = new("^[a-z][a-z0-9]*(_[a-z0-9]+)+$", RegexOptions.CultureInvariant);

    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, Screen> LanguagesAndScreens()
    {
        var rows = new TheoryData<string, Screen>();
        foreach (var language in SelectLanguageService.systemLanguages)
            foreach (var screen in Enum.GetValues<Screen>())
                rows.Add(language.prefix, screen);
        return rows;
    }

    private static HomeScreenController Home => HomeSceneManager.Controller ?? throw new InvalidOperationException("no home screen");

    [Theory]
    [MemberData(nameof(LanguagesAndScreens))]
    public void EveryLabelIsInTheChosenLanguage(string prefix, Screen screen)
    {
        var language = SelectLanguageService.systemLanguages.Single(l => l.prefix == prefix).systemLanguage;
        game.BootToHomePastTheFirstBattle();
        // Home greets a player back from the first battle with the unlock popup.
        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.UnlockFeature));
        if (screen != Screen.UnlockPopup)
        {
            UIManager.Instance.CloseFeature(Features.UnlockFeature);
            game.Settle();
        }
        // Open in English, then switch: the open screen follows at once. The quit box is a question
        // asked in the language of the moment, so it opens after the switch.
        string[] probes = Open(screen);
        Choose(language);
        if (screen == Screen.QuitBox) Assert.True(Home.CloseWithBackKey());
        if (screen == Screen.Splash)
        {
            // The next start speaks the stored language from its first screen.
            game.Restart();
            var splash = game.StartSplash();
            game.RunBoot(splash);
            Assert.True(splash.IsReady);
        }
        if (screen == Screen.Battle)
        {
            Home.buttonPlay!.onClick.Invoke();
            game.Settle();
            Assert.NotNull(EngineObject.FindObjectOfType<Game.Battle.Characters.PlayerController>());
        }
        game.Host.Step(3);

        var labels = EngineObject.FindObjectsOfType<Text>().Where(t => t.gameObject.activeInHierarchy && !string.IsNullOrEmpty(t.text)).ToList();
        var wrong = labels.Where(t => MissingText.Is(t.text) || RawKey.IsMatch(t.text) || t.text.StartsWith('#'))
            .Select(t => $"{t.gameObject.name}: \"{t.text}\"").ToList();
        Assert.True(wrong.Count == 0, $"{prefix} {screen}: " + string.Join(", ", wrong));
        foreach (var key in probes)
            Assert.Contains(labels, t => t.text.Contains(GameSystems.Localize(key), StringComparison.Ordinal));
    }

    /// <summary>Opens the screen as a player does; gives keys whose texts it must then show.</summary>
    private string[] Open(Screen screen)
    {
        switch (screen)
        {
            case Screen.Settings: Home.buttonSettings!.onClick.Invoke(); break;
            case Screen.SelectMap: Home.buttonMap!.onClick.Invoke(); break;
            case Screen.StageOverview: Home.buttonStageOverview!.onClick.Invoke(); break;
        }
        game.Settle();
        return screen switch
        {
            Screen.Home => new[] { "talent", "heroes", "shop", "equipment" },
            Screen.Settings => new[] { "settings", "setting_music", "not_login", "version" },
            Screen.SelectMap => new[] { "selectmap", "button0" },
            Screen.StageOverview => new[] { "stageoverview", "stage_rewards" },
            Screen.UnlockPopup => new[] { "unlockfeature", "button0" },
            Screen.Splash => new[] { "splash_subtitle", "continue" },
            Screen.Battle => new[] { "pause" },
            _ => new[] { "quit_game_confirm", "button0", "button1" },
        };
    }

    private static void Choose(Engine.Device.SystemLanguage language)
    {
        var button = new GameObject("LanguageChoice").AddComponent<ButtonLanguage>();
        button.systemLanguage = language;
        button.Click();
        EngineObject.Destroy(button.gameObject);
    }
}
