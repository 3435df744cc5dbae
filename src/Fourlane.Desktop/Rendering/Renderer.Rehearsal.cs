namespace Fourlane.Desktop;

// Drivers compile a shader when it is first drawn with, which would stall a race. So a new scene is rehearsed.
internal sealed partial class Renderer
{
    /// <summary>More threads would hold more half-built meshes in memory at once.</summary>
    private const int Builders = 4;

    private const int MeshRestingFrames = 90;
    private const int TextureRestingFrames = 900;

    private static readonly Mesh Speck = new([default, default, default], [0, 1, 2]);

    /// <summary>Uploads and compiles what the stage holds, and frees what only earlier scenes needed.</summary>
    public void Rehearse(int width, int height)
    {
        var everything = new SceneContents { IncludesHidden = Scenes.Current?.MustNotStall == true };
        everything.Collect(Stage.Roots);
        DevelopAll(Scenes.Current?.Portraits ?? []);

        // On a software renderer the shaders of earlier scenes and of portraits hold tens of megabytes.
        surfaces.ForgetPrograms();
        var main = everything.Cameras.Find(camera => camera.Target is null);
        if (main is not null)
        {
            view.Aim(main, everything, width, height);
        }

        Upload(everything, main is null ? QualityLevel.High : view.MeshQuality);
        if (main is not null)
        {
            RehearseView();
        }

        ReturnToWindow(width, height);
        NativeHeap.Trim();
    }

    /// <summary>Makes room for a scene on its way in and, outside a race, lets go of what the player has moved on from.</summary>
    private void FreeWhatRests()
    {
        if (Scenes.IsLoading)
        {
            meshes.Sweep(patience: 1);
            textures.Sweep(patience: 1);
            NativeHeap.Trim();
        }
        else if (Scenes.Current?.MustNotStall != true)
        {
            meshes.Sweep(MeshRestingFrames);
            textures.Sweep(TextureRestingFrames);
        }
    }

    /// <param name="quality">Whose meshes the window's view draws, so that the fuller ones need not even be built.</param>
    private void Upload(SceneContents contents, QualityLevel quality)
    {
        HashSet<Mesh> shapes =
        [
            .. contents.Renderers.SelectMany(renderer =>
                renderer.DetailLevels.Select(level => level.Mesh).Append(renderer.Nearest(quality)!)),
        ];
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

    private void RehearseView()
    {
        lamps.Fill(view);
        BeginView(0, clears: true);
        var materials = view.Scene.Renderers.Select(renderer => renderer.DrawnMaterial!).Distinct()
            .Concat(sprites.MaterialsOf(view.Scene));
        foreach (var material in materials)
        {
            var plain = new Draw(Speck, material, Matrix4x4.Identity, default);
            surfaces.Paint(plain);
            surfaces.Paint(plain with { Pass = plain.Pass == Pass.Opaque ? Pass.Melting : plain.Pass });
            for (var count = 0; count <= lamps.MostPerDraw; count++)
            {
                surfaces.Paint(plain with { IsShadowed = view.HasShadows, Lamps = new LampChoice((1u << count) - 1) });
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
