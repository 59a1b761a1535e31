namespace NitroLanes.Engine;

/// <summary>A one-shot as it started: which clip on which source, how loud and at what pitch, in which frame.</summary>
public readonly record struct OneShotRecord(AudioSource Source, AudioClip Clip, float Gain, float Pitch, int Frame);
