using Engine.Serialization;
using Server.Procedures;

namespace Server.Tests;

/// <summary>Staff may store a save under another existing account; nobody else may, and every such write is logged.</summary>
public sealed class StaffFileTests
{
    private static string StaffPath(string id) => "/files/PlayersData/staff/" + id;

    [Fact]
    public async Task OnlyStaffStoreASaveUnderAnExistingAccountOfTheIdFormatAndEachWriteIsAudited()
    {
        await using var server = await TestServer.StartAsync();
        using var target = await server.SignInAsync();
        using var player = await server.SignInAsync();
        using var staff = await server.SignInAsync("staff-files@test.local");
        await server.Context.Database.InTransactionAsync(s => StaffCredentials.SetAsync(s, server.Context.Now, staff.Email, Hashing.Md5HexOfStringRecord("pw")));
        var save = new byte[] { 0, 6, 1, 2, 3, 11 };

        Assert.Equal(403, await player.StatusAsync(player.Http.PutAsync(StaffPath(target.AccountId), new ByteArrayContent(save))));
        Assert.Equal(400, await staff.StatusAsync(staff.Http.PutAsync(StaffPath("short"), new ByteArrayContent(save))));
        Assert.Equal(400, await staff.StatusAsync(staff.Http.PutAsync(StaffPath(target.AccountId[..27] + "-"), new ByteArrayContent(save))));
        Assert.Equal(404, await staff.StatusAsync(staff.Http.PutAsync(StaffPath(new string('A', 28)), new ByteArrayContent(save))));
        Assert.Equal(404, await target.StatusAsync(target.GetAsync("/files/PlayersData/" + target.AccountId)));

        Assert.Equal(204, await staff.StatusAsync(staff.Http.PutAsync(StaffPath(target.AccountId), new ByteArrayContent(save))));
        Assert.Equal(save, await target.Http.GetByteArrayAsync("/files/PlayersData/" + target.AccountId));

        var lines = await server.Context.Database.ReadAsync(session => session.ListAsync(
            "SELECT actor, action, detail, logged_time FROM audit_log WHERE action = @p0", r => (r.GetString(0), r.GetString(1), r.GetString(2), r.GetInt64(3)), "staff_push_save"));
        var line = Assert.Single(lines);
        Assert.Equal((staff.AccountId, "staff_push_save", $"to {target.AccountId}, {save.Length} bytes", server.Context.Now), line);
    }
}
