using System.Globalization;

namespace NitroLanes.Game;

/// <summary>"0%" to "100%" built once, so loaders that refresh their text every frame allocate nothing.</summary>
public static class PercentLabels
{
    private static readonly string[] Labels = Build();

    /// <summary>The label of a whole percentage; values outside 0..100 are clamped.</summary>
    public static string For(int percent) => Labels[Math.Clamp(percent, 0, 100)];

    private static string[] Build()
    {
        var labels = new string[101];
        for (var i = 0; i < labels.Length; i++) labels[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        return labels;
    }
}
