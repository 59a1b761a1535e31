namespace NitroLanes.Content;

/// <summary>A note of a tune within its bar: start and length in beats, MIDI pitch.</summary>
internal readonly record struct MelodyNote(double Beat, double Beats, int Note);
