/*
 * Holds coroutines that wait on scaled or real time and a plain method for delayed calls. A
 * counter goes up only once its wait is over, so a sequence stopped midway leaves it unchanged.
 */
using System.Collections;

namespace NitroLanes.Engine.Tests.Sequences;

/// <summary>Counts how far its sequences got, for the wait and stop tests.</summary>
public sealed class Waiter : Behaviour
{
    public int ScaledDone;
    public int RealDone;
    public int Ticks;
    public int Invoked;

    public IEnumerator WaitScaled(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        ScaledDone++;
    }

    public IEnumerator WaitReal(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        RealDone++;
    }

    public IEnumerator Ticking()
    {
        var wait = new WaitForSeconds(0.1f);
        while (true)
        {
            // The same wait object is yielded each round, so its 0.1 s must start afresh every
            // time.
            yield return wait;
            Ticks++;
        }
    }

    public void Ping() => Invoked++;
}
