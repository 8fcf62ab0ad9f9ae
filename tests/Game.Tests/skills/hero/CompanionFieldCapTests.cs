using Game.Battle.Spawn;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>The capped fields: the loop lays one only while fewer than the cap are live, on fixed steps of 0.05 s.</summary>
public sealed class CompanionFieldCapTests : IDisposable
{
    private readonly ShotTestHost battle = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void FieldsStopAtTheirCapUntilOneEnds(int cap)
    {
        var fields = battle.Skill<Skill222>(222);
        ShotTestHost.SetRow(fields, MechanicTypes.custom_values_2, cap);
        ShotTestHost.SetRow(fields, MechanicTypes.cooldown, 0.2f);
        ShotTestHost.SetRow(fields, MechanicTypes.duration, 4f);
        fields.ExecuteEventTrigger(SkillBaseController.EventTypes.OnLevelChange); // the cap is read on a level change
        Assert.Equal(cap, fields._limitProjectile);
        fields.ActiveSkill();

        int most = 0;
        for (float s = 0f; s < 3.5f; s += battle.Host.DeltaTime) // every field laid so far still lives
        {
            battle.Host.Step();
            most = Math.Max(most, Live(fields));
        }
        Assert.Equal(cap, most);
        if (cap == 0) return;

        Assert.True(battle.Host.StepUntil(() => Live(fields) < cap, 40)); // the first ends at about 4 s
        int after = 0, laid = 0, last = Live(fields);
        for (int i = 0; i < 30; i++) // the loop fills the freed places again, never past the cap
        {
            battle.Host.Step();
            int live = Live(fields);
            if (live > last) laid++;
            last = live;
            after = Math.Max(after, live);
        }
        Assert.True(laid > 0);
        Assert.Equal(cap, after);
    }

    private static int Live(Skill222 fields) => ShotTestHost.Shots<ProjectileSkill222>(fields).Count;
}
