namespace NitroLanes.Game;

/// <summary>
/// A small stand-alone volume panel with its own two channels. The slider picked with <see cref="Button"/> is
/// saved on every frame until another one is picked.
/// </summary>
public sealed class AudioSystem : Behaviour
{
    public const int MusicSlider = 1;
    public const int SoundSlider = 2;

    /// <summary>The last volume applied.</summary>
    public float volumessss;
    public Slider? Music;
    public Slider? Sound;
    public AudioSource? MusicClip;
    public AudioSource? SoundClip;
    /// <summary>Which slider is live: 1 music, 2 sound, anything else none.</summary>
    public int S;

    protected override void Start()
    {
        // A slider only takes a stored value once the panel has stored one.
        if (SaveKeys.Music00.Get() == 1f && Music is not null) Music.Value = SaveKeys.Music.Get();
        if (SaveKeys.Sound00.Get() == 1f && Sound is not null) Sound.Value = SaveKeys.Sound.Get();
    }

    /// <summary>Bound to the sliders' interface events in the scene.</summary>
    public void Button(int i) => S = i;

    protected override void Update()
    {
        if (S == MusicSlider) Apply(Music, SaveKeys.Music, SaveKeys.Music00, MusicClip);
        else if (S == SoundSlider) Apply(Sound, SaveKeys.Sound, SaveKeys.Sound00, SoundClip);
    }

    private void Apply(Slider? slider, SavedFloat key, SavedFloat marker, AudioSource? channel)
    {
        if (slider is null) return;
        volumessss = slider.Value;
        key.Set(volumessss);
        marker.Set(1f);
        if (channel is not null) channel.Volume = volumessss;
    }
}
