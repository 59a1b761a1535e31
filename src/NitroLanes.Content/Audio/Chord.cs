namespace NitroLanes.Content;

/// <summary>One bar's harmony: the bass root and the notes the pad and arpeggio use (MIDI numbers).</summary>
internal sealed record Chord(int Root, int[] Pad, int[] Arpeggio);
