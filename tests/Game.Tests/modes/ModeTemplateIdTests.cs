/*
 * Sets template ids inside one headless host, disposes it, and checks that the next host reads
 * zeros, so these static properties must keep their values per host.
 */
using Engine.Hosting;
using Game.Modes.Adventure;
using Game.Modes.Arena;

namespace Game.Tests.Modes;

public sealed class ModeTemplateIdTests
{
    [Fact]
    public void EachHostStartsWithItsOwnTemplateIds()
    {
        using (new HeadlessHost())
        {
            // The chest and shop ids stay unset and must read 0, which shows that the ids don't
            // share a value.
            AdventureManager.BattleTemplateId = 3;
            AdventureManager.ShrineTemplateId = 4;
            ArenaManager.TemplateId = 5;
            Assert.Equal((3, 0, 0, 4, 5), (AdventureManager.BattleTemplateId, AdventureManager.ChestTemplateId,
                AdventureManager.ShopTemplateId, AdventureManager.ShrineTemplateId, ArenaManager.TemplateId));
        }

        using (new HeadlessHost())
            Assert.Equal((0, 0, 0, 0, 0), (AdventureManager.BattleTemplateId, AdventureManager.ChestTemplateId,
                AdventureManager.ShopTemplateId, AdventureManager.ShrineTemplateId, ArenaManager.TemplateId));
    }
}
