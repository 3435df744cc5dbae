/*
 * Draws a small yard in a real window and judges the renderer by the colours at chosen points of
 * the world. The constructor opens the window, then builds the yard and places it on the stage. A
 * test changes the scene or the quality level, takes a frame with Game.Picture, and lets
 * yard.ColorOf find the colour that a world point has in that picture.
 */
namespace Fourlane.Tests;

[Trait("Needs", "Xvfb")]
public sealed class RendererTests : GameTest
{
    /// <summary>
    /// Probes and replacement meshes are both measured from this point, so a mesh of another radius
    /// stays centred where the probes expect it.
    /// </summary>
    private static readonly Vector3 BallCentre = new(0, 2, 0);

    private readonly WindowScene yard;

    public RendererTests()
    {
        VirtualDisplay.Use();
        Game.OpenWindow(640, 360);
        yard = new WindowScene();
        Stage.Place(yard.Root);
    }

    [Fact]
    public void TheSunLightsFromItsSideAndFogHidesTheDistance()
    {
        var picture = Game.Picture();

        // The two points mirror each other across the ball's middle, so a difference in red comes
        // from the side the light is on.
        var (left, right) = (BallCentre + new Vector3(-0.7f, 0.3f, 0), BallCentre + new Vector3(0.7f, 0.3f, 0));
        Assert.True(yard.ColorOf(picture, left).R > yard.ColorOf(picture, right).R + 0.2f);
        Assert.InRange(yard.ColorOf(picture, new Vector3(-6, 3, 9.5f)).B, 0, 0.2f);
        // This point is ten times as far along Z as the one before, and fog shows as the strong
        // blue that the near one must lack.
        Assert.InRange(yard.ColorOf(picture, new Vector3(-6, 25, 99.5f)).B, 0.7f, 1);
    }

    [Theory]
    [InlineData(QualityLevel.Medium, false)]
    [InlineData(QualityLevel.High, true)]
    public void OnlyTheHighestQualityHasShadows(QualityLevel quality, bool hasShadow)
    {
        Quality.Level = quality;
        var picture = Game.Picture();

        // The two ground points lie 2 to either side of the ball's middle. A shadow has to make
        // the right one darker in green by more than 0.15, so slight shading does not count as
        // one.
        Assert.Equal(hasShadow, yard.ColorOf(picture, new Vector3(2, 0, 0)).G < yard.ColorOf(picture, new Vector3(-2, 0, 0)).G - 0.15f);
    }

    [Theory]
    [InlineData(QualityLevel.Low, false, 0.35f)]
    [InlineData(QualityLevel.Medium, false, 0.7f)]
    [InlineData(QualityLevel.Low, true, 1)]
    [InlineData(QualityLevel.High, false, 1)]
    public void BelowHighAPartIsDrawnWithItsLowMeshAndAtLowWithItsLowestExceptInACloseUp(
        QualityLevel quality, bool isCloseUp, float drawnRadius)
    {
        Quality.Level = quality;
        yard.Camera.IsCloseUp = isCloseUp;
        yard.Ball.LowMesh = new MeshBuilder().Sphere(BallCentre, 0.7f, sides: 12).ToMesh();
        yard.Ball.LowestMesh = new MeshBuilder().Sphere(BallCentre, 0.35f, sides: 12).ToMesh();
        var picture = Game.Picture();

        // Two probes tell the three sizes apart: a radius of 0.35 reaches neither, 0.7 covers the
        // one at 0.5 but not the one at 0.85, and 1 covers both.
        foreach (var across in new[] { 0.5f, 0.85f })
        {
            var isRed = yard.ColorOf(picture, BallCentre - Vector3.UnitX * across) is { R: > 0.3f, G: < 0.2f };
            Assert.Equal(across < drawnRadius, isRed);
        }
    }

    [Fact]
    public void ASpotLightShinesInsideItsConeOnly()
    {
        yard.Sun.IsEnabled = false;
        var lamp = yard.Root.Child("Lamp", new Vector3(3, 3, 0)).Add(new Light { Kind = LightKind.Spot, Intensity = 3 });
        lamp.Transform.Euler = new Vector3(90, 0, 0);
        var picture = Game.Picture();

        Assert.InRange(yard.ColorOf(picture, new Vector3(3, 0, 0)).G, 0.6f, 1);
        // The lamp hangs 3 above the ground and points straight down. This point is 2.5 to the
        // side, about 40 degrees off its axis, and should be dim but not black.
        Assert.InRange(yard.ColorOf(picture, new Vector3(0.5f, 0, 0)).G, 0.2f, 0.35f);
    }

    [Fact]
    public void AMirrorShowsWhatIsBehindOnItsOwnSideAndKeepsItsLastImage()
    {
        var (rear, _) = PutMirror();
        Game.Picture();
        // The first picture has filled the mirror's image. With its camera off, the second can
        // show the crate only if that image was kept.
        rear.Object.SetActive(false);
        var picture = Game.Picture();

        Assert.True(yard.ColorOf(picture, new Vector3(1.6f, 2.2f, -2)) is { R: < 0.1f, G: > 0.3f });
        Assert.True(yard.ColorOf(picture, new Vector3(-1.6f, 2.2f, -2)) is { G: < 0.1f });
    }

    [Fact]
    public void OnLowAMirrorStillFollowsWhatMovesBehind()
    {
        Quality.Level = QualityLevel.Low;
        var (_, crate) = PutMirror();
        Game.Picture();
        // The crate's mesh is built around x = 2, so a shift of -4 puts it at x = -2 and its image
        // must change sides.
        crate.Transform.LocalPosition = new Vector3(-4, 0, 0);
        // Two frames follow the move, which leaves the mirror room to lag by a frame on Low.
        Game.Picture();
        var picture = Game.Picture();

        Assert.True(yard.ColorOf(picture, new Vector3(-1.6f, 2.2f, -2)) is { R: < 0.1f, G: > 0.3f });
        Assert.True(yard.ColorOf(picture, new Vector3(1.6f, 2.2f, -2)) is { G: < 0.1f });
    }

    [Fact]
    public void APortraitIsCutOutAndRenderedOnlyOnce()
    {
        var sittings = 0;
        var portrait = new Portrait(64, 36, () =>
        {
            // Counts how often the set is built, which must stay at one through a second frame and
            // a change of quality.
            sittings++;
            var set = new SceneObject("Set");
            set.Add(new Camera { Background = Color.Clear });
            var green = new MeshBuilder().Paint(new Color(0, 1, 0)).Box(new Vector3(0, 1.5f, 5), new Vector3(2));
            set.Add(new MeshRenderer { Mesh = green.ToMesh(), Material = new Material(Shaders.Unlit) });
            return set;
        });
        Stage.Place(Ui.NewScreen("Frame").Picture("Portrait", portrait).Rect.Object.Parent!);
        Game.Picture();
        Quality.Level = QualityLevel.Low;
        var picture = Game.Picture();

        Assert.Equal(1, sittings);
        Assert.Equal(new Pixel(0, 255, 0, 255), picture.Pixels[picture.Width * 290 + picture.Width / 2]);
        // The portrait's camera has a clear background, so the red ball must still be seen beside
        // the green box.
        Assert.True(yard.ColorOf(picture, BallCentre - Vector3.UnitX * 0.6f) is { R: > 0.3f, G: < 0.2f });
    }

    [Fact]
    public void EveryShaderDrawsWithEveryFeature()
    {
        Quality.Level = QualityLevel.High;
        yard.Root.Child("Lamp", new Vector3(0, 4, -3)).Add(new Light());
        var red = Texture.Paint(2, 2, (_, _) => new Color(1, 0, 0));
        // Reflection takes the shader names from the public fields of Shaders, so one added there
        // is tested here too. Such a field has to be a static string.
        foreach (var shader in typeof(Shaders).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            // A sky is seen in the direction of its vertices.
            yard.Ball.Mesh = new MeshBuilder().Sphere(new Vector3(0, 0, 7), 1).ToMesh();
            // The vertices lie around z = 7, and this move brings the sphere's centre to (0, 2.3,
            // 0), the point probed below.
            yard.Ball.Transform.LocalPosition = new Vector3(0, 2.3f, -7);
            yard.Ball.Material = new Material(shader) { MainTexture = red };

            var seen = yard.ColorOf(Game.Picture(), new Vector3(0, 2.3f, 0));

            Assert.True(seen.R > seen.G + 0.1f, $"{shader} shows {seen}");
        }
    }

    /// <summary>A rear view of a green crate on a pane before the camera.</summary>
    private (Camera Rear, MeshRenderer Crate) PutMirror()
    {
        var image = new RenderTexture(128, 64);
        var rear = yard.Root.Child("Rear camera", new Vector3(0, 2, -10)).Add(new Camera { Target = image, IsMirrored = true });
        // Half a turn makes the camera at z = -10 look back at the crate around z = -15.
        // IsMirrored then keeps the crate on its own side, as a real mirror does.
        rear.Transform.Euler = new Vector3(0, 180, 0);
        var crate = yard.Put("Crate", new MeshBuilder().Box(new Vector3(2, 2, -15), new Vector3(2)), new Color(0, 1, 0));
        var pane = new MeshBuilder().Quad(new(-4, 0, -2), new(-4, 4, -2), new(4, 4, -2), new(4, 0, -2));
        yard.Put("Mirror", pane, Color.White).Material = new Material(Shaders.Unlit) { MainTexture = image };
        return (rear, crate);
    }
}
