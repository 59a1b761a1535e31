using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The paint palette: first the ten cars' own factory paints (so paint i is car i's default), then four extras.
/// A run paints the player's car with its stored choice; the showpiece keeps its factory paint.
/// </summary>
public static class GaragePalette
{
    public static readonly IReadOnlyList<Color> Colors = Build();

    private static Color[] Build()
    {
        var cars = CarCatalogue.Cars;
        var colours = new List<Color>(cars.Count + 4);
        foreach (var car in cars) colours.Add(car.Paint);
        colours.Add(Color.FromHex("#F4F6F8"));
        colours.Add(Color.FromHex("#24272E"));
        colours.Add(Color.FromHex("#C0C6CE"));
        colours.Add(Color.FromHex("#7A1020"));
        return [.. colours];
    }

    /// <summary>The paint car <paramref name="index"/> wears: its stored choice, else its factory paint.</summary>
    public static Color PaintOf(int index)
    {
        var shape = CarCatalogue.Cars[index];
        if (index == CarSelection.SpecialCar) return shape.Paint;
        var chosen = SaveKeys.ColorIndex.Get(index, index);
        return (uint)chosen < (uint)Colors.Count ? Colors[chosen] : shape.Paint;
    }

    /// <summary>The car's shape in the paint it wears (a roof in the body colour follows the paint).</summary>
    public static CarShape Painted(int index)
    {
        var shape = CarCatalogue.Cars[index];
        var paint = PaintOf(index);
        if (paint == shape.Paint) return shape;
        return shape with { Paint = paint, Roof = shape.Roof == shape.Paint ? paint : shape.Roof };
    }
}
