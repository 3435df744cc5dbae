namespace Fourlane.Desktop;

// Drivers compile a shader when it is first drawn with, which would stall a race. So a new scene is rehearsed.
internal sealed partial class Renderer
{
    /// <summary>More threads would hold more half-built meshes in memory at once.</summary>
    private const int Builders = 4;

    private static readonly Mesh Speck = new([default, default, default], [0, 1, 2]);

    /// <summary>Uploads and compiles what the stage holds, and frees what only earlier scenes needed.</summary>
    public void Rehearse(int width, int height)
    {
        var everything = new SceneContents { IncludesHidden = Scenes.Current?.MustNotStall == true };
        everything.Collect(Stage.Roots);
        Upload(everything);

        // One texture is as good as another, and the garage's pool has a mirror camera in every car.
        foreach (var camera in everything.Cameras.DistinctBy(camera => camera.Target is null))
        {
            view.Aim(camera, everything, camera.Target?.Width ?? width, camera.Target?.Height ?? height);
            RehearseView(camera.Target is null ? 0 : textures[camera.Target].Framebuffer);
        }

        ReturnToWindow(width, height);
        NativeHeap.Trim();
    }

    private void Upload(SceneContents contents)
    {
        HashSet<Mesh> shapes =
            [.. contents.Renderers.SelectMany(renderer => renderer.DetailLevels.Select(level => level.Mesh).Append(renderer.Mesh!))];
        HashSet<Texture> pictures =
        [
            .. contents.Renderers.Select(renderer => renderer.DrawnMaterial!.MainTexture).OfType<Texture>(),
            .. contents.Cameras.Select(camera => camera.Target).OfType<Texture>(),
        ];

        meshes.HoldOnly(shapes);
        textures.HoldOnly(pictures);

        // Many are made only when they are first looked at, which may as well be side by side.
        Parallel.Invoke(
            () => Parallel.ForEach(pictures, picture => _ = picture.Pixels.Length),
            () => Parallel.ForEach(shapes, new ParallelOptions { MaxDegreeOfParallelism = Builders }, shape => _ = shape.TriangleCount));

        // The garbage of the scene before, and of building this one, is returned now and not in the middle of a race.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        meshes.Upload(shapes);
        textures.Upload(pictures);
    }

    private void RehearseView(uint framebuffer)
    {
        lamps.Fill(view);
        BeginView(framebuffer, clears: true);
        var materials = view.Scene.Renderers.Select(renderer => renderer.DrawnMaterial!).Distinct()
            .Concat(sprites.MaterialsOf(view.Scene));
        foreach (var material in materials)
        {
            var plain = new Draw(Speck, material, Matrix4x4.Identity, default);
            if (plain.Pass == Pass.Opaque && view.Camera.FarClip > view.Air.FogEnd)
            {
                surfaces.Paint(plain with { Pass = Pass.Melting });
            }

            for (var count = 0; count <= lamps.MostPerDraw; count++)
            {
                var draw = plain with { Lamps = new LampChoice((1u << count) - 1) };
                surfaces.Paint(draw);
                surfaces.Paint(draw with { IsShadowed = view.HasShadows });
            }
        }

        sunFlare.Rehearse(view);
        if (view.Quality > QualityLevel.Low && view.Camera.Object.Get<RadialBlur>() is not null)
        {
            blur.Paint(view, 0);
        }

        surfaces.End();
    }
}
