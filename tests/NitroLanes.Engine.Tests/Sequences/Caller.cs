/*
 * Notes each call in a list, so a test can see which overload ran and how far a sequence got.
 * Plain methods note themselves at once; sequences also note when they resume after a wait.
 */
using System.Collections;

namespace NitroLanes.Engine.Tests.Sequences;

/// <summary>Methods called by name in the shapes game code writes them: overloads, results, nested sequences.</summary>
public sealed class Caller : Behaviour
{
    public readonly List<string> Calls = new();

    public void Honk() => Calls.Add("Honk()");
    public void Honk(int times) => Calls.Add($"Honk({times})");

    public bool Refill()
    {
        Calls.Add("Refill");
        return true;
    }

    public IEnumerator Countdown()
    {
        Calls.Add("Countdown()");
        yield return null;
        Calls.Add("Countdown() done");
    }

    public IEnumerator Countdown(float seconds)
    {
        Calls.Add($"Countdown({seconds})");
        yield return new WaitForSeconds(seconds);
        Calls.Add($"Countdown({seconds}) done");
    }

    /// <summary>
    /// Each kind of wait is followed by its own note, which shows whether that wait ended for the
    /// given seconds.
    /// </summary>
    public IEnumerator Broken(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Calls.Add("after broken wait");
        yield return new WaitForSecondsRealtime(seconds);
        Calls.Add("after broken real wait");
    }

    public IEnumerator Outer()
    {
        Calls.Add("outer starts");
        // Outer resumes only after the nested countdown has noted that it is done.
        yield return StartCoroutine(Countdown(0.1f));
        Calls.Add("outer resumes");
    }
}
