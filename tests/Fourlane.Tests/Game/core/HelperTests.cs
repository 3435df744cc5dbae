/*
 * Checks the small helpers that the game's other code leans on: scene and template singletons,
 * time and date texts, matrix and ray functions, picture loading, number tables, blending and the
 * driver score. Most tests call one helper directly and compare its answer with values worked out
 * by hand. The matrix test instead draws random input and checks that composing and taking apart
 * agree.
 */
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
        // Once the made object is destroyed, a component placed on the stage has to be found in
        // its stead.
        var placed = Stage.Create("Placed").Add<KAVbrightness>();

        Assert.True(KAVbrightness.IsDestroyed);
        Assert.Same(placed, KAVbrightness.Instance);
    }

    [Fact]
    public void ATemplateSingletonNeedsItsTemplate()
    {
        Assert.Null(SinglePrefab<UIObjectoff>.Instance);

        // The same property that gave null above yields an active object as soon as a template is
        // registered under the type's name.
        Templates.Register(nameof(UIObjectoff), () => new SceneObject("Draft").Add<UIObjectoff>().Object);

        Assert.True(SinglePrefab<UIObjectoff>.Instance!.Object.IsActive);
        Game.Wait(1.1f);
        Assert.False(SinglePrefab<UIObjectoff>.Instance.Object.IsActive);
    }

    /// <summary>
    /// The values sit where rounding would show: 59.99 would become 60.0. FloatToTime has no hours,
    /// so 3600 reads 60:00.0, and the day form of whole seconds names a day only from 86400 on.
    /// </summary>
    [Theory]
    [InlineData(nameof(QuvUtils.FloatToTime), 75.36f, "1:15.3")]
    [InlineData(nameof(QuvUtils.FloatToTime), 59.99f, "0:59.9")]
    [InlineData(nameof(QuvUtils.FloatToTime), -3.25f, "-0:03.2")]
    [InlineData(nameof(QuvUtils.FloatToTime), 3600, "60:00.0")]
    [InlineData(nameof(QuvUtils.FloatToTime_Hour), 3725.5f, "1:02:05.5")]
    [InlineData(nameof(QuvUtils.FloatToTime_Day), 90061.5f, "1D 01:01:01.5")]
    [InlineData(nameof(QuvUtils.LongSecondsToTime_Hour), 360_000, "100:00:00")]
    [InlineData(nameof(QuvUtils.LongSecondsToTime_Day), 86399, "23:59:59")]
    [InlineData(nameof(QuvUtils.LongSecondsToTime_Day), 86400, "1d 00:00:00")]
    [InlineData(nameof(QuvUtils.LongSecondsToTime_Day), 90061, "1d 01:01:01")]
    public void TimesAreCutToTheirLastDigitNotRounded(string form, float seconds, string shown) =>
        Assert.Equal(shown, form switch
        {
            nameof(QuvUtils.FloatToTime) => Utils.FloatToTime(seconds),
            nameof(QuvUtils.FloatToTime_Hour) => Utils.FloatToTime_Hour(seconds),
            nameof(QuvUtils.FloatToTime_Day) => Utils.FloatToTime_Day(seconds),
            nameof(QuvUtils.LongSecondsToTime_Hour) => Utils.LongSecondsToTime_Hour((long)seconds),
            _ => Utils.LongSecondsToTime_Day((long)seconds),
        });

    /// <summary>
    /// The shorter number ends with the hour, 2030-03-04 at 12, and the longer one goes on to
    /// minutes and seconds.
    /// </summary>
    [Fact]
    public void TheDateIsTheHostsInDigits() =>
        Assert.Equal((2030030412, 20300304120000), (Utils.GetDate(), Utils.GetDateWithSeconds()));

    [Fact]
    public void AMatrixComesApartIntoWhatItWasMadeOfHalfTurnsAndMirrorsIncluded()
    {
        // Exact quarter and half turns are mixed in because random angles would hardly ever hit
        // them.
        var angle = Gen.OneOf(Gen.Int[0, 2].Select(quarters => quarters * 90f), Gen.Float[-180, 180]);
        var length = Gen.Float[0.5f, 4];
        Gen.Select(angle, angle, angle, length, length, Gen.Bool).Sample((x, y, z, width, height, isMirrored) =>
        {
            // Only the width is mirrored: two mirrored axes equal a half turn, so a matrix could
            // not tell which had been flipped.
            var scale = new Vector3(isMirrored ? -width : width, height, 1);
            var rotation = Rotations.Euler(x, y, z);
            var matrix =
                Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(1, 2, 3);

            Assert.Equal(0, Vector3.Distance(scale, Utils.GetScale(matrix)), 1e-4f);
            // A quaternion and its negative are the same rotation, hence the absolute value.
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, Utils.GetRotation(matrix))), 1e-4f);
        }, threads: 1);
    }

    [Fact]
    public void OfSeveralRaysTheNearestHitWinsWithinEachRaysReach()
    {
        // The wall's near face lies at 5 - 2 / 2 = 4, so the rays measure nothing, 4 and 4 - 1.5 =
        // 2.5.
        Stage.Create("Wall").Add(new BoxCollider { Center = new Vector3(0, 0, 5), Size = new Vector3(10, 10, 2) });
        Ray[] rays = [new(default, -Vector3.UnitZ), new(default, Vector3.UnitZ), new(new Vector3(0, 0, 1.5f), Vector3.UnitZ)];
        var hits = new RayHit[rays.Length];

        Assert.Equal((2, 2.5f), (Utils.RaycastMulti(rays, out var hit, [9, 9, 9], Layers.Everything), hit.Distance));
        // A reach of 2 is too short for the third ray's 2.5, so the second ray wins with 4.
        Assert.Equal((1, 4f), (Utils.RaycastMulti(rays, out hit, [9, 9, 2], Layers.Everything), hit.Distance));
        Assert.False(Utils.RaycastMulti(rays, out hit, 2, Layers.Everything));
        Assert.True(Utils.RaycastMulti(rays, hits, 3, Layers.Everything));
        // A ray without a hit leaves a distance of 0 in its place.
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
        // Blue, the lower row, has to come first.
        Assert.Equal([new Pixel(new Color(0, 0, 1)), new Pixel(new Color(1, 0, 0))], picture.Pixels.ToArray());

        // The cuts leave nothing, then only the eight-byte PNG signature, then part of the header,
        // then somewhat more; none may give a partial picture.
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

        // The upper end is exclusive, so only 3 can come out.
        Assert.Equal(3, KAVRoadSequence.Range(3, 4));
        Assert.Equal([5, 4, 8, 2, 3, 8, 2, 6, 10, 0, 4], Enumerable.Range(0, 11).Select(_ => KAVRoadSequence.Range(0, 11)));
        // Twelve draws from the other picker have not moved this one on.
        Assert.Equal(35, KAVCarPositions.Range(0, 101));
    }

    [Fact]
    public void ABlendAnswersWithItsProgressBeforeTheStep()
    {
        var blend = new Lerp(0, 100, 1);

        // The first answer is 0 because the step is added afterwards, and once at 100 it stays
        // there.
        Assert.Equal([0, 25, 50, 75, 100, 100], Enumerable.Range(0, 6).Select(_ => blend.Lerpcall(0.25f)));
    }

    [Fact]
    public void TheDriverScoreRoundsEachPartUp()
    {
        var points = KAVPilorControl.GameUtils.DrivePoint.CalculateDriverPoint(12.3f, 40, 3, 150, 25050, 2, 7);

        // 12.3 becomes 13, 150 / 100 becomes 2 and 25050 / 100 becomes 251; the seven parts add up
        // to 2106.
        Assert.Equal((new(13, 40, 300, 2, 251, 100, 1400), 2106), (points, points.Total));
    }
}
