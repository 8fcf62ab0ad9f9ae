using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>
/// Hooks the <c>OnExplode</c> of every projectile object a source skill has shown that no skill hooked yet, visiting only
/// the cache entries added since the last scan of that source.
/// </summary>
/// <remarks>
/// The first skill to hook a projectile object owns its explosions: an object with any handler is passed over. Hooks are
/// never removed, so each pooled object gets its one handler (one closure, made by the owner's factory) once for life.
/// </remarks>
public sealed class ExplosionHookScan
{
    private readonly Func<IAttackModel, Action> _makeHandler;
    private ISkillBase? _source;
    private int _scanned;

    /// <param name="makeHandler">Makes the handler bound to one projectile; called once per newly hooked object.</param>
    public ExplosionHookScan(Func<IAttackModel, Action> makeHandler) => _makeHandler = makeHandler;

    /// <summary>Hooks the unhooked objects <paramref name="source"/> has shown since the last call; a new source is scanned whole.</summary>
    public void HookNew(ISkillBase? source)
    {
        if (source == null) return;
        var cache = source.GetProjectileCached();
        // An entry can leave a cache when another skill shows its object; a shorter cache is scanned again from the start.
        if (!ReferenceEquals(source, _source) || cache.Count < _scanned)
        {
            _source = source;
            _scanned = 0;
        }
        for (int i = _scanned; i < cache.Count; i++)
        {
            var projectile = cache[i].Controller;
            if (projectile == null || projectile.GetEventTrigger(AttackBaseController.EventTypes.OnExplode) != null) continue;
            projectile.RegisterEventTrigger(AttackBaseController.EventTypes.OnExplode, _makeHandler(projectile));
        }
        _scanned = cache.Count;
    }
}
