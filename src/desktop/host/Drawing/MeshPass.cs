/*
 * Draws the visible meshes in instanced runs. Draw first has Gather collect and sort them, then
 * uploads one instance per item in that same order, and then draws each stretch of neighbours that
 * share a mesh and opacity with one call. The item list, the instance array and the instance
 * buffer therefore share their indices, and nothing may reorder the items between the upload and
 * the last run. Device copies of meshes are made on first sight and kept for later frames.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>
/// Draws the meshes that a camera sees. Materials travel with each copy of a mesh, so all the cubes of all the walls,
/// standing or loose, take one call.
/// </summary>
sealed class MeshPass(GraphicsDevice device) : IDisposable
{
    /// <summary>The fill light comes over the camera's left shoulder, so that no face that is seen is ever dull.</summary>
    static readonly Vector3 ToFill = Vector3.Normalize(new(-0.55f, -0.1f, -0.83f));

    /// <summary>
    /// Inputs are matched by position: the first three names are those of DeviceMesh's layout, and
    /// the other six follow MeshInstance's layout, which counts on from 3.
    /// </summary>
    readonly Shader shader = new(
        device,
        "Solid",
        vectors: 4,
        ["position", "normal", "color", "right", "up", "forward", "origin", "paint", "finish"]
    );

    /// <summary>
    /// Its keys are weak, so a device copy does not keep its mesh alive.
    /// </summary>
    readonly ConditionalWeakTable<Mesh, DeviceMesh> meshes = [];
    readonly List<Item> items = new(1024);
    /// <summary>
    /// The sort key of the item at the same index; the two lists must grow together.
    /// </summary>
    readonly List<ulong> order = new(1024);
    readonly VertexBufferBinding[] bindings = new VertexBufferBinding[2];
    MeshInstance[] instances = [];
    DynamicVertexBuffer? instanceBuffer;
    ushort meshesMade;

    /// <param name="backdrop">What the fog fades into.</param>
    public void Draw(in View view, Texture2D backdrop)
    {
        Gather(view);
        if (items.Count == 0)
            return;
        UploadInstances();

        shader.Set(
            view.ToPicture,
            view.Eye.AsVector4(),
            Vector3.Normalize(-view.Camera.LightDirection).AsVector4(),
            view.Rotation.Turn(ToFill).AsVector4(),
            new(view.Fog.Start, view.Fog.PerUnit, 1f / device.Viewport.Width, 1f / device.Viewport.Height)
        );
        shader.Use(backdrop);
        device.RasterizerState = RasterizerState.CullCounterClockwise;
        device.SamplerStates[0] = SamplerState.PointClamp;

        // A run ends at the first item that differs, or at the end of the list. For meshes A, A, B
        // it draws (0, 2) when end is 2, then (2, 1) when end is 3.
        for (int first = 0, end = 1; first < items.Count; end++)
        {
            if (
                end < items.Count
                && items[end].Mesh == items[first].Mesh
                && items[end].IsOpaque == items[first].IsOpaque
            )
                continue;
            DrawRun(first, end - first);
            first = end;
        }
    }

    public void Dispose()
    {
        foreach (var (_, mesh) in meshes)
            mesh.Dispose();
        instanceBuffer?.Dispose();
        shader.Dispose();
    }

    /// <summary>By queue; within it, opaque copies by mesh and from near to far, and the others from far to near.</summary>
    static ulong SortKey(in Item item, int queue, float depth)
    {
        // Positive numbers sort as their bits do.
        var distance = BitConverter.SingleToUInt32Bits(Math.Max(depth, 0));
        // Both forms fill 48 bits, with the more important part on top. Inverting the distance
        // puts far copies first, as blending needs: depth 2 has larger bits than depth 1, so a
        // smaller key once inverted.
        var place = item.IsOpaque
            ? (ulong)item.Mesh.Number << 32 | distance
            : (ulong)~distance << 16 | item.Mesh.Number;
        // The queue takes the top 16 bits and so outranks everything else; it must lie between 0
        // and 65535 to fit.
        return (ulong)queue << 48 | place;
    }

    /// <summary>
    /// The rows' lengths are the scales along the mesh's axes. Scales of 1, 3 and 2 give 3, so the
    /// scaled radius still covers the most stretched axis.
    /// </summary>
    static float LargestScale(in Matrix4x4 world) =>
        MathF.Sqrt(Math.Max(world.X.LengthSquared(), Math.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));

    void Gather(in View view)
    {
        items.Clear();
        order.Clear();
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer is not { Mesh: { Radius: > 0 } mesh, Material: { } material })
                continue;
            ref readonly var world = ref renderer.SceneObject.WorldMatrix;
            if (!view.Sees(Vector3.Transform(mesh.Center, world), mesh.Radius * LargestScale(world), out var depth))
                continue;

            var item = new Item(renderer, Find(mesh), material.RenderQueue < Material.TransparentQueue);
            // A blended copy with no alpha would leave no trace, whereas an opaque one is drawn
            // whatever its alpha.
            if (!item.IsOpaque && material.Color.A <= 0)
                continue;
            items.Add(item);
            order.Add(SortKey(item, material.RenderQueue, depth));
        }
        // Sorts the keys and moves the items along with them.
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(items));
    }

    DeviceMesh Find(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var copy))
            meshes.Add(mesh, copy = new DeviceMesh(device, mesh, meshesMade++));
        return copy;
    }

    void UploadInstances()
    {
        // Sized by the list's capacity rather than its count, so that a slowly growing scene
        // seldom reallocates: the first buffer holds at least 1024 instances. The array and the
        // buffer are replaced together to stay equally long.
        if (instanceBuffer is null || instances.Length < items.Count)
        {
            instanceBuffer?.Dispose();
            instances = new MeshInstance[items.Capacity];
            instanceBuffer = new(device, MeshInstance.Layout, instances.Length, BufferUsage.WriteOnly);
        }
        for (var i = 0; i < items.Count; i++)
            instances[i] = new(
                items[i].Renderer.SceneObject.WorldMatrix,
                items[i].Renderer.Material,
                items[i].IsOpaque
            );
        // Discard lets the driver supply fresh storage instead of waiting until the device has
        // finished with the previous contents.
        instanceBuffer.SetData(instances, 0, items.Count, SetDataOptions.Discard);
    }

    void DrawRun(int first, int count)
    {
        // The first item can speak for the run, as all of its items share mesh and opacity.
        var (_, mesh, isOpaque) = items[first];
        device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        // Blended copies are tested against the depth buffer but do not write to it, so they hide
        // nothing drawn after them.
        device.DepthStencilState = isOpaque ? DepthStencilState.Default : DepthStencilState.DepthRead;
        (bindings[0], bindings[1]) = (new(mesh.Vertices), new(instanceBuffer, first, instanceFrequency: 1));
        device.SetVertexBuffers(bindings);
        device.Indices = mesh.Indices;
        device.DrawInstancedPrimitives(PrimitiveType.TriangleList, 0, 0, mesh.Indices.IndexCount / 3, count);
    }

    readonly record struct Item(MeshRenderer Renderer, DeviceMesh Mesh, bool IsOpaque);
}
