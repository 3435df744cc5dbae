using CsCheck;

namespace Fourlane.Tests;

public sealed class HelperTests : GameTest
{
    private static QuvUtils Utils => QuvUtils.Instance;

    [Fact]
    public void ASceneSingletonIsFoundOrMadeAndNeverHandedOutOnceDestroyed()
    {
        var made = KAVbrightness.Instance;
        Assert.Equal(("KAVbrightness", made), (made.Object.Name, KAVbrightness.Instance));

        made.Object.DestroyNow();
        var placed = Stage.Create("Placed").Add<KAVbrightness>();

        Assert.True(KAVbrightness.IsDestroyed);
        Assert.Same(placed, KAVbrightness.Instance);
    }

    [Fact]
    public void ATemplateSingletonNeedsItsTemplate()
    {
        Assert.Null(SinglePrefab<UIObjectoff>.Instance);

        Templates.Register(nameof(UIObjectoff), () => new SceneObject("Draft").Add<UIObjectoff>().Object);

        Assert.True(SinglePrefab<UIObjectoff>.Instance!.Object.IsActive);
        Game.Wait(1.1f);
        Assert.False(SinglePrefab<UIObjectoff>.Instance.Object.IsActive);
    }

    [Fact]
    public void TimesAreCutToTheirLastDigitNotRounded()
    {
        Assert.Equal(["1:15.3", "0:59.9", "-0:03.2", "60:00.0"], new[] { 75.36f, 59.99f, -3.25f, 3600 }.Select(Utils.FloatToTime));
        Assert.Equal(("1:02:05.5", "1D 01:01:01.5"), (Utils.FloatToTime_Hour(3725.5f), Utils.FloatToTime_Day(90061.5f)));
        Assert.Equal("100:00:00", Utils.LongSecondsToTime_Hour(360_000));
        Assert.Equal(["23:59:59", "1d 00:00:00", "1d 01:01:01"],
            new long[] { 86399, 86400, 90061 }.Select(Utils.LongSecondsToTime_Day));
        Assert.Equal((2030030412, 20300304120000), (Utils.GetDate(), Utils.GetDateWithSeconds()));
    }

    [Fact]
    public void AMatrixComesApartIntoWhatItWasMadeOfHalfTurnsAndMirrorsIncluded()
    {
        var angle = Gen.OneOf(Gen.Int[0, 2].Select(quarters => quarters * 90f), Gen.Float[-180, 180]);
        var length = Gen.Float[0.5f, 4];
        Gen.Select(angle, angle, angle, length, length, Gen.Bool).Sample((x, y, z, width, height, isMirrored) =>
        {
            var scale = new Vector3(isMirrored ? -width : width, height, 1);
            var rotation = Rotations.Euler(x, y, z);
            var matrix =
                Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(1, 2, 3);

            Assert.Equal(0, Vector3.Distance(scale, Utils.GetScale(matrix)), 1e-4f);
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, Utils.GetRotation(matrix))), 1e-4f);
        }, threads: 1);
    }

    [Fact]
    public void OfSeveralRaysTheNearestHitWinsWithinEachRaysReach()
    {
        Stage.Create("Wall").Add(new BoxCollider { Center = new Vector3(0, 0, 5), Size = new Vector3(10, 10, 2) });
        Ray[] rays = [new(default, -Vector3.UnitZ), new(default, Vector3.UnitZ), new(new Vector3(0, 0, 1.5f), Vector3.UnitZ)];
        var hits = new RayHit[rays.Length];

        Assert.Equal((2, 2.5f), (Utils.RaycastMulti(rays, out var hit, [9, 9, 9], Layers.Everything), hit.Distance));
        Assert.Equal((1, 4f), (Utils.RaycastMulti(rays, out hit, [9, 9, 2], Layers.Everything), hit.Distance));
        Assert.False(Utils.RaycastMulti(rays, out hit, 2, Layers.Everything));
        Assert.True(Utils.RaycastMulti(rays, hits, 3, Layers.Everything));
        Assert.Equal([0, 0, 2.5f], hits.Select(each => each.Distance));
    }

    [Fact]
    public void APictureFileIsLoadedBottomRowFirstAndAMissingOrCutOneGivesNone()
    {
        var path = DataFolder.PathOf("red-over-blue.png");
        var file = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAACCAIAAAAW4yFwAAAADUlEQVR4nGP4zwAC/wEIAAH/2ZC7NQAAAABJRU5ErkJggg==");
        Assert.Null(Utils.LoadPNG(path));

        File.WriteAllBytes(path, file);
        var picture = Utils.LoadPNG(path)!;
        Assert.Equal((1, 2), (picture.Width, picture.Height));
        Assert.Equal([new Pixel(new Color(0, 0, 1)), new Pixel(new Color(1, 0, 0))], picture.Pixels.ToArray());

        Assert.All([0, 8, 20, 45], length =>
        {
            File.WriteAllBytes(path, file[..length]);
            Assert.Null(Utils.LoadPNG(path));
        });
    }

    [Fact]
    public void ThePickersWalkTheirTableApartFromEachOther()
    {
        KAVCarPositions.Seed(22);

        Assert.Equal(3, KAVRoadSequence.Range(3, 4));
        Assert.Equal([5, 4, 8, 2, 3, 8, 2, 6, 10, 0, 4], Enumerable.Range(0, 11).Select(_ => KAVRoadSequence.Range(0, 11)));
        Assert.Equal(35, KAVCarPositions.Range(0, 101));
    }

    [Fact]
    public void ABlendAnswersWithItsProgressBeforeTheStep()
    {
        var blend = new Lerp(0, 100, 1);

        Assert.Equal([0, 25, 50, 75, 100, 100], Enumerable.Range(0, 6).Select(_ => blend.Lerpcall(0.25f)));
    }

    [Fact]
    public void TheDriverScoreRoundsEachPartUp()
    {
        var points = KAVPilorControl.GameUtils.DrivePoint.CalculateDriverPoint(12.3f, 40, 3, 150, 25050, 2, 7);

        Assert.Equal((new(13, 40, 300, 2, 251, 100, 1400), 2106), (points, points.Total));
    }
}
