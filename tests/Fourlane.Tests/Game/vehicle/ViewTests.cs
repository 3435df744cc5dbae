/*
 * Runs short races on an empty road and checks what the player sees against the car's own state.
 * Each test starts a race, waits for a moment in play such as nitro or a gear shift, then compares
 * cockpit, exhaust or material values read before and after it.
 */
using static Fourlane.Game.KAVCameraController;

namespace Fourlane.Tests;

/// <summary>What is seen of the player car in a race: mirror, dashboard, flames and reflections.</summary>
public sealed class ViewTests
{
    [Theory]
    [InlineData(ECameraMode.Outside, false, true)]
    [InlineData(ECameraMode.Inside, true, false)]
    [InlineData(ECameraMode.Hood, false, false)]
    public void OnlyTheCockpitHasAMirrorAndOnlyTheChaseViewNitroFlames(ECameraMode view, bool hasMirror, bool hasFlames)
    {
        using var game = Driver.Empty();
        // With mirrors switched on, only the camera view can account for an inactive mirror.
        KAVPlayerData.Instance.MirrorsEnabled = true;
        game.StartRace(RaceSteps.EmptyRoad with { View = view });
        var exhaust = game.Car.Object.GetBelow<KAVExhaustFire>()!;
        game.Wait(2);

        game.Tap(Key.F);
        game.WaitUntil(game.Car.UsingNitro, 1);

        Assert.Equal((hasMirror, hasFlames), (game.Car.MirrorCamera!.Object.IsActive, exhaust.boost.IsActive));
        game.WaitUntil(() => !game.Car.UsingNitro());
        Assert.False(exhaust.boost.IsActive);
    }

    [Fact]
    public void TheShiftLightsWarnOfAShiftWhichThenShowsOnTheDashboardAndAtTheExhaust()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad with { View = ECameraMode.Inside });
        var cockpit = game.Car.Object.Require<KAV_CarInnerPartControl>();
        game.Hold(Key.Up);
        game.WaitUntil(() => cockpit.LowRPMOn!.IsEnabled && !game.Car.GetExhaustFireActive());
        // Read while the low lights are on and the exhaust is quiet, so both values belong to the
        // gear before the shift.
        var (gear, fill) = (cockpit.GearLabel!.Text, cockpit.RpmSprite!.Fill);

        game.WaitUntil(game.Car.GetExhaustFireActive);
        // Long enough for the exhaust fire to end and the dashboard to catch up with the new gear.
        game.Wait(0.35f);

        Assert.False(game.Car.GetExhaustFireActive());
        Assert.NotEqual(gear, cockpit.GearLabel.Text);
        Assert.Equal(game.Car.GetGearStr(), cockpit.GearLabel.Text);
        Assert.NotEqual(fill, cockpit.RpmSprite.Fill);
    }

    [Fact]
    public void TheRoadsReflectionStreamsOverThePaintAndHalfAsFastTheOtherWayOverTheGlass()
    {
        using var game = RaceSteps.Racing(RaceSteps.EmptyRoad);
        var meshes = game.Car.Object.Require<KAV_lightSetup>().CubeMappedMeshes;
        var (paint, glass) = (meshes[0].DrawnMaterial!, meshes[^1].DrawnMaterial!);
        var before = (Paint: Turn(paint), Glass: Turn(glass));

        game.Wait(0.5f);

        var turned = Maths.DeltaAngle(before.Paint, Turn(paint));
        Assert.InRange(turned, 1, 30);
        // The glass turns back by half: if the paint turns 10 degrees, the glass must turn -5.
        Assert.Equal(-turned / 2, Maths.DeltaAngle(before.Glass, Turn(glass)), 0.01f);
        Assert.IsType<CubeMap>(paint.Textures[ShaderProperties.Cube]);
    }

    /// <summary>
    /// Reads the angle about the x axis from the matrix, in degrees from -180 to 180. Callers
    /// compare two readings with DeltaAngle, since the raw angle jumps where it wraps.
    /// </summary>
    private static float Turn(Material material)
    {
        var turn = material.Matrices[ShaderProperties.Rotation];
        return MathF.Atan2(turn.M23, turn.M22) / Maths.ToRadians;
    }
}
