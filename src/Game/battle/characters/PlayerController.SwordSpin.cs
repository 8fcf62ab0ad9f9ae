using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Game.Battle.SwordSpin;
using Game.Data.Config;

namespace Game.Battle.Characters;

// The sword spin: the hero carries a ring of swords instead of skills.
public partial class PlayerController
{
    public const int StartingSwords = 10;

    /// <summary>The sword ring in the sword-spin mode; none in the other modes.</summary>
    [NonSerialized] public SwordSpinGenerateSwords? SwordControrller;

    /// <summary>Whether this battle goes on from the run saved in progress; the sword spin never does, as a saved run is not its own.</summary>
    private static bool IsResumingWave() =>
        BattleManager.BattleMode != Core.Util.EnumBase.BattleModes.SwordSpin && BattleManager.HaveWaveProgessing();

    /// <summary>Places the ring round the hero with ten swords of a kind drawn from the battle's generator.</summary>
    private void AddSwordRing()
    {
        var template = ResLoader.Load(DataManager.SwordSpinAssets?.SwordController);
        if (template == null)
        {
            Debug.LogError("The sword spin assets name no sword ring template; the hero carries no swords.");
            return;
        }
        var ring = EngineObject.Instantiate(template, transform);
        ring.name = template.name;
        ring.transform.localPosition = Vector3.Zero;
        SwordControrller = ring.GetComponent<SwordSpinGenerateSwords>();
        SwordControrller?.AddSword(Engine.Randomness.Random.Range(0, SwordObjectMapItemController.KindCount), StartingSwords);
    }
}
