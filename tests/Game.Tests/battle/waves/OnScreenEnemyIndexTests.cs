/*
 * Checks the filtered view over BattleSpawnManager.EnemiesList that shows only enemies on screen.
 * The tests keep one view object throughout, change the list or the visibility beneath it, and
 * compare its count, enemies and transforms with what should remain.
 */
using Game.Battle.Spawn;
using Game.Tests.Battle.Characters;
using Game.Tests.Skills.Hero;

namespace Game.Tests.Battle.Waves;

/// <summary>The frame's view of the living enemies on screen keeps the table's order and never hands out one that left.</summary>
public sealed class OnScreenEnemyIndexTests : IDisposable
{
    private readonly BattleTestHost battle = new();

    public void Dispose()
    {
        // The list is static, so entries left behind would appear in the next test's view.
        BattleSpawnManager.EnemiesList.Clear();
        battle.Dispose();
    }

    private static OnScreenEnemy Listed(float x, bool onScreen) => OnScreenEnemy.List(BattleTestHost.MakeCharacter(x), onScreen);

    [Fact]
    public void TheViewFollowsLeaversAndJoinersInTheFrameAndVisibilityAtTheNext()
    {
        var first = Listed(1f, true);
        Listed(2f, false);
        var third = Listed(3f, true);
        var view = BattleSpawnManager.OnScreenEnemies;
        Assert.Equal(2, view.Count);
        Assert.Same(first, view.EnemyAt(0));
        Assert.Same(third, view.EnemyAt(1));

        // In the same frame: one leaves the table, one joins on screen.
        BattleSpawnManager.EnemiesList.Remove(first);
        // No step has run since the first reading, so the view has to notice the change to the
        // list by itself.
        Assert.Equal(1, view.Count);
        Assert.Same(third.Character.transform, view.TransformAt(0));
        var joined = Listed(4f, true);
        Assert.Equal(2, view.Count);
        Assert.Same(joined, view.EnemyAt(1));

        // Being on screen changes as a frame is drawn: the next frame's view sees it.
        third.IsOnScreen = false;
        // Visibility is picked up per frame, so the step is needed before the view drops the third
        // enemy.
        battle.Host.Step();
        Assert.Equal(1, view.Count);
        Assert.Same(joined, view.EnemyAt(0));
        BattleSpawnManager.EnemiesList.Clear();
        Assert.Equal(0, view.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => view.EnemyAt(0));
    }

    [Fact]
    public void EnemiesComingAndGoingAcrossFramesKeepTheirOwnTransforms()
    {
        var enemies = new[] { Listed(1f, true), Listed(2f, true), Listed(3f, true), Listed(4f, false) };
        var view = BattleSpawnManager.OnScreenEnemies;
        Assert.Equal(3, view.Count);

        // Each character stands for one enemy: "0110" shows the second and third, and the empty
        // text shows none because every index lies past its end.
        foreach (var onScreen in new[] { "0110", "1011", "0001", "1111", "" })
        {
            for (int i = 0; i < enemies.Length; i++) enemies[i].IsOnScreen = i < onScreen.Length && onScreen[i] == '1';
            battle.Host.Step();
            var expected = enemies.Where(e => e.IsOnScreen).ToArray();
            Assert.Equal(expected.Length, view.Count);
            for (int i = 0; i < expected.Length; i++)
            {
                Assert.Same(expected[i], view.EnemyAt(i));
                // Enemy and transform are read by the same index, so the two must stay paired as
                // the view shrinks and grows.
                Assert.Same(expected[i].Character.transform, view.TransformAt(i));
            }
        }
    }
}
