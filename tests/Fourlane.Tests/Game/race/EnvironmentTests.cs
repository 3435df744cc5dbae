/*
 * Checks the light, the sky and small scene helpers that work on meshes and flares. The tunnel
 * tests run a race on an empty road and compare Brightness before, during and after a tunnel,
 * waiting out the transition each time. The others need no race: they assemble objects on an empty
 * stage, place them, and read what the components have done.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class EnvironmentTests
{
    /// <summary>
    /// The ambient light and the sun are added together, so one figure shows a change in either.
    /// </summary>
    private static float Brightness => Atmosphere.Current!.AmbientColor.G + SkyboxSetUp.Instance.directionalLight.Intensity;

    [Theory]
    [InlineData(ETimeOfDayType.eMORNING, true)]
    [InlineData(ETimeOfDayType.eEVENING, true)]
    [InlineData(ETimeOfDayType.eMIDNIGHT, false)]
    public void ATunnelDimsTheDayAndLeavingItEarlyBringsTheDayBack(ETimeOfDayType time, bool dims)
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Time = time });
        // The road's own light triggers are switched off, so that the light changes only through
        // the SetTunnel calls below.
        Stage.FindAll<KAVAicarLight>().ToList().ForEach(trigger => trigger.Object.SetActive(false));
        var day = Brightness;

        SkyboxSetUp.Instance.SetTunnel(tunnelIn: true, evening: time == ETimeOfDayType.eEVENING);
        game.Wait(1);
        Assert.Equal(dims, Brightness < day / 2);

        SkyboxSetUp.Instance.SetTunnel(tunnelIn: false, evening: time == ETimeOfDayType.eEVENING);
        // The tunnel is left after one second, so this also covers a return that begins soon after
        // the entry; 3.5 s is enough for the day to be back to three decimals.
        game.Wait(3.5f);
        Assert.Equal(day, Brightness, 3);
    }

    [Fact]
    public void TheLightIsRightWhicheverPieceFollowsWhich()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { Track = City });
        var day = Brightness;
        var pieces = KAVTrackData.RoadsByColliders.Values;
        var tunnel = pieces.First(piece =>
            piece.Object.Name.StartsWith("CityTunnel", StringComparison.Ordinal) && piece.Object.Find("Open air") is null);
        // The street under the car is the active piece at the origin; Single throws if there is
        // none or more than one.
        var street = pieces.Single(piece => piece.Object.IsActive && MathF.Abs(piece.Transform.Position.Z) < 1);

        // The middle of a tunnel, with no entrance before it, takes the place of the street under the car.
        street.Object.SetActive(false);
        tunnel.Transform.Position = Vector3.Zero;
        tunnel.Object.SetActive(true);
        game.Wait(3.5f);
        // Brightness equals the tunnel's ambient light alone, which means that the sun must have
        // gone out entirely.
        Assert.Equal(SkyboxSetUp.TunnelAmbient(evening: false).G, Brightness, 3);

        // The tunnel is centred on the origin, so a piece 100 long ends at Z = 50.
        game.WaitUntil(() => game.Car.Transform.Position.Z > tunnel.Length / 2);
        game.Wait(3.5f);
        Assert.Equal(day, Brightness, 3);
    }

    [Fact]
    public void TheCombinerMergesByMaterialInPlaceAndSkipsGroupsWithoutATarget()
    {
        using var game = Driver.Empty();
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Text);
        var (stone, wood) = (new Material(Shaders.Lit), new Material(Shaders.Lit));
        var yard = new SceneObject("Yard") { Transform = { LocalPosition = new Vector3(10, 0, 0) } };
        var target = yard.Child("Merged");
        MeshRenderer[] parts = [Part(0, stone), Part(2, wood), Part(4, stone), Part(6, null)];
        // There is one target for two materials: stone, met first, gets it, and the wood group
        // causes the logged message.
        yard.Add(new QUVMeshAdder { Enabled = true, MergedObjects = [target] });

        Stage.Place(yard);

        var merged = target.Require<MeshRenderer>();
        // Two stone boxes of 12 triangles each make 24.
        Assert.Equal((stone, 24), (merged.Material, merged.Mesh!.TriangleCount));
        // The yard stands at X = 10 and the stone boxes at 0 and 4 within it, each one wide: the
        // merged mesh must reach from 10 - 0.5 to 14 + 0.5, which fails if the yard's offset is
        // lost or applied twice.
        Assert.Equal((9.5f, 14.5f), (target.Transform.ToWorld(merged.Mesh.Min).X, target.Transform.ToWorld(merged.Mesh.Max).X));
        Assert.Equal([false, false, false, true], parts.Select(part => part.IsEnabled));
        Assert.Equal(["Meshcombiner error merged objects is null in Yard"], logged);

        MeshRenderer Part(float x, Material? material) => yard.Child("Part", new Vector3(x, 0, 0))
            .Add(new MeshRenderer { Mesh = new MeshBuilder().Box(default, Vector3.One).ToMesh(), Material = material });
    }

    /// <summary>
    /// The two effects run in opposite directions: with distance the flare grows weaker and the
    /// glow stronger.
    /// </summary>
    [Theory]
    [InlineData(1, 1.155f, 0.025f)]
    [InlineData(100, 0.2f, 0.146f)]
    [InlineData(5000, 0.063f, 0.2f)]
    public void FlaresAndGlowsFollowTheCamerasDistance(float distance, float brightness, float alpha)
    {
        using var game = Driver.Empty();
        Stage.Create("Camera").Add(new Camera());
        var lamp = new SceneObject("Lamp") { Transform = { LocalPosition = new Vector3(0, 0, distance) } };
        var flare = lamp.Add(new LensFlare());
        var glow = lamp.Add(new MeshRenderer { Material = new Material(Shaders.Additive) });
        lamp.Add(new QUVLensFlaregen());
        lamp.Add(new TransparencyDist());

        Stage.Place(lamp);
        game.Wait(1.2f);

        Assert.Equal(brightness, flare.Brightness, 3);
        // The tint is read from DrawnMaterial, the one used for drawing, rather than from the
        // material assigned above.
        Assert.Equal(alpha, glow.DrawnMaterial!.Colors[ShaderProperties.TintColor].A, 3);
    }

    [Fact]
    public void TheSkyBrowserStepsRoundAndListsItsMaterials()
    {
        using var game = Driver.Empty();
        var dome = Stage.Create("Dome").Add(new MeshRenderer());
        Material[] skies = [new(Shaders.Sky) { Name = "Dawn" }, new(Shaders.Sky) { Name = "Noon" }, new(Shaders.Sky) { Name = "Dusk" }];
        Stage.Create("Browser").Add(new BOICON { mats = skies, models = [dome.Object] });
        game.Step(2);

        game.Press("Prev");
        game.Step();
        // One step back from the first sky wraps round to the last.
        Assert.Contains("Skysphere : Dusk", game.Texts());
        game.Press("( ) Toogle buttons");
        game.Step();
        game.Press("Noon");

        Assert.Same(skies[1], dome.Material);
    }
}
