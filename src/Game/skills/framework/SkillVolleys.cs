using System.Numerics;

namespace Game.Skills.Framework;

/// <summary>
/// The volleys one skill runs side by side, each with its own start (<see cref="SkillVolley"/>), advanced once a frame
/// by the <see cref="VolleyPump"/> while any runs.
/// </summary>
/// <remarks>
/// PERF: finished volleys go back to a free list, so after the first busy moments no volley allocates. The skill ends
/// them all when it stops (<see cref="EndAll"/>); a skill object hidden or destroyed ends them at the next pass, as it
/// would end its routines.
/// </remarks>
public sealed class SkillVolleys
{
    private readonly SkillBaseController _skill;
    private readonly List<SkillVolley> _live = new();
    private readonly Stack<SkillVolley> _free = new();

    public SkillVolleys(SkillBaseController skill) => _skill = skill;

    /// <summary>Volleys still running.</summary>
    public int LiveCount => _live.Count;

    internal bool IsPumped { get; set; }

    /// <summary>
    /// A new volley from <paramref name="from"/> with its own pass-through and split flag; its first shots are shown
    /// within this call. One that <paramref name="repeats"/> starts again every cooldown until ended.
    /// </summary>
    public void Start(Vector3 from, int targetThrough = 0, bool canSplit = false, bool repeats = false)
    {
        var volley = _free.Count > 0 ? _free.Pop() : new SkillVolley();
        volley.TargetThrough = targetThrough;
        volley.CanSplit = canSplit;
        _live.Add(volley);
        if (!IsPumped)
        {
            IsPumped = true;
            VolleyPump.Current.Add(this);
        }
        volley.Begin(_skill, from, repeats);
    }

    /// <summary>Ends every running volley at once.</summary>
    public void EndAll()
    {
        for (int i = 0; i < _live.Count; i++) _live[i].End();
    }

    internal void AdvanceAll()
    {
        if (!_skill.IsAlive || !_skill.gameObject.activeInHierarchy) EndAll();
        // Volleys started during this pass showed their first shots already; they go on from the next one.
        int count = _live.Count;
        for (int i = 0; i < count && i < _live.Count; i++) _live[i].Advance();
        int kept = 0;
        for (int i = 0; i < _live.Count; i++)
        {
            var volley = _live[i];
            if (volley.IsLive) _live[kept++] = volley;
            else _free.Push(volley);
        }
        _live.RemoveRange(kept, _live.Count - kept);
    }
}
