using Engine.Logging;
using Engine.Tasks;
using Game.Core.Objects;
using Game.Shell.Tutorial.Steps;
using Newtonsoft.Json;

namespace Game.Shell.Tutorial;

/// <summary>One tutorial step: its status, its place, the step it waits on, and what starting it does.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Only <c>type</c> and <see cref="status"/> are stored; place, condition and break point come from the class's constructor.</item>
/// <item>Lock and Open are recomputed at every check; only Passed lasts, so never rely on a stored Open.</item>
/// <item>A step class exists for the director only once it is listed in <see cref="RegisterSubclasses"/>.</item>
/// </list>
/// </remarks>
public class TutorialData : DataWithOption<TutorialStep>, IRegisteredSubclasses<TutorialData>
{
    [JsonProperty("1", Order = 1)]
    public TutorialStatus status;

    /// <summary>The place whose check may start the step.</summary>
    [JsonIgnore]
    public Location location;

    /// <summary>The step that must be passed before this one can open.</summary>
    protected TutorialStep conditionToDoThisStep;

    /// <summary>While this step is not passed, a passed step is reopened at synchronisation.</summary>
    protected TutorialStep breakPoint;

    /// <summary>A bare entry, as a stored text reads back before synchronisation replaces it.</summary>
    public TutorialData()
    {
    }

    protected TutorialData(TutorialStep step, Location location, TutorialStep condition)
    {
        type = step;
        this.location = location;
        conditionToDoThisStep = condition;
        breakPoint = TutorialStep.battle_1;
    }

    /// <summary>The step that must be passed before this one can open.</summary>
    [JsonIgnore]
    public TutorialStep Condition => conditionToDoThisStep;

    /// <summary>The fourteen step classes, in step order; the registry keeps the first class of a step.</summary>
    public static void RegisterSubclasses(SubclassList<TutorialData> list)
    {
        list.Add<TutBattle_1>()
            .Add<TutBattle_2>()
            .Add<TutBattle_3>()
            .Add<TutBattleResult_1>()
            .Add<TutHome_1>()
            .Add<TutHome_2>()
            .Add<TutHome_3>()
            .Add<TutHome_4>()
            .Add<TutHome_5>()
            .Add<TutHeroes_1>()
            .Add<TutHeroes_2>()
            .Add<TutShop_1>()
            .Add<TutEquipment_1>()
            .Add<TutEquipment_2>();
    }

    /// <summary>The open rule: Passed stays; the first battle is always open; any other step opens once its condition is passed and its own check agrees.</summary>
    public virtual void UpdateStatus()
    {
        if (status == TutorialStatus.Passed) return;
        if (type == TutorialStep.battle_1)
        {
            status = TutorialStatus.Open;
            return;
        }
        var condition = TutorialContainer.tutorial?.GetTutorialData(conditionToDoThisStep);
        status = condition?.status == TutorialStatus.Passed && CustomStatus() ? TutorialStatus.Open : TutorialStatus.Lock;
    }

    /// <summary>The step's own extra condition.</summary>
    public virtual bool CustomStatus() => true;

    /// <summary>The break-point rule: a step passed while its break point is not is reopened.</summary>
    public virtual void SyncData()
    {
        if (status != TutorialStatus.Passed) return;
        var point = TutorialContainer.tutorial?.GetTutorialData(breakPoint);
        if (point == null || point.status == TutorialStatus.Passed) return;
        status = TutorialStatus.Open;
        point.UpdateStatus();
    }

    /// <summary>Runs <see cref="Execute"/> with touch off; a step that fails or throws hides the overlay and gives touch back.</summary>
    public virtual async Task<bool> OnExecute()
    {
        TutorialService.TurnOffEventSystem();
        bool started;
        try
        {
            started = await Execute();
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"The tutorial step {type} failed to start");
            started = false;
        }
        if (started) return true;
        Debug.LogError(TutorialContainer.ErrorTutorialLine + type);
        TutorialContainer.HideAll();
        TutorialService.TurnOnEventSystem();
        return false;
    }

    /// <summary>The step's action; true when it is under way (its view then gives touch back).</summary>
    public virtual async Task<bool> Execute()
    {
        await GameTask.NextFrame();
        return false;
    }
}
