/*
 * Runs EnemyAgent flocking on a bare headless host, without the battle setup. Agent creates a
 * component with a top speed of 2 and equal weights for the three steering rules. The tests step
 * the host and read NearbyAgents, the desired velocity and the resulting positions.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Battle.Enemies;

namespace Game.Tests.Battle.Enemies;

public sealed class EnemyAgentTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    private static EnemyAgent Agent(float x, float y)
    {
        var go = new GameObject("Agent");
        go.transform.position = new Vector3(x, y, 0f);
        var agent = go.AddComponent<EnemyAgent>();
        agent.maxSpeed = 2f;
        agent.cohesionWeight = 1f;
        agent.alignmentWeight = 1f;
        agent.separationWeight = 1f;
        return agent;
    }

    [Fact]
    public void ALoneAgentCountsOnlyItselfAndStaysStill()
    {
        var agent = Agent(1f, 2f);

        host.Step(10);

        // An agent is in its own neighbour list, so a count of one means nobody else is near.
        Assert.Same(agent, Assert.Single(agent.NearbyAgents));
        Assert.Equal(Vector2.Zero, agent.desiredVelocity);
        Assert.Equal(new Vector3(1f, 2f, 0f), agent.transform.position);
    }

    [Fact]
    public void NeighboursWithinThreeUnitsPullTogetherAndFartherOnesAreIgnored()
    {
        var a = Agent(0f, 0f);
        var b = Agent(2f, 0f);
        var far = Agent(10f, 0f);
        // Separation is switched off so that only the pulling rules act on the pair. The third
        // agent stands 8 units from b, outside the range of three.
        a.separationWeight = b.separationWeight = 0f;

        host.Step(5);

        Assert.Equal(2, a.NearbyAgents.Count);
        Assert.Single(far.NearbyAgents);
        Assert.True(a.transform.position.X > 0f);
        Assert.True(b.transform.position.X < 2f);
        Assert.Equal(10f, far.transform.position.X);
    }
}
