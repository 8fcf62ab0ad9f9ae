/*
 * Plays the two equipment tutorial steps from a seeded save: the first bag entry is framed,
 * tapping it leads to the framed equip button, and equipping passes both. The save is written to a
 * temporary folder before the game is created on that folder. The test then alternates between
 * stepping until the frame holds the expected object and tapping that object. FirstEntry looks the
 * entry up anew on each call, because the list may not exist yet.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Screens;
using Game.Tests.Shell.Boot;
using Game.Tests.Shell.Tutorial;
using Game.Tests.Desktop;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.Screens;

/// <summary>The equipment tutorial on the game's own screens: a player past the shop step with the new account's
/// helmet in the bag and nothing worn.</summary>
public sealed class EquipmentTutorialTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly GameTestHost game;

    public EquipmentTutorialTests()
    {
        // Has to come before the game is created on the same folder, or it would start without the
        // seeded player.
        Seed(data.Path);
        game = new GameTestHost(data.Path);
    }

    public void Dispose()
    {
        // The game goes before the folder it was given, so the files are not removed under a
        // running game.
        game.Dispose();
        data.Dispose();
    }

    private static void Seed(string folder) => SeededPlayers.Write(folder, 4, static () =>
    {
        // Nothing may be worn, because it is the first equip that the tutorial waits for.
        PlayerDataManager.PlayerResource.dataBase.ItemEquipments.Clear();
        var tutorial = DataPlayer.GetModule<PlayerTutorial>()!;
        tutorial.SynchroTutorial();
        // With the other steps marked as passed, the two equipment steps are the only ones left to
        // run.
        foreach (var step in Enum.GetValues<TutorialStep>())
            if (step is not (TutorialStep.equipment1 or TutorialStep.equipment2)) tutorial.SetTutorialData(step, TutorialStatus.Passed);
        // Marks the features as already shown, so that no unlock notice is still due when the
        // equipment screen is opened.
        foreach (var feature in Enum.GetValues<Features>()) PlayerDataManager.UnlockFeature.AddFeatureShowed(feature);
    });

    /// <summary>
    /// Returns null while the list, an active row or the inner path is missing, so the wait below
    /// can call it from the first frame on.
    /// </summary>
    private static RectTransform? FirstEntry()
    {
        var list = GameObject.Find(TutorialObjectNames.EquipmentInventory);
        if (list == null) return null;
        for (int i = 0; i < list.transform.childCount; i++)
            if (list.transform.GetChild(i).gameObject.activeInHierarchy) return list.transform.GetChild(i).Find("1/0/0/0") as RectTransform;
        return null;
    }

    private void TapMiddle(RectTransform target)
    {
        // Corners 0 and 2 lie opposite each other, so their average is the middle: x from 100 to
        // 300 gives 200.
        var at = target.GetWorldCorners();
        game.Host.Input().Tap(new Vector2((at[0].X + at[2].X) / 2, (at[0].Y + at[2].Y) / 2));
    }

    [Fact]
    public void TheStepsFrameTheFirstEntryThenTheEquipButtonAndTheFirstEquipPassesBoth()
    {
        game.BootToHome();
        // The seeded bag must hold a piece, or there would be no entry to frame and the wait below
        // would only time out.
        Assert.NotEmpty(PlayerDataManager.PlayerResource.GetItemsByType(ItemTypes.Equipment, false));
        UIAdapter.Show(nameof(Features.Equipment));
        Assert.True(game.Host.StepUntil(() => TutorialFrame.Holds(FirstEntry()), 600), "the first inventory entry was not framed");
        game.StepSeconds(1);

        TapMiddle(FirstEntry()!);
        // The button exists only once the detail is open, so it is looked up on each step and null
        // until then.
        Assert.True(game.Host.StepUntil(() => TutorialFrame.Holds(GameObject.Find(TutorialObjectNames.EquipmentEquip)?.transform as RectTransform), 600),
            "the equip button was not framed");
        game.StepSeconds(1);
        game.Tap(TutorialObjectNames.EquipmentEquip);
        game.StepSeconds(1);

        Assert.NotEmpty(PlayerDataManager.PlayerResource.dataBase.ItemEquipments);
        var tutorial = DataPlayer.GetModule<PlayerTutorial>()!;
        // One equip must complete both steps, so each status is checked on its own.
        Assert.Equal(TutorialStatus.Passed, tutorial.GetTutorialData(TutorialStep.equipment1)!.status);
        Assert.Equal(TutorialStatus.Passed, tutorial.GetTutorialData(TutorialStep.equipment2)!.status);
    }
}
