namespace Engine.Tests.Assets;

public enum TestRarity { Common = 1, Rare = 2, Epic = 3 }

public sealed class TestSkillRow
{
    public int id;
    public string name = "";
    public float damage;
    public TestRarity rarity;
    public List<int> levels = [1, 2, 3];
    public object? payload;
}

public sealed class TestSkillTable
{
    public TestSkillRow[] dataGroups = [];
}

/// <summary>A type a hostile table might try to name; it must never be made from data.</summary>
public sealed class TestDangerousPayload
{
    public static int Created;

    public TestDangerousPayload() => Created++;
}
