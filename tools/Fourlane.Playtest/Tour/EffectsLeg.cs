/*
 * Stages races in which a given effect is bound to turn up and photographs it at that moment. Walk
 * runs the scenes one by one on the same game, and each starts or loads its own race, so none
 * relies on where the last one stopped. Most shots go through ShotWhen, which drives until a
 * condition holds and fails the leg if it doesn't in time. Holding takes a shot with a key down,
 * and Lay replaces the city's road for the tunnels. Distances are measured along Z, the direction
 * of travel.
 */
using static Fourlane.Game.KAVCameraController;
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Playtest;

/// <summary>The lights, the cockpit, the tunnels and the gates, each caught at its work in a race.</summary>
internal sealed class EffectsLeg(Tour tour, Driver game)
{
    private float CarZ => game.Car.Transform.Position.Z;

    public static void Walk(Tour tour)
    {
        var leg = new EffectsLeg(tour, tour.Launch());
        leg.Gates();
        leg.Lamps();
        leg.Flames();
        leg.TrafficLamps();
        leg.Cockpit();
        leg.Reflection();
        leg.Tunnels();
    }

    private void Gates()
    {
        game.StartRace(RaceChoice.Career(1, car: 14));
        foreach (var (gate, name) in new[] { (KAVTrackData.GateName, "checkpoint"), (KAVTrackData.FinishGateName, "finish") })
        {
            var place = Stage.Find(gate)!.Transform;
            // The gate must stand near the ground and be less than 30 ahead. A gate at 520 with
            // the car at 495 is 25 ahead and gets its shot.
            ShotWhen($"gate-{name}", () => place.Position.Y < 1 && place.Position.Z - CarZ is > 0 and < 30);
        }
    }

    private void Lamps()
    {
        game.StartRace(new RaceChoice { Car = 18, Time = ETimeOfDayType.eMIDNIGHT, Way = EWayType.eTWO_WAY });
        Holding(Key.Right, 1.5f, "sparks");
        game.Drive(3);
        // Waits for an oncoming car 25 to 45 ahead, so that the beam has something to fall on.
        ShotWhen("high-beam", () => TrafficWithin(25, 45).Any(other => other.IsInverse));
        game.Tap(Key.L);
        Shot("low-beam");
        Holding(Key.Down, 0.5f, "braking-at-night");
    }

    private void Flames()
    {
        game.StartRace(new RaceChoice { Car = 22, Time = ETimeOfDayType.eEVENING, Track = Desert });
        game.Drive(2);
        DriveUntil("a gear change", () => game.Car.Object.Find("ShiftFlames")!.IsActive);
        game.Drive(0.1f);
        Shot("shift-flames-and-sun");
        game.Tap(Key.F);
        game.Drive(0.8f);
        Shot("nitro");
        var nearMisses = Stage.Find<UIObutton>()!.OvertakeLabels;
        // The scale rules out labels that are still well below full size, and three must be
        // showing at once.
        ShotWhen("near-misses", () => nearMisses.Count(label => label.Object.IsActive && label.Rect.LocalScale.X > 0.9f) >= 3);
        game.CrashIntoTraffic();
        game.Wait(0.12f);
        Shot("crash");
    }

    private void TrafficLamps()
    {
        game.StartRace(new RaceChoice { Mode = EModeType.eFREE, Car = 1, Density = 12 });
        game.Drive(2);
        Holding(Key.Down, 0.5f, "braking-by-day");
        ShotWhen("indicator", () => IsLitAhead(lights => [lights.LeftSignals[0], lights.RightSignals[0]]));
        game.Drive(3);
        ShotWhen("traffic-braking", () => IsLitAhead(lights => lights.BackLights));

        // Looks at the nearest car only, which is the one with the smallest Z as all of them are
        // ahead. With no car in range MinBy gives null and the answer is false.
        bool IsLitAhead(Func<KAV_AILight, LensFlare[]> lamps) =>
            TrafficWithin(6, 16).MinBy(other => other.Transform.Position.Z) is { } nearest
            && lamps(nearest.Object.GetBelow<KAV_AILight>()!).Any(flare => flare.IsEnabled);
    }

    private void Cockpit()
    {
        // The mirrors are switched on before the race is loaded, for the mirror shot further down.
        KAVPlayerData.Instance.MirrorsEnabled = true;
        game.LoadRace(new RaceChoice { Mode = EModeType.eFREE, Car = 10, Density = 12, View = ECameraMode.Inside });
        game.Wait(1);
        Shot("dashboard-in-countdown");
        // The first shot belongs to the countdown, so driving starts only after this wait.
        game.WaitUntil(() => game.Race.IsRacing);
        game.Drive(2);
        var hands = game.Car.Object.GetBelow<HandsAnimator>()!;
        DriveUntil("a gear change", () => hands.mRightHandState == HandsAnimator.RightHandState.GOING_TO_GEAR);
        game.Drive(0.05f);
        Shot("hands-changing-gear");
        game.Drive(2);
        // Negative distances lie behind the car, where a mirror can show the traffic.
        ShotWhen("mirror-and-dashboard", () => TrafficWithin(-16, -10).Any());
        DriveUntil("both hands on the wheel", () => hands.mRightHandState == HandsAnimator.RightHandState.ON_STEERING);
        Holding(Key.Left, 0.2f, "hands-steering");
    }

    private void Reflection()
    {
        game.StartRace(new RaceChoice { Mode = EModeType.eFREE, Track = City, Car = 10, Density = 3 });
        game.Drive(2);
        // Each view gets two shots half a second of driving apart, so that the reflection can be
        // compared in motion.
        foreach (var (name, view) in new[] { ("chase", ECameraMode.Outside), ("bonnet", ECameraMode.Hood) })
        {
            game.LookFrom(view);
            Shot($"reflection-{name}-1");
            game.Drive(0.5f);
            Shot($"reflection-{name}-2");
        }
    }

    private void Tunnels()
    {
        var choice = new RaceChoice { Mode = EModeType.eFREE, Track = City, Car = 16, Density = 3 };
        Through("tunnel", "CityTunnelEntrance");
        Through("tunnel-without-entrance", "CityTunnel");
        game.LoadRace(choice);
        // The road is laid straight after loading, so the car stands in a tunnel from the start.
        Lay("CityTunnel", "CityTunnel");
        game.Wait(1);
        Shot("tunnel-start");

        void Through(string name, string firstPiece)
        {
            game.StartRace(choice);
            // Index 1 is the first tunnel piece, after one stretch of open road.
            var zone = Lay("CityRoad1", firstPiece, "CityTunnel", "CityTunnel")[1].Object.Find("Tunnel")!.GetBelow<BoxCollider>()!;
            // The zone's position is its centre, so half its length back is the entrance. A centre
            // at 300 and a length of 100 put the mouth at 250, with the shots taken past 190 and
            // past 262.
            var mouth = zone.Transform.Position.Z - zone.Size.Z / 2;
            ShotWhen($"{name}-ahead", () => CarZ > mouth - 60);
            ShotWhen($"{name}-entering", () => CarZ > mouth + 12);
            game.Drive(3.5f);
            Shot($"{name}-inside");
        }
    }

    /// <summary>Stops the city's road from being laid, and puts these pieces in its place, from the start onwards.</summary>
    private List<KAVTrInfo> Lay(params string[] names)
    {
        // The road must stop laying itself first, or it could move the pieces placed below.
        game.Road.IsEnabled = false;
        var pieces = KAVTrackData.RoadsByColliders.Values.ToList();
        pieces.ForEach(piece => piece.Object.SetActive(false));
        List<KAVTrInfo> road = [];
        foreach (var name in names)
        {
            // Pieces already used are excluded, so naming one twice takes two different pieces. If
            // no spare is left, First throws.
            var piece = pieces.Except(road).First(spare => TrackLayout.Of(City).Pieces[spare.ID].Name == name);
            // Pieces are set end to end by their count so far, which relies on equal lengths: at
            // length 100 the third lies at 200.
            piece.Transform.Position = Vector3.UnitZ * road.Count * piece.Length;
            piece.Object.SetActive(true);
            road.Add(piece);
        }

        return road;
    }

    /// <summary>
    /// The query runs anew whenever it is enumerated, so it follows the car's present position.
    /// </summary>
    private IEnumerable<KAVAICar> TrafficWithin(float from, float to) => game.Traffic.AliveObjects.Object.AllBelow<KAVAICar>()
        .Where(other => other.Object.IsActive && other.Transform.Position.Z > CarZ + from && other.Transform.Position.Z < CarZ + to);

    private void DriveUntil(string sight, Func<bool> isInSight)
    {
        // The limit of 240 keeps a sight that never comes from holding up the run for good.
        if (!game.TryDriveUntil(isInSight, 240))
        {
            throw new PlaytestException($"The race never showed '{sight}'.");
        }
    }

    private void ShotWhen(string name, Func<bool> isInSight)
    {
        DriveUntil(name, isInSight);
        Shot(name);
    }

    private void Holding(Key key, float seconds, string name)
    {
        game.Hold(key);
        game.Wait(seconds);
        // The shot comes before the release, as the effect may end with the key.
        Shot(name);
        game.Release(key);
    }

    private void Shot(string name) => tour.Shot($"effect-{name}");
}
