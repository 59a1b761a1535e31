using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// Blends a material's colour to another over a duration of game time, setting the end colour exactly at the end.
/// Fades are never cancelled: a later fade of the same material runs alongside and writes last.
/// </summary>
public static class ColourFade
{
    public static IEnumerator Run(Material material, Color from, Color to, float duration)
    {
        var t = 0f;
        while (t < duration)
        {
            material.Color = Color.Lerp(from, to, t / duration);
            t += Time.DeltaTime;
            yield return null;
        }
        material.Color = to;
    }
}
