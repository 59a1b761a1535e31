/*
 * Applies one of ten preset looks to the garage: each handler passes its fixed index to one
 * method, which uses it for both the car's material and the floor's colour, and stores nothing in
 * the save keys.
 */
namespace NitroLanes.Game;

/// <summary>The ten material buttons: each puts its material on the preview and recolours the floor's second material.</summary>
public partial class CarSelection
{
    /// <summary>
    /// Order matters: entry k belongs with carmaterial[k] and the handler passing k, so a new
    /// handler needs an entry here.
    /// </summary>
    public static readonly Color[] MaterialButtonColours =
    [
        new(1f, 0f, 0f), new(0f, 1f, 0f), new(0.5f, 0f, 0.5f), new(0.8039f, 0.5843f, 0.0471f), new(0f, 0f, 1f),
        new(0f, 0.3922f, 0f), new(0f, 0f, 0.5451f), new(0f, 0f, 0f), new(1f, 0.549f, 0f), new(1f, 1f, 0f),
    ];

    public void btn() => MaterialButton(0);
    public void btn1() => MaterialButton(1);
    public void btn2() => MaterialButton(2);
    public void btn3() => MaterialButton(3);
    public void btn4() => MaterialButton(4);
    public void btn5() => MaterialButton(5);
    public void btn6() => MaterialButton(6);
    public void btn7() => MaterialButton(7);
    public void btn8() => MaterialButton(8);
    public void btn9() => MaterialButton(9);

    private void MaterialButton(int k)
    {
        // With four materials, index 6 leaves the car unchanged but still colours the floor.
        if (car is not null && k < carmaterial.Count) car.SharedMaterial = carmaterial[k];
        if (newgrg?.GetComponent<MeshRenderer>() is { MaterialCount: > 1 } floor && floor.GetSharedMaterial(1) is { } second)
            second.Color = MaterialButtonColours[k];
    }
}
