/*
 * Checks what AdventureManager.ActivePotionInBattle does to a real hero, the inventory and the
 * gems. The constructor registers the battle's layers and templates, chooses the adventure mode
 * and only then creates the hero, who receives the passives. A held potion is used up first;
 * without one the method asks, takes the gems and fires the passive directly.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Modes.Adventure;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>Drinking the adventure potions on a battle's hero: potion 200 fires passive 400, every question accepted.</summary>
public sealed class AdventurePotionTests : IDisposable
{
    private readonly AdventureFixture t = new();
    private readonly PlayerController hero;

    public AdventurePotionTests()
    {
        BattleLayers.Configure(LayerNameTable.Current, LayerCollisionMatrix.Current);
        BattleTemplates.Register(TemplateRegistry.Current);
        BattleManager.SetMode(BattleModes.Adventure);
        hero = EngineObject.Instantiate(TemplateRegistry.Current.Load(BattleTemplateNames.Hero(1))!, Vector3.Zero, Quaternion.Identity)
            .GetComponent<PlayerController>()!;
        // One step lets the hero's components start before a potion is drunk.
        t.Host.Host.Step(1);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 100);
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void ASecondDrinkFiresTheHeldPassiveAgainInsteadOfAddingACopy()
    {
        // Two potions cover both drinks, so the gems must stay at 100.
        Give(new ItemResource(ResourceTypes.Item, 200, 2));
        var row = AdventurePotions.Row(200);
        int calls = 0;

        AdventureManager.ActivePotionInBattle(row, () => calls++);
        // Kept to prove that the second drink reuses this very passive.
        var first = hero.Skills.PassivesBonus[400];
        AdventureManager.ActivePotionInBattle(row, () => calls++);

        Assert.Same(first, hero.Skills.PassivesBonus[400]);
        Assert.Equal((0L, 2, 100L), (Items(200), calls, Held(MoneyTypes.Gem)));
        Assert.Equal(0L, Stored200());
    }

    [Fact]
    public void ABoughtDrinkPaysOnceAndNeverEntersTheInventory()
    {
        AdventureManager.ActivePotionInBattle(AdventurePotions.Row(201), null);

        Assert.Equal((80L, 0L), (Held(MoneyTypes.Gem), Items(201)));
        Assert.True(hero.Skills.PassivesBonus.ContainsKey(401));
    }

    [Fact]
    public void ARefusedPurchaseQuestionPaysAndFiresNothing()
    {
        t.AcceptQuestions = false;

        AdventureManager.ActivePotionInBattle(AdventurePotions.Row(202), null);

        Assert.Equal((100L, false), (Held(MoneyTypes.Gem), hero.Skills.PassivesBonus.ContainsKey(402)));
        // The question was put once, so it was the refusal that stopped the purchase.
        Assert.Single(t.Asked);
    }

    /// <summary>
    /// Loads a new module from storage, so the result shows what was saved and not what the live
    /// module holds; no item list counts as 0.
    /// </summary>
    private static long Stored200()
    {
        var module = new PlayerResource();
        module.Load();
        return module.dataBase.Items?.Where(i => i.resId == 200).Sum(i => i.resNumber) ?? 0;
    }
}
