using Server.Data;

namespace Server.Tables;

/// <summary>The fixed list of game tables; no other table or column name ever reaches a statement.</summary>
public static class TableCatalog
{
    private static TableColumn Key(string name, ColumnKind kind = ColumnKind.Text) => new(name, kind, true);
    private static TableColumn Text(string name) => new(name, ColumnKind.Text);
    private static TableColumn Int(string name) => new(name, ColumnKind.Int);
    private static TableColumn Long(string name) => new(name, ColumnKind.Long);
    private static TableColumn Flag(string name) => new(name, ColumnKind.Flag);

    private static TableColumn[] MailColumns() =>
    [
        Key("mail_id"), Text("account_id"), Text("title"), Text("content"), Long("created_time"), Long("expired_time"),
        Text("res_type"), Text("res_id"), Text("res_number"), Text("res_custom_value"), Flag("is_read"), Flag("is_claimed"), Flag("can_delete"),
    ];

    public static readonly TableDefinition Account = new("account", TableAccess.ReadAllWriteOwn,
        Key("account_id"), Long("created_time"), Long("updated_time"), Text("name"), Text("email"), Int("total_hero_level"),
        Int("equipment_level"), Int("talent_level"), Int("hero_unlocked"), Int("total_runs"), Int("total_wins"), Int("login_cal"),
        Long("gold"), Long("gem"), Flag("is_locked"))
    {
        ServerKept = new HashSet<string> { "created_time", "is_locked" },
    };

    public static readonly TableDefinition Ranking = new("ranking", TableAccess.ReadAllWriteOwn,
        Key("account_id"), Text("account_name"), Key("ranking_mode", ColumnKind.Int), Key("stage", ColumnKind.Int), Long("points"),
        Int("hero_id"), Int("pet_id"));

    public static readonly TableDefinition TravelRanking = new("travel_ranking", TableAccess.ReadOnly,
        Key("account_id"), Text("account_name"), Text("group_id"), Long("points"), Int("hero_id"));

    public static readonly TableDefinition Dungeon = new("dungeon", TableAccess.ReadOnly,
        Key("account_id"), Int("tier"), Int("league"), Flag("is_promote"));

    public static readonly TableDefinition DungeonRanking = new("dungeon_ranking", TableAccess.ReadOnly,
        Key("account_id"), Int("league"), Int("points"), Text("account_name"), Int("hero_id"), Int("pet_id"), Int("tier"));

    public static readonly TableDefinition Mailbox = new("mailbox", TableAccess.Mailbox, MailColumns())
    {
        ServerOnly = new HashSet<string>
        {
            "account_id", "title", "content", "created_time", "expired_time", "res_type", "res_id", "res_number", "res_custom_value",
            "is_claimed", "can_delete",
        },
    };

    public static readonly TableDefinition MailboxGlobal = new("mailbox_global", TableAccess.ReadOnly, MailColumns());

    public static readonly TableDefinition Analytics = new("analytics", TableAccess.WriteOwn,
        Key("account_id"), Text("email"), Long("gem_earn"), Long("gem_spend"), Long("key_earn"), Long("key_spend"), Long("dust_earn"),
        Long("dust_spend"), Long("jewelgacha1"), Long("jewelgacha10"), Long("equipgacha1"), Long("equipgacha10"), Text("receipt"));

    public static readonly TableDefinition Administrator = new("administrator", TableAccess.SelfOnly,
        Key("id", ColumnKind.Int), Text("email"), Flag("is_test"))
    {
        SelfColumn = "email",
    };

    public static readonly TableDefinition TestDevice = new("test_device", TableAccess.SelfOnly, Key("device"))
    {
        SelfColumn = "device",
    };

    public static readonly IReadOnlyList<TableDefinition> All =
        [Account, Ranking, TravelRanking, Dungeon, DungeonRanking, Mailbox, MailboxGlobal, Analytics, Administrator, TestDevice];

    private static readonly Dictionary<string, TableDefinition> ByName = All.ToDictionary(t => t.Name, StringComparer.Ordinal);

    public static TableDefinition? Find(string name) => ByName.GetValueOrDefault(name);
}
