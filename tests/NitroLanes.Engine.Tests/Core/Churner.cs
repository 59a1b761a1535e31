/*
 * Loads the frame loop with work for the allocation test: toggles, sounds, a repeating call and a
 * coroutine. Child, Flagged and Source must be set before the first Update, which uses them
 * without a null check.
 */
using System.Collections;

namespace NitroLanes.Engine.Tests.Core;

/// <summary>Every frame switches a child on or off, a behaviour's flag, plays a sound and keeps timers running.</summary>
public sealed class Churner : Behaviour
{
    /// <summary>
    /// One shared wait object, so the endless coroutine creates none per pass.
    /// </summary>
    private static readonly WaitForSecondsRealtime RealWait = new(0.05f);
    public GameObject? Child;
    public Behaviour? Flagged;
    public AudioSource? Source;
    public AudioClip? Clip;
    public int Frames;
    public int Ticks;

    protected override void Start()
    {
        InvokeRepeating(nameof(Tick), 0.1f, 0.1f);
        StartCoroutine(Waits());
    }

    public void Tick() => Ticks++;

    private IEnumerator Waits()
    {
        while (true)
        {
            yield return RealWait;
            yield return null;
        }
    }

    protected override void Update()
    {
        Frames++;
        // Frame 1 switches the child off and frame 2 on; the flag goes off at frames 3, 6, 9.
        Child!.SetActive(Frames % 2 == 0);
        Flagged!.Enabled = Frames % 3 != 0;
        Source!.PlayOneShot(Clip);
        if (Frames % 50 == 0) Source.Play();
    }
}

/// <summary>Counts its callbacks without allocating.</summary>
public sealed class Counter : Behaviour
{
    public int Enables;
    public int Updates;
    protected override void OnEnable() => Enables++;
    protected override void Update() => Updates++;
}
