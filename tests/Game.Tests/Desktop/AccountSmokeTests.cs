using Game.Data.Saves;
using Game.Online;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// The account screens in the real window against one shared server of the test: a signed-in player past stage 6 with
/// a board seeded for the selected stage, the name input, the restore screen, and a second folder on the same account.
/// </summary>
public sealed class AccountSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    /// <summary>Signs <paramref name="email"/> in on the server and makes a folder whose player is that account, remembered as signed in.</summary>
    private string SignedInFolder(string email)
    {
        var (data, id) = Game.Tests.Desktop.SignedInFolder.Make(server, email);
        return data;
    }

    private void SeedBoard(int stage)
    {
        Task.Run(() => server.Context.Database.InTransactionAsync(async session =>
        {
            for (int i = 0; i < 12; i++)
                await session.ExecuteAsync("INSERT INTO ranking (account_id, account_name, ranking_mode, stage, points, hero_id, pet_id) VALUES (@p0, @p1, @p2, @p3, @p4, @p5, @p6)",
                    "seeded" + i, "Rival " + i, 0, stage, 25_000L - i * 1_500, 1, i % 2);
        })).GetAwaiter().GetResult();
    }

    private (int Code, string Log) Run(string data, string shot, params string[] taps)
    {
        // A run that waits for a button is limited by its frames only in case it never comes.
        var args = new List<string>(taps) { "--frames", taps.Contains("--until") ? "20000" : "600", "--screenshot", shot, "--server", server.Address, "--data-dir", data };
        return DesktopProcess.Run(Timeout, [.. args]);
    }

    [Theory]
    [InlineData("ranking", "", "Ranking", "")]
    [InlineData("name-input", "Settings", "AccountName", NameInputTemplate.AcceptName)]
    [InlineData("restore-data", "Settings", "RestoreData", RestoreDataTemplate.AcceptName)]
    public void EachAccountScreenDrawsIntoAWindowSizedScreenshot(string name, string first, string tap, string until)
    {
        SeedBoard(7);
        var data = SignedInFolder($"smoke-{name}-{Guid.NewGuid():N}@test.local");
        var shot = SmokeShots.NewShot(output, name);
        var taps = new List<string> { "--tap", "Continue" };
        if (first.Length > 0) taps.AddRange(["--tap", first]);
        taps.AddRange(["--tap", tap]);
        taps.AddRange(["--until", until.Length > 0 ? until : tap]);

        var (code, log) = Run(data, shot, [.. taps]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped " + tap, log);
        Assert.Contains("TapScript: reached " + (until.Length > 0 ? until : tap), log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    [Fact]
    public void ASecondFolderOnTheSameAccountAsksWhichSaveToKeep()
    {
        string email = $"smoke-two-{Guid.NewGuid():N}@test.local";
        var first = SignedInFolder(email);
        var (firstCode, firstLog) = Run(first, SmokeShots.NewShot(output, "first-folder"), "--tap", "Continue");
        Assert.True(firstCode == 0, firstLog);
        Assert.Contains("Push Data Successfuly", firstLog);

        var second = SignedInFolder(email);
        var shot = SmokeShots.NewShot(output, "conflict");
        var (code, log) = Run(second, shot, "--tap", "Continue", "--until", "Accept");

        Assert.True(code == 0, log);
        Assert.Contains("TapScript: reached Accept", log);
        Assert.DoesNotContain("Push Data Successfuly", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
