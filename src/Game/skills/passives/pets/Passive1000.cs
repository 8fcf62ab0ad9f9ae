using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Game.Battle.Characters;
using Game.Battle.Drops;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Skills.Passives.Battle;

namespace Game.Skills.Passives.Pets;

/// <summary>The magnet pet: every CV[0] seconds of game time, while the hero lives, the dropped items fly to the pet.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The first pull comes one interval after activation, not at once.</item>
/// <item>The pulls are a routine of the hero: they end with the hero's object. Each activation starts one more.</item>
/// </list>
/// </remarks>
public class Passive1000 : PassiveBaseController
{
    private WaitForSeconds? _delayMagnet;
    private GameObject? _magnetTemplate;

    /// <summary>How many pulls this passive has made.</summary>
    public int Pulls { get; private set; }

    public override void Active()
    {
        base.Active();
        // The owner of a pet passive is the hero; the pulls are its routine and end with it.
        var hero = CharacterController;
        if (hero == null || !hero.gameObject.activeInHierarchy) return;
        InitCustomValue();
        _delayMagnet = new WaitForSeconds(PassiveValues.At(CustomValues, 0));
        _magnetTemplate ??= ResLoader.Load(DataManager.GeneralAssets?.BattlePowerMagnet);
        hero.StartCoroutine(MagnetExp(_delayMagnet));
    }

    /// <summary>Forever: wait, then, with the hero alive, pull the items to the pet and show the magnet on it.</summary>
    public IEnumerator MagnetExp(WaitForSeconds delay)
    {
        while (true)
        {
            yield return delay;
            var hero = CharacterController;
            if (hero == null || !hero.States.Live) continue;
            Pulls++;
            EngineContext.Current.Events.Emit(ItemDropController.PetMagnetItemEvent);
            var pet = (hero as PlayerController)?.petObject;
            if (_magnetTemplate == null || pet == null) continue;
            var visual = PoolingManager.Instance.Show(_magnetTemplate, pet.transform.position, pet.transform);
            visual.transform.localPosition = System.Numerics.Vector3.Zero;
        }
    }
}
