using Engine.Tasks;
using Game.Shell.Tutorial.Seams;
using Newtonsoft.Json;

namespace Game.Shell.Tutorial;

/// <summary>A step that frames one button, found by name, and forwards the player's press to it.</summary>
/// <remarks>The home and meta steps derive from it for the stored form but open their own screens instead.</remarks>
public abstract class TutorialDataButton : TutorialData
{
    /// <summary>Wait before the button is looked up, in milliseconds.</summary>
    [JsonProperty(Order = 2)]
    public int delay = 1000;

    /// <summary>Name of the scene object whose button is framed.</summary>
    [JsonProperty(Order = 3)]
    public string objectName = "";

    protected TutorialDataButton()
    {
    }

    protected TutorialDataButton(TutorialStep step, Location location, TutorialStep condition)
        : base(step, location, condition)
    {
    }

    public override async Task<bool> Execute()
    {
        TutorialService.TurnOffEventSystem();
        // Real time, so a screen that stops the game cannot hold touch off for good.
        await TutorialContainer.Delay(delay);
        return await TutorialServices.Overlay.RunButtonStep(this);
    }
}
