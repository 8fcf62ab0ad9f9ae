using System.Numerics;

namespace Game.Battle.Characters;

/// <summary>A knock-back's slide and the countdown to letting go of its flag.</summary>
internal struct KnockBackPush
{
    public Vector3 From;
    public Vector3 To;
    public float Elapsed;
    public bool Pushing;
    public float ClearIn;
    public bool Clearing;

    public void StartPush(Vector3 from, Vector3 to)
    {
        From = from;
        To = to;
        Elapsed = 0f;
        Pushing = true;
        Clearing = false;
    }

    public void StartClear(float seconds)
    {
        ClearIn = seconds;
        Clearing = true;
    }
}
