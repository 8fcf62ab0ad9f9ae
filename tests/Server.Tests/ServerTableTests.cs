/*
 * Drives the table and procedure routes over HTTP, with most tests repeated on each test database
 * so that they behave alike. Rows a player could not post, such as those of other accounts, are
 * inserted with SQL; RankingRow builds the body for rows posted by the player. The last tests hold
 * the query language to its fixed names, operators and ranges and expect 400 for anything else.
 */
using System.Text.Json.Nodes;

namespace Server.Tests;

/// <summary>Tables over HTTP on every test database: filters, the board order, limits, counts, upserts, deletes, procedures.</summary>
public sealed class ServerTableTests
{
    public static TheoryData<string> Databases => TestDatabases.All();

    /// <summary>
    /// The account in the row matters to later deletes, which touch the caller's rows and no
    /// others. Mode and stage are part of the key along with it.
    /// </summary>
    private static JsonObject RankingRow(string account, int mode, int stage, long? points) => new()
    {
        ["account_id"] = account, ["account_name"] = "P", ["ranking_mode"] = mode, ["stage"] = stage, ["points"] = points, ["hero_id"] = 1, ["pet_id"] = 0,
    };

    [Theory]
    [MemberData(nameof(Databases))]
    public async Task BoardReadsFilterOrderDescendingWithNullsFirstLimitAndCountExactly(string database)
    {
        await using var server = await TestServer.StartAsync(database);
        using var player = await server.SignInAsync();
        for (int i = 0; i < 120; i++)
        {
            // Rows 0, 40 and 80 get null points, so there are 3 nulls and 117 numbers with 119 the
            // highest.
            await server.SqlAsync("INSERT INTO ranking (account_id, account_name, ranking_mode, stage, points, hero_id, pet_id) VALUES (@p0, 'x', 0, 5, @p1, 1, 0)",
                "acc" + i, i % 40 == 0 ? null : i);
        }
        // With 999 points on another stage, this row would head the numbers and raise the count to
        // 121 if the stage filter failed.
        await server.SqlAsync("INSERT INTO ranking (account_id, account_name, ranking_mode, stage, points, hero_id, pet_id) VALUES ('other', 'x', 0, 6, 999, 1, 0)");

        using var reply = await player.GetAsync("/tables/ranking?ranking_mode=eq.0&stage=eq.5&order=points.desc&limit=100&count=exact");
        var rows = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!.AsArray();

        // The count covers the 120 matching rows, not the 100 the limit lets through.
        Assert.Equal("120", reply.Headers.GetValues("X-Total-Count").Single());
        Assert.Equal(100, rows.Count);
        // PostgreSQL puts nulls first in a descending sort by default, and the other databases are
        // held to the same order. The remaining 97 rows then run down from 119.
        Assert.All(rows.Take(3), row => Assert.Null(row!["points"]));
        var points = rows.Skip(3).Select(row => row!["points"]!.GetValue<long>()).ToList();
        Assert.Equal(119, points[0]);
        Assert.Equal(points.OrderByDescending(p => p), points);

        var above = await player.RowsAsync("/tables/ranking?stage=eq.5&points=gt.115");
        // "gt" leaves out 115 itself and the null rows. No order was asked for, so the values are
        // sorted here.
        Assert.Equal(new long[] { 116, 117, 118, 119 }, above.Select(r => r!["points"]!.GetValue<long>()).Order());
    }

    [Theory]
    [MemberData(nameof(Databases))]
    public async Task UpsertReplacesByKeyAndKeepsNormalAndHardRowsOfOneStage(string database)
    {
        await using var server = await TestServer.StartAsync(database);
        using var player = await server.SignInAsync();

        Assert.Equal(204, await player.StatusAsync(player.PostAsync("/tables/ranking", RankingRow(player.AccountId, 0, 3, 10))));
        // Same account, mode and stage as the row before, so 20 replaces 10 rather than adding a
        // second row.
        Assert.Equal(204, await player.StatusAsync(player.PostAsync("/tables/ranking", RankingRow(player.AccountId, 0, 3, 20))));
        // An array posts several rows at once. Mode 1 on stage 3 has to sit beside the mode 0 row,
        // not overwrite it.
        Assert.Equal(204, await player.StatusAsync(player.PostAsync("/tables/ranking",
            new JsonArray(RankingRow(player.AccountId, 1, 3, 7), RankingRow(player.AccountId, 1, 4, 8)))));

        var stage3 = await player.RowsAsync("/tables/ranking?stage=eq.3&order=points.desc");
        Assert.Equal(new[] { (0, 20L), (1, 7L) }, stage3.Select(r => (r!["ranking_mode"]!.GetValue<int>(), r["points"]!.GetValue<long>())));
    }

    [Theory]
    [MemberData(nameof(Databases))]
    public async Task DeleteRemovesOnlyTheCallersMatchingRows(string database)
    {
        await using var server = await TestServer.StartAsync(database);
        using var player = await server.SignInAsync();
        // Has the stage the delete will name, so its owner is the one thing that keeps it from
        // being removed.
        await server.SqlAsync("INSERT INTO ranking (account_id, ranking_mode, stage, points) VALUES ('someone', 0, 2, 5)");
        await player.PostAsync("/tables/ranking", new JsonArray(RankingRow(player.AccountId, 0, 2, 1), RankingRow(player.AccountId, 0, 9, 1)));

        Assert.Equal(204, await player.StatusAsync(player.DeleteAsync("/tables/ranking?stage=eq.2")));
        // A delete without a filter is refused instead of clearing the caller's rows; the stage 9
        // row read below proves it.
        Assert.Equal(400, await player.StatusAsync(player.DeleteAsync("/tables/ranking")));

        var left = await player.RowsAsync("/tables/ranking");
        Assert.Equal(new[] { "someone:2", player.AccountId + ":9" }.Order(),
            left.Select(r => r!["account_id"]!.GetValue<string>() + ":" + r["stage"]!.GetValue<int>()).Order());
    }

    [Theory]
    [MemberData(nameof(Databases))]
    public async Task TravelRankingPlacesInGroupsOfFiftyAndAnswersGroupAndTotalInQuotes(string database)
    {
        await using var server = await TestServer.StartAsync(database);
        using var player = await server.SignInAsync();
        JsonObject Points(string account, long points) => new()
        {
            ["p_account_id"] = account, ["p_account_name"] = "Ann", ["p_hero_id"] = 2, ["p_points"] = points,
        };

        // The answer is a JSON string, quotes included, with the group and the total. Points add
        // up: 5, then 5 + 7 = 12 in the same group.
        Assert.Equal((200, "\"g1;5\""), await player.RpcAsync("travel_update_ranking", Points(player.AccountId, 5)));
        Assert.Equal((200, "\"g1;12\""), await player.RpcAsync("travel_update_ranking", Points(player.AccountId, 7)));
        // Zero and one more than the cap both fall outside the accepted range, and naming another
        // account is a 403 whatever the points.
        Assert.Equal(400, (await player.RpcAsync("travel_update_ranking", Points(player.AccountId, 0))).Status);
        Assert.Equal(400, (await player.RpcAsync("travel_update_ranking", Points(player.AccountId, server.Context.Options.TravelPointsCap + 1))).Status);
        Assert.Equal(403, (await player.RpcAsync("travel_update_ranking", Points("someone-else", 5))).Status);

        // Together with the player these 49 rows fill g1 to fifty, so the next account to score
        // starts g2 with just its own 3 points.
        for (int i = 0; i < 49; i++)
            await server.SqlAsync("INSERT INTO travel_ranking (account_id, account_name, group_id, points, hero_id) VALUES (@p0, 'x', 'g1', 1, 1)", "filler" + i);
        using var late = await server.SignInAsync();
        Assert.Equal((200, "\"g2;3\""), await late.RpcAsync("travel_update_ranking", Points(late.AccountId, 3)));
        Assert.Equal(404, (await player.RpcAsync("no_such_procedure", new JsonObject())).Status);
    }

    /// <summary>
    /// Most cases break one rule each: an unknown column or table, an operator or order that is not
    /// offered, a value that is not a number, or a limit out of range. %3B is an encoded semicolon,
    /// tried in a column name and a table name. The last case puts an encoded quote and SQL text
    /// inside a value, which must be compared as plain text.
    /// </summary>
    [Theory]
    [InlineData("/tables/ranking?bogus=eq.1")]
    [InlineData("/tables/ranking?points=lt.1")]
    [InlineData("/tables/ranking?points=eq.many")]
    [InlineData("/tables/ranking?order=points.asc")]
    [InlineData("/tables/ranking?order=points%3Bdrop.desc")]
    [InlineData("/tables/ranking?limit=0")]
    [InlineData("/tables/ranking?limit=5000")]
    [InlineData("/tables/ranking?count=planned")]
    [InlineData("/tables/ranking%3Bdrop")]
    [InlineData("/tables/local_account")]
    [InlineData("/tables/ranking?account_id=eq.x%27%20or%201%3D1%20--&stage=eq.1")]
    public async Task NamesOutsideTheFixedListAndBadValuesAreRefused(string path)
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        int status = await player.StatusAsync(player.GetAsync(path));
        // A quote inside a value is only a value: the query runs and finds nothing.
        if (path.Contains("%27")) Assert.Equal(200, status);
        else Assert.Equal(400, status);
    }

    [Fact]
    public async Task AnUnknownColumnInAnUpsertIsRefused()
    {
        await using var server = await TestServer.StartAsync();
        using var player = await server.SignInAsync();
        var row = RankingRow(player.AccountId, 0, 1, 1);
        // The row is otherwise acceptable, so the extra column is what causes the 400.
        row["sneaky"] = 1;
        Assert.Equal(400, await player.StatusAsync(player.PostAsync("/tables/ranking", row)));
        // The row is refused as a whole; it is not stored with the unknown column left out.
        Assert.Empty(await player.RowsAsync("/tables/ranking"));
    }
}
