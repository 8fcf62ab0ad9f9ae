/*
 * Stores and checks staff passwords in staff_credential. SetAsync hashes the client's digest with
 * a new salt and makes sure the e-mail is also listed in administrator; CheckAsync repeats the
 * hash with the stored salt and compares. Both work on the caller's session, so SetAsync needs a
 * transaction around it to keep its two tables in step. E-mails are compared as given, so callers
 * must pass them in one consistent form.
 */
using Server.Auth;
using Server.Data;

namespace Server.Procedures;

/// <summary>Staff passwords as the client sends them (an MD5 digest), kept only as a salted PBKDF2 hash of that digest.</summary>
public static class StaffCredentials
{
    public static async Task SetAsync(DbSession session, long now, string email, string digest)
    {
        string salt = Secrets.NewSalt();
        string hash = Secrets.HashPassword(digest, salt, Secrets.PasswordIterations);
        int changed = await session.ExecuteAsync("UPDATE staff_credential SET salt = @p0, hash = @p1, iterations = @p2, updated_time = @p3 WHERE email = @p4",
            salt, hash, Secrets.PasswordIterations, now, email);
        // No row changed means this e-mail has no credential yet, so the first password is
        // inserted.
        if (changed == 0)
        {
            await session.ExecuteAsync("INSERT INTO staff_credential (email, salt, hash, iterations, updated_time) VALUES (@p0, @p1, @p2, @p3, @p4)",
                email, salt, hash, Secrets.PasswordIterations, now);
        }
        long known = await session.LongAsync("SELECT COUNT(*) FROM administrator WHERE email = @p0", email);
        if (known == 0)
        {
            // Ids continue from the highest one, and an empty table starts at 1.
            long next = await session.LongAsync("SELECT COALESCE(MAX(id), 0) + 1 FROM administrator");
            await session.ExecuteAsync("INSERT INTO administrator (id, email, is_test) VALUES (@p0, @p1, @p2)", (int)next, email, false);
        }
    }

    public static async Task<bool> CheckAsync(DbSession session, string email, string digest)
    {
        var rows = await session.ListAsync("SELECT salt, hash, iterations FROM staff_credential WHERE email = @p0",
            r => (Salt: r.GetString(0), Hash: r.GetString(1), Iterations: Convert.ToInt32(r.GetValue(2))), email);
        if (rows.Count == 0) return false;
        // Hashes with the iteration count stored in the row, so older credentials still check
        // after PasswordIterations changes.
        return Secrets.FixedEquals(Secrets.HashPassword(digest, rows[0].Salt, rows[0].Iterations), rows[0].Hash);
    }

    /// <summary>A digest as the client makes it: 32 hexadecimal digits.</summary>
    public static bool IsDigest(string? text) => text is { Length: 32 } && text.All(Uri.IsHexDigit);
}
