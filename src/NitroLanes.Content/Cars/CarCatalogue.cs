/*
 * Holds the fixed table of shapes from which the player's cars are modelled. Each entry is plain
 * data: CarModelBuilder.Build turns one into meshes and anchor points, and CarBodyFactory.Build
 * then hangs those on game objects. An entry states only what differs from the defaults in
 * CarShape, so changing a default there also reshapes the cars here that leave that value out.
 * Cabin offset, base, top and lean and the wheelbase are shares of Length, so altering Length
 * alone moves and stretches them too, while heights, widths and wheel sizes are absolute.
 */
namespace NitroLanes.Content;

/// <summary>
/// The ten player cars, index 0..9 as the garage counts them: from a city hatch to a hypercar. Bright,
/// saturated paints so the player's car never blends into the muted traffic.
/// </summary>
public static class CarCatalogue
{
    /// <summary>
    /// Position in the array is the car's index, so inserting or reordering entries changes which
    /// car an index means; a new car goes at the end. Roof has no initialiser in CarShape, so each
    /// entry sets it, even where it equals the paint. Leaving out Stripe keeps its alpha at 0, and
    /// the builder then adds no stripes. Extras also decide the mirrors: BigWing, Fins, RoofLights,
    /// RoofRack or HoodScoop each suppress them.
    /// </summary>
    public static readonly IReadOnlyList<CarShape> Cars = new[]
    {
        new CarShape
        {
            // With Length 3.8 the cabin centre lies at z = -0.1 * 3.8 = -0.38 and its base is 0.58
            // * 3.8 = 2.204 long. The lean of -0.14 * 3.8 = -0.532 is added to z, and the nose
            // points to +z, so a negative lean shifts the roof towards the tail, here to z =
            // -0.912. The axles sit at ±0.66 * 3.8 / 2 = ±1.254. RideHeight stays at its default
            // 0.28, which puts the hull top at 0.80 and the nose at 0.70.
            Name = "Spark", Paint = Color.FromHex("#E8322F"), Roof = Color.FromHex("#F4F6F8"),
            Length = 3.8f, Width = 1.75f, BodyHeight = 0.52f, CabinOffset = -0.1f, CabinBase = 0.58f, CabinTop = 0.42f,
            CabinHeight = 0.58f, CabinLean = -0.14f, NoseDrop = 0.1f, Wheelbase = 0.66f, WheelRadius = 0.33f,
        },
        new CarShape
        {
            Name = "Cruiser", Paint = Color.FromHex("#2F6BFF"), Roof = Color.FromHex("#2F6BFF"),
            Length = 4.5f, Width = 1.85f, CabinOffset = -0.04f, CabinBase = 0.46f, CabinTop = 0.28f, CabinHeight = 0.52f,
            CabinLean = -0.02f, Extras = CarExtras.Spoiler,
        },
        new CarShape
        {
            Name = "Vector", Paint = Color.FromHex("#FF7A1A"), Roof = Color.FromHex("#1B1D22"),
            Length = 4.4f, Width = 1.88f, BodyHeight = 0.46f, CabinOffset = -0.1f, CabinBase = 0.52f, CabinTop = 0.22f,
            CabinHeight = 0.45f, CabinLean = -0.16f, NoseDrop = 0.14f, Extras = CarExtras.Diffuser,
        },
        new CarShape
        {
            Name = "Thunder", Paint = Color.FromHex("#FFD21F"), Roof = Color.FromHex("#FFD21F"), Stripe = Color.FromHex("#15171C"),
            Length = 4.7f, Width = 1.95f, BodyHeight = 0.55f, CabinOffset = -0.16f, CabinBase = 0.4f, CabinTop = 0.24f,
            CabinHeight = 0.46f, CabinLean = -0.06f, NoseDrop = 0.05f, WheelRadius = 0.38f, WheelWidth = 0.34f,
            Extras = CarExtras.HoodScoop | CarExtras.Spoiler,
        },
        new CarShape
        {
            Name = "Viper", Paint = Color.FromHex("#7BE000"), Roof = Color.FromHex("#15171C"),
            Length = 4.3f, Width = 1.9f, RideHeight = 0.22f, BodyHeight = 0.42f, CabinOffset = -0.14f, CabinBase = 0.36f,
            CabinTop = 0.18f, CabinHeight = 0.4f, CabinLean = -0.05f, NoseDrop = 0.16f, WheelRadius = 0.34f,
            Extras = CarExtras.Spoiler | CarExtras.SideIntakes,
        },
        new CarShape
        {
            Name = "Ranger", Paint = Color.FromHex("#00B3A4"), Roof = Color.FromHex("#00B3A4"),
            Length = 4.6f, Width = 2.0f, RideHeight = 0.45f, BodyHeight = 0.62f, CabinOffset = -0.08f, CabinBase = 0.66f,
            CabinTop = 0.56f, CabinHeight = 0.62f, CabinLean = -0.06f, CabinTopInset = 0.1f, NoseDrop = 0.06f,
            WheelRadius = 0.46f, WheelWidth = 0.36f, Wheelbase = 0.64f, Extras = CarExtras.RoofRack | CarExtras.BullBar | CarExtras.FenderFlares,
        },
        new CarShape
        {
            Name = "Hauler", Paint = Color.FromHex("#8A3FFC"), Roof = Color.FromHex("#8A3FFC"),
            Length = 5.0f, Width = 2.0f, RideHeight = 0.44f, BodyHeight = 0.64f, CabinOffset = 0.12f, CabinBase = 0.3f,
            CabinTop = 0.24f, CabinHeight = 0.62f, CabinLean = -0.02f, CabinTopInset = 0.08f, NoseDrop = 0.04f,
            WheelRadius = 0.45f, WheelWidth = 0.36f, Wheelbase = 0.66f, Extras = CarExtras.PickupBed | CarExtras.RoofLights,
        },
        new CarShape
        {
            Name = "Rally", Paint = Color.FromHex("#FF3FA4"), Roof = Color.FromHex("#F4F6F8"), Stripe = Color.FromHex("#F4F6F8"),
            Length = 4.1f, Width = 1.86f, RideHeight = 0.32f, BodyHeight = 0.5f, CabinOffset = -0.08f, CabinBase = 0.55f,
            CabinTop = 0.36f, CabinHeight = 0.52f, CabinLean = -0.12f, WheelRadius = 0.36f, WheelWidth = 0.32f,
            Extras = CarExtras.BigWing | CarExtras.RoofLights,
        },
        new CarShape
        {
            Name = "Blade", Paint = Color.FromHex("#29D3FF"), Roof = Color.FromHex("#15171C"),
            Length = 4.6f, Width = 2.02f, RideHeight = 0.2f, BodyHeight = 0.4f, CabinOffset = -0.02f, CabinBase = 0.44f,
            CabinTop = 0.18f, CabinHeight = 0.36f, CabinLean = -0.08f, NoseDrop = 0.2f, WheelRadius = 0.35f, WheelWidth = 0.34f,
            Extras = CarExtras.SideIntakes | CarExtras.Diffuser | CarExtras.Spoiler,
        },
        new CarShape
        {
            Name = "Phantom", Paint = Color.FromHex("#FFB000"), Roof = Color.FromHex("#15171C"),
            Length = 4.9f, Width = 2.05f, RideHeight = 0.18f, BodyHeight = 0.38f, CabinOffset = 0.02f, CabinBase = 0.4f,
            CabinTop = 0.16f, CabinHeight = 0.34f, CabinLean = -0.1f, NoseDrop = 0.2f, WheelRadius = 0.36f, WheelWidth = 0.36f,
            Extras = CarExtras.BigWing | CarExtras.Fins | CarExtras.Diffuser,
        },
    };
}
