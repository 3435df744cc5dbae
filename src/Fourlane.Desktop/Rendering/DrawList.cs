using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fourlane.Desktop;

/// <summary>Decides what a view draws, in which detail and in which order.</summary>
internal sealed class DrawList(LampSet lamps, LampSet softLamps)
{
    /// <summary>What lies no deeper than this under a mirror floor is still the real thing.</summary>
    private const float FloorThickness = 0.02f;

    private readonly List<Draw> draws = [];
    private readonly List<(Pass Pass, int Order, Batch Batch, float Rank, int Index)> order = [];

    public int Count => draws.Count;

    public ref readonly Draw this[int index] => ref CollectionsMarshal.AsSpan(draws)[order[index].Index];

    public void Fill(View view)
    {
        lamps.Fill(view);
        softLamps.Fill(view);
        draws.Clear();
        order.Clear();
        foreach (var renderer in view.Scene.Renderers)
        {
            if (renderer.LeastQuality <= view.Quality && Place(renderer, view) is { } draw)
            {
                order.Add((draw.Pass, draw.Material.Order, Batch.Of(draw), draw.Rank, draws.Count));
                draws.Add(draw);
            }
        }

        order.Sort();
    }

    private Draw? Place(MeshRenderer renderer, View view)
    {
        var material = renderer.DrawnMaterial!;
        var model = view.ModelOf(renderer.Transform);
        var nearest = renderer.Nearest(view.MeshQuality)!;
        var bounds = Box.Around(nearest, model);
        var pass = Draw.PassOf(material);
        if (pass is Pass.Sky or Pass.SkyLayers)
        {
            return view.IsMinor && pass == Pass.SkyLayers ? null : new Draw(nearest, material, model, bounds);
        }

        var (near, far) = bounds.Along(view.Forward);
        var distance = bounds.DistanceTo(Vector3.Zero);
        if (near > view.Air.FogEnd || !bounds.MayShowIn(view.ViewProjection)
            || renderer.MeshAt(distance * view.DetailBias, view.MeshQuality) is not { TriangleCount: > 0 } mesh)
        {
            return null;
        }

        if (pass == Pass.Opaque && far - view.Air.FogStart > (view.Air.FogEnd - view.Air.FogStart) * View.MeltStart)
        {
            pass = Pass.Melting;
        }

        var isMirrorImage = view.Air.HasMirrorFloor && pass != Pass.Floor && bounds.Centre.Y < view.FloorHeight - FloorThickness;
        var lit = isMirrorImage ? bounds with { Centre = bounds.Centre with { Y = 2 * view.FloorHeight - bounds.Centre.Y } } : bounds;
        return new Draw(mesh, material, model, bounds)
        {
            Pass = pass,
            // The size counts a little, so that a car comes before the stretch of road that it stands on.
            Rank = pass == Pass.Opaque ? distance + bounds.Reach.Length() / 2 : -bounds.Centre.Length(),
            IsMirrorImage = isMirrorImage,
            IsShadowed = view.HasShadows && renderer.ReceivesShadows && near < ShadowMap.Reach,
            Lamps = lamps.Reaching(lit),
            SoftLamps = softLamps.Reaching(lit),
        };
    }

    /// <summary>
    /// Opaque draws that share a program, a material and a mesh come one after another, nearest first, since each change of
    /// program costs the driver more than the pixels that a stricter order from near to far would spare. Whatever blends keeps
    /// its order.
    /// </summary>
    private readonly record struct Batch(int Program, int Picture, int Material, int Mesh) : IComparable<Batch>
    {
        public static Batch Of(in Draw draw) => draw.Pass != Pass.Opaque ? default : new Batch(
            HashCode.Combine(draw.Material.Shader, draw.Lamps.Count, draw.IsShadowed),
            draw.Material.MainTexture is { } picture ? RuntimeHelpers.GetHashCode(picture) : 0,
            RuntimeHelpers.GetHashCode(draw.Material),
            RuntimeHelpers.GetHashCode(draw.Mesh));

        public int CompareTo(Batch other) =>
            (Program, Picture, Material, Mesh).CompareTo((other.Program, other.Picture, other.Material, other.Mesh));
    }
}
