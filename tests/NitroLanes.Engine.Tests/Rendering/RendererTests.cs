/*
 * Checks what a MeshRenderer exposes to drawing: its world bounds, its shared and private
 * materials, and its place in the RenderWorld list. MakeRenderer supplies an object with a box
 * mesh and an optional material, and the tests then change transforms, meshes or materials and
 * read the results back. Reading Material or Materials has an effect of its own, since it gives
 * the renderer private instances. The renderer list is static, so the constructor resets the
 * runtime before each test.
 */
namespace NitroLanes.Engine.Tests.Rendering;

public sealed class RendererTests
{
    public RendererTests() => Runtime.Reset();

    private static MeshRenderer MakeRenderer(string name, Mesh? mesh = null, Material? material = null)
    {
        var r = new GameObject(name).AddComponent<MeshRenderer>();
        // The three sides differ, so a wrong turn or swapped axis shows up in the bounds.
        r.Mesh = mesh ?? new MeshBuilder().Box(Vector3.Zero, new Vector3(1f, 2f, 4f), Color.White).Build();
        r.SharedMaterial = material;
        return r;
    }

    [Fact]
    public void WorldBoundsFollowARotatedScaledParentAndItsLaterMoves()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.Rotation = Euler.FromEulerDegrees(0f, 90f, 0f);
        parent.LocalScale = new Vector3(2f);
        var r = MakeRenderer("child");
        // False keeps the child's local values, so it takes on the parent's turn and scale instead
        // of holding its world pose.
        r.Transform.SetParent(parent, false);
        r.Transform.LocalPosition = new Vector3(0f, 0f, 1f);

        // Local +z becomes world +x under the yaw; the box (1, 2, 4) doubles and turns to (8, 4, 2).
        AssertNear(new Vector3(12f, 0f, 0f), r.Bounds.Center);
        AssertNear(new Vector3(8f, 4f, 2f), r.Bounds.Size);

        // Only the parent moves, so the child's bounds must follow a change made above it.
        parent.Position = Vector3.Zero;
        AssertNear(new Vector3(2f, 0f, 0f), r.Bounds.Center);

        // The corner moves from 2 to 6 along local z, which stretches the world x size from 8 to
        // 16 once the mesh is marked.
        r.Mesh!.Vertices[0] *= 3f;
        r.Mesh.MarkModified();
        Assert.True(r.Bounds.Size.X > 8f);
    }

    [Fact]
    public void AnInstanceMaterialIsPrivateToItsRendererWhileTheSharedOneChangesEveryHolder()
    {
        var shared = new Material("paint", Color.White);
        var a = MakeRenderer("a", material: shared);
        var b = MakeRenderer("b", material: shared);

        // Reading Material here swaps a private copy into the renderer, so the red reaches neither
        // the shared material nor b.
        a.Material.Color = Color.Red;
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, b.SharedMaterial);
        Assert.NotSame(shared, a.SharedMaterial);
        // A second read returns the same instance; a new copy each time would lose earlier
        // changes.
        Assert.Same(a.Material, a.Material);

        shared.Color = Color.Blue;
        Assert.Equal(Color.Blue, b.SharedMaterial!.Color);
        Assert.Equal(Color.Red, a.Material.Color);

        // A copy of the object shares what the original draws with, and makes its own instance on demand.
        var copy = GameObject.Instantiate(b.GameObject).GetComponent<MeshRenderer>()!;
        Assert.Same(shared, copy.SharedMaterial);
        Assert.Same(b.Mesh, copy.Mesh);
        // The property is set on the copy's own instance, so the shared material must not gain it.
        copy.Material.SetFloat("_Cutoff", 0.3f);
        Assert.False(shared.HasProperty("_Cutoff"));
        Assert.Equal(0.3f, copy.Material.GetFloat("_Cutoff"));
    }

    [Fact]
    public void TheSecondMaterialOfAListCanBeRecolouredAlone()
    {
        var glass = new Material("glass");
        var body = new Material("body");
        var r = MakeRenderer("car");
        r.SharedMaterials = [body, glass];

        // Materials also hands out private instances, so only this renderer's slot 1 turns green
        // and glass keeps its white.
        r.Materials[1].Color = Color.Green;

        Assert.Equal(2, r.MaterialCount);
        Assert.Equal(Color.Green, r.GetSharedMaterial(1)!.Color);
        Assert.Equal(Color.White, glass.Color);
        Assert.Equal(Color.White, r.GetSharedMaterial(0)!.Color);
    }

    [Fact]
    public void TheRegistryListsLiveRenderersUntilTheyAreDestroyedOrTheWorldIsReset()
    {
        var a = MakeRenderer("a");
        var b = MakeRenderer("b");
        // The list keeps creation order, which this comparison relies on.
        Assert.Equal(new Renderer[] { a, b }, RenderWorld.Renderers);

        GameObject.Destroy(a.GameObject);
        Runtime.Tick(0.02f);
        Assert.Equal(new Renderer[] { b }, RenderWorld.Renderers);

        // Reset empties the list even though b was never destroyed, which keeps one test's
        // renderers out of the next.
        Runtime.Reset();
        Assert.Empty(RenderWorld.Renderers);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
