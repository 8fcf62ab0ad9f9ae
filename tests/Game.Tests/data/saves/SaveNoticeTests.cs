/*
 * Spoils the settings file between two runs of the game and checks the message box that the home
 * scene then shows. Each test first plays past the first battle so that a real save exists,
 * restarts, and boots home again. Cause has to run after the restart and before that boot, because
 * the boot is what opens the file and decides what to report.
 */
using Engine.Storage;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Data.Saves;

/// <summary>What the player is told at home about a save that was damaged, unreadable in part, or cannot be opened.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    private string SettingsPath => Path.Combine(game.DataFolder, PlayerPrefs.FileName);

    public enum Trouble { Damaged, PartUnreadable, CannotOpen }

    private void Cause(Trouble trouble)
    {
        switch (trouble)
        {
            case Trouble.Damaged:
                // Dividing and multiplying by 4096 rounds the middle of the file down to a page
                // start: for 50,000 bytes, 25,000 becomes 24,576. The fixed seed gives the same
                // noise on each run.
                var bytes = File.ReadAllBytes(SettingsPath);
                // Past the table's first pages, where single entries live.
                new Random(3).NextBytes(bytes.AsSpan(bytes.Length / 2 / 4096 * 4096, 4096));
                File.WriteAllBytes(SettingsPath, bytes);
                break;
            case Trouble.PartUnreadable:
                // Spoils one entry and leaves the file itself sound, which is why the expected
                // text counts 1 part.
                new RawSettingsFile(SettingsPath).Write(SaveKeys.PlayerBattle, 9, new byte[] { 1, 2, 3 });
                break;
            default:
                // A folder where the file should be: nothing can open it, and nothing may be moved.
                File.Delete(SettingsPath);
                // Creates the settings path itself as a folder, with a child inside so that it is
                // not empty.
                Directory.CreateDirectory(Path.Combine(SettingsPath, "in-the-way"));
                break;
        }
    }

    [Theory]
    [InlineData(Trouble.Damaged, "Your save file was damaged.")]
    [InlineData(Trouble.PartUnreadable, "1 part(s) of your save could not be read")]
    [InlineData(Trouble.CannotOpen, "your progress will not be saved this time")]
    public void HomeShowsOneBoxSayingWhatHappenedAndOnlyOnce(Trouble trouble, string said)
    {
        game.BootToHomePastTheFirstBattle();
        game.Restart();
        Cause(trouble);

        game.BootToHome();

        var overlay = GameSystems.OverviewCanvasController!;
        Assert.True(overlay.IsMessageBoxShown);
        string text = overlay._textContent!.text;
        Assert.Contains(said, text);
        Assert.Equal("Your save", overlay._titleText!.text);
        if (trouble == Trouble.Damaged)
        {
            var report = PlayerPrefs.OpenReport;
            Assert.Equal(SettingsFileState.Salvaged, report.State);
            // At least one entry must survive, or the box would have nothing to say about
            // recovered parts.
            Assert.InRange(report.Recovered, 1, 100);
            Assert.Contains($"{report.Recovered} parts of it could still be read", text);
            Assert.Contains(SettingsPath + ".damaged-1", text);
        }

        // Accepting closes the box; entering the home scene again then proves that the notice is
        // not raised a second time in the same run.
        overlay.OnAccept();
        game.Settle();
        GameSystems.ChangeScene(Game.Core.Util.EnumBase.Scenes.HomeScene);
        game.Settle();
        Assert.False(GameSystems.OverviewCanvasController!.IsMessageBoxShown);
    }

    [Fact]
    public void AFineSaveShowsNoBox()
    {
        game.BootToHomePastTheFirstBattle();
        game.Restart();

        game.BootToHome();

        // Checks the source of the text as well as the box, so a notice that was composed but not
        // shown would also fail.
        Assert.Null(SaveNotice.Compose());
        Assert.False(GameSystems.OverviewCanvasController!.IsMessageBoxShown);
    }
}
