using System.Text.Json.Nodes;
using Server.Auth;
using Server.Http;
using Server.Procedures;
using Server.Tables;

namespace Server.Social;

/// <summary>The mail steps only the server does: copying global mails into a mailbox once, and claiming a mail's rewards once.</summary>
public static class MailRoutes
{
    public static void Map(WebApplication app, ServerContext server)
    {
        app.MapPost("/mail/take-global", context => TakeGlobal(context, server));
        app.MapPost("/mail/claim", context => Claim(context, server));
    }

    private static async Task TakeGlobal(HttpContext context, ServerContext server)
    {
        var caller = await server.Callers.RequireAccountAsync(context);
        string account = caller.AccountId!;
        long now = server.Now;
        var taken = await server.Database.InTransactionAsync(async session =>
        {
            await TableRoutes.RefuseBlocked(session, server, caller);
            var open = await session.ListAsync(
                "SELECT g.mail_id, g.title, g.content, g.created_time, g.expired_time, g.res_type, g.res_id, g.res_number, g.res_custom_value " +
                "FROM mailbox_global g WHERE g.expired_time > @p0 AND NOT EXISTS (SELECT 1 FROM mail_take t WHERE t.account_id = @p1 AND t.global_mail_id = g.mail_id) " +
                "ORDER BY g.created_time",
                r => (Id: r.GetString(0), Row: new MailTextRow(Text(r, 1), Text(r, 2), Text(r, 5), Text(r, 6), Text(r, 7), Text(r, 8)),
                    Created: Convert.ToInt64(r.GetValue(3)), Expired: Convert.ToInt64(r.GetValue(4))), now, account);
            var ids = new JsonArray();
            foreach (var mail in open)
            {
                // The take is recorded first; a second take running beside this one inserts nothing and copies nothing.
                int recorded = await session.ExecuteAsync(
                    "INSERT INTO mail_take (account_id, global_mail_id, taken_time) VALUES (@p0, @p1, @p2) ON CONFLICT (account_id, global_mail_id) DO NOTHING",
                    account, mail.Id, now);
                if (recorded == 0) continue;
                await ProcedureRoutes.InsertMail(session, "mailbox", Secrets.NewId(20), account, mail.Row, mail.Created, mail.Expired);
                ids.Add(mail.Id);
            }
            return ids;
        });
        // The ids of the global mails copied by this take: the client remembers exactly these, and only once they are stored.
        await context.Response.WriteAsJsonAsync(new JsonObject { ["taken"] = taken.Count, ["taken_ids"] = taken });
    }

    private static string Text(System.Data.Common.DbDataReader reader, int i) => reader.IsDBNull(i) ? "" : reader.GetString(i);

    private static async Task Claim(HttpContext context, ServerContext server)
    {
        var caller = await server.Callers.RequireAccountAsync(context);
        var body = await RequestBody.ReadObjectAsync(context);
        string mailId = RequestBody.Text(body, "mail_id", 64);
        var answer = await server.Database.InTransactionAsync(async session =>
        {
            await TableRoutes.RefuseBlocked(session, server, caller);
            int flipped = await session.ExecuteAsync(
                "UPDATE mailbox SET is_claimed = @p0, is_read = @p0 WHERE mail_id = @p1 AND account_id = @p2 AND is_claimed = @p3 AND expired_time > @p4",
                true, mailId, caller.AccountId, false, server.Now);
            if (flipped == 0) return new JsonObject { ["claimed"] = false };
            var rewards = await session.ListAsync("SELECT res_type, res_id, res_number, res_custom_value FROM mailbox WHERE mail_id = @p0",
                r => new JsonObject { ["claimed"] = true, ["res_type"] = Text(r, 0), ["res_id"] = Text(r, 1), ["res_number"] = Text(r, 2), ["res_custom_value"] = Text(r, 3) },
                mailId);
            return rewards[0];
        });
        await context.Response.WriteAsJsonAsync(answer);
    }
}
