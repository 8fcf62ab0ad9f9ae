using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Enemy;

/// <summary>The shipped stage 3 played headless from home, the hero steered by the joystick, level-ups taken by their first card.</summary>
public sealed class HazardStageGameTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void StageThreeStartsItsMapSkillsAndLaysNewHazardsAheadOfAHeroSteeredRight()
    {
        game.BootToHomePastTheFirstBattle();
        PlayerDataManager.BattleData.SetStageHighestId(2);
        PlayerDataManager.BattleData.SetStageIdSelected(3);
        Game.Shell.Home.HomeSceneManager.Controller!.buttonPlay!.onClick.Invoke();
        game.Settle();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(3, BattleManager.GetStageSelected());

        Assert.True(game.Host.StepUntil(() => TakeFirstCard() && MapSkills().Count > 0, 60 * 10), "no map skill started");
        Assert.Equal(new[] { 900, 901, 904 }, MapSkills().Select(s => s.Id));
        var field = MapSkills().OfType<Skill901>().Single();
        Assert.Equal(field.LimitInMap, field.TotalInMap);

        BattleManager.MoveJoystick!.SetInput(Vector2.UnitX);
        // Hazards stand still: one seen at a new spot was laid again (the pool may hand a renewed one straight back).
        var seenAt = field.Hazards.Where(t => t.gameObject.activeSelf).ToDictionary(t => t, t => t.position);
        var placed = new List<float>(); // the angle from the hero's heading of each hazard laid while steering
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            TakeFirstCard();
            game.Host.Step(1);
            var hero = BattleManager.PlayerTransform!.position;
            foreach (var t in field.Hazards)
            {
                if (!t.gameObject.activeSelf || (seenAt.TryGetValue(t, out var at) && at == t.position)) continue;
                seenAt[t] = t.position;
                placed.Add(MathF.Atan2(t.position.Y - hero.Y, t.position.X - hero.X) * 180f / MathF.PI);
            }
        }

        Assert.True(placed.Count >= field.LimitInMap, $"only {placed.Count} hazards were renewed while the hero ran right");
        // Laid within the angle spread of the heading; the hero has run on for at most a frame since.
        Assert.All(placed, a => Assert.InRange(a, -field.AngleRandomRange - 5f, field.AngleRandomRange + 5f));
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }

    private static List<SkillBaseController> MapSkills() =>
        EngineObject.FindObjectsOfType<SkillBaseController>().Where(s => s.Id is >= 900 and <= 905).OrderBy(s => s.Id).ToList();

    private bool TakeFirstCard()
    {
        if (UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleLevelUp) && game.Host.Find("Card0") != null)
            game.Tap("Card0");
        return true;
    }
}
