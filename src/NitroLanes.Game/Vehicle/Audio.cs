namespace NitroLanes.Game;

/// <summary>
/// The engine sound of the car it sits on: every frame the revs become the pitch of the sound service's engine
/// loop, from a low rumble at 0 revs to a howl at full revs. It falls silent when the run is over and while the
/// camera is far away from the car.
/// </summary>
public sealed class Audio : Behaviour
{
    public float pitchMultiplier = 1f;
    public float lowPitchMin = 1f;
    public float lowPitchMax = 6f;
    public float highPitchMultiplier = 0.25f;
    public float maxRolloffDistance = 500f;
    public bool m_StartedSound;
    public PlayerController? m_CarController;

    private readonly List<AudioSource> _ownChannels = new(2);

    protected override void Update()
    {
        var sound = IsLive(AudioManager.Instance) ? AudioManager.Instance : null;
        if (IsLive(GameManager.Instance) && GameManager.Instance.gameOver)
        {
            if (sound?.engineSource is { } engine) engine.Clip = null;
            return;
        }

        var camera = Camera.Main;
        var d2 = camera is null ? 0f : Vector3.DistanceSquared(camera.Transform.Position, Transform.Position);
        var limit2 = maxRolloffDistance * maxRolloffDistance;
        if (m_StartedSound && d2 > limit2) StopSound(sound);
        if (!m_StartedSound)
        {
            if (d2 >= limit2) return;
            StartSound();
        }

        if (sound?.engineSource is not { } source) return;
        source.Pitch = PitchFor(m_CarController?.Revs ?? 0f);
        sound.PlayEngineSound(SoundNames.Exhaust);
    }

    /// <summary>With the defaults: 0.25 at 0 revs, 0.875 at half revs, 1.5 at full revs.</summary>
    public float PitchFor(float revs) =>
        MathF.Min(lowPitchMax, ULerp(lowPitchMin, lowPitchMax, revs)) * pitchMultiplier * highPitchMultiplier;

    public static float ULerp(float from, float to, float value) => (1f - value) * from + value * to;

    private void StartSound()
    {
        m_CarController = GetComponent<PlayerController>();
        m_StartedSound = true;
    }

    /// <summary>
    /// Removes the channels on the car itself and stops the service's engine loop, which lives on the service
    /// rather than the car: otherwise the far-away car would go on sounding at its last pitch.
    /// </summary>
    private void StopSound(AudioManager? sound)
    {
        GameObject.GetComponents(_ownChannels);
        for (var i = 0; i < _ownChannels.Count; i++) Destroy(_ownChannels[i]);
        _ownChannels.Clear();
        if (sound?.engineSource is { IsPlaying: true } engine) engine.Stop();
        m_StartedSound = false;
    }
}
