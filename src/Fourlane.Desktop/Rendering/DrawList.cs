using System.Runtime.InteropServices;

namespace Fourlane.Desktop;

/// <summary>Decides what a view draws, in which detail and in which order.</summary>
internal sealed class DrawList
{
    /// <summary>A minor view takes everything to be this many times farther away when it picks the detail.</summary>
    private const float MinorDetailBias = 3;

    private readonly List<Draw> draws = [];
    private readonly List<(Pass Pass, int Order, float Rank, int Index)> order = [];

    public int Count => draws.Count;

    public ref readonly Draw this[int index] => ref CollectionsMarshal.AsSpan(draws)[order[index].Index];

    public void Fill(View view, LampSet lamps)
    {
        draws.Clear();
        order.Clear();
        foreach (var renderer in view.Scene.Renderers)
        {
            if (view.Sees(renderer) && renderer.LeastQuality <= view.Quality && Place(renderer, view, lamps) is { } draw)
            {
                order.Add((draw.Pass, draw.Material.Order, draw.Rank, draws.Count));
                draws.Add(draw);
            }
        }

        order.Sort();
    }

    private static Draw? Place(MeshRenderer renderer, View view, LampSet lamps)
    {
        var material = renderer.DrawnMaterial!;
        var model = view.ModelOf(renderer.Transform);
        var bounds = Box.Around(renderer.Mesh!, model);
        var pass = Draw.PassOf(material);
        if (pass is Pass.Sky or Pass.SkyLayers)
        {
            return new Draw(renderer.Mesh!, material, model, bounds);
        }

        var (near, far) = bounds.Along(view.Forward);
        var distance = bounds.DistanceTo(Vector3.Zero);
        if (near > view.Air.FogEnd || !bounds.MayShowIn(view.ViewProjection)
            || renderer.MeshAt(view.IsMinor ? distance * MinorDetailBias : distance) is not { TriangleCount: > 0 } mesh)
        {
            return null;
        }

        if (pass == Pass.Opaque && far - view.Air.FogStart > (view.Air.FogEnd - view.Air.FogStart) * View.MeltStart)
        {
            pass = Pass.Melting;
        }

        return new Draw(mesh, material, model, bounds)
        {
            Pass = pass,
            // The size counts a little, so that a car comes before the stretch of road that it stands on.
            Rank = pass == Pass.Opaque ? distance + bounds.Reach.Length() / 2 : -bounds.Centre.Length(),
            IsShadowed = view.HasShadows && renderer.ReceivesShadows && near < ShadowMap.Reach,
            Lamps = lamps.Reaching(bounds, isScenery: material.Shader is Shaders.Scenery or Shaders.Facade or Shaders.RoadPaint),
        };
    }
}
