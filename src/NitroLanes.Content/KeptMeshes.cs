/*
 * Picks the meshes out of a content object by its runtime type and passes them on one by one.
 */
namespace NitroLanes.Content;

/// <summary>Hands the meshes of process-wide content to the renderer to keep uploaded (see <see cref="RenderWorld.KeepUploaded"/>).</summary>
public static class KeptMeshes
{
    public static void Keep(object content)
    {
        // There is no default case: null or a type not listed falls through silently, so a new
        // kind of content needs its own case here.
        switch (content)
        {
            case Mesh mesh:
                RenderWorld.KeepUploaded(mesh);
                break;
            case CarModel car:
                RenderWorld.KeepUploaded(car.Body);
                RenderWorld.KeepUploaded(car.LeftWheel);
                RenderWorld.KeepUploaded(car.RightWheel);
                RenderWorld.KeepUploaded(car.BrakeLights);
                break;
            case TrafficModel traffic:
                RenderWorld.KeepUploaded(traffic.Mesh);
                RenderWorld.KeepUploaded(traffic.Headlamps);
                RenderWorld.KeepUploaded(traffic.Taillamps);
                break;
        }
    }
}
