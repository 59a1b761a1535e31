namespace NitroLanes.Engine.Tests.Audio;

/// <summary>Plays its one-shots on its source during Update, as the game's sound service does.</summary>
public sealed class OneShotCaller : Behaviour
{
    public AudioSource? Target;
    public AudioClip? First;
    public AudioClip? Second;
    public float SecondScale = 1f;
    public bool Armed;

    protected override void Update()
    {
        if (!Armed || Target is null) return;
        Armed = false;
        Target.PlayOneShot(First);
        Target.PlayOneShot(Second, SecondScale);
    }
}
