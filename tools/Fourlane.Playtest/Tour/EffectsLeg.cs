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
        leg.Lamps();
        leg.Flames();
        leg.TrafficLamps();
        leg.Cockpit();
        leg.Tunnels();
        leg.Gates();
    }

    private void Lamps()
    {
        game.StartRace(new RaceChoice { Car = 18, Time = ETimeOfDayType.eMIDNIGHT, Way = EWayType.eTWO_WAY });
        Holding(Key.Right, 1.5f, "sparks");
        game.Drive(3);
        ShotWhen("headlamps", () => TrafficWithin(25, 45).Any(other => other.IsInverse));
        Holding(Key.E, 0.3f, "high-beam");
        Holding(Key.Down, 0.5f, "braking-at-night");
        game.CrashIntoTraffic();
        game.Wait(0.12f);
        Shot("crash");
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
    }

    private void TrafficLamps()
    {
        game.StartRace(new RaceChoice { Mode = EModeType.eFREE, Car = 1, Density = 12 });
        game.Drive(2);
        Holding(Key.Down, 0.5f, "braking-by-day");
        ShotWhen("indicator", () => IsLitAhead(lights => [lights.LeftSignals[0], lights.RightSignals[0]]));
        ShotWhen("traffic-braking", () => IsLitAhead(lights => lights.BackLights));
        game.Drive(1);
        Shot("reflection-1");
        game.Drive(1);
        Shot("reflection-2");

        bool IsLitAhead(Func<KAV_AILight, LensFlare[]> lamps) =>
            TrafficWithin(6, 16).MinBy(other => other.Transform.Position.Z) is { } nearest
            && lamps(nearest.Object.GetBelow<KAV_AILight>()!).Any(flare => flare.IsEnabled);
    }

    private void Cockpit()
    {
        KAVPlayerData.Instance.MirrorsEnabled = true;
        game.StartRace(new RaceChoice { Mode = EModeType.eFREE, Car = 10, Density = 12, View = ECameraMode.Inside });
        game.Drive(2);
        Holding(Key.Left, 0.3f, "hands-steering");
        var hands = game.Car.Object.GetBelow<HandsAnimator>()!;
        DriveUntil("a gear change", () => hands.mRightHandState == HandsAnimator.RightHandState.GOING_TO_GEAR);
        game.Drive(0.1f);
        Shot("hands-changing-gear");
        ShotWhen("mirror-and-dashboard", () => TrafficWithin(-22, -14).Any());
        game.LookFrom(ECameraMode.Hood);
        Shot("bonnet");
    }

    private void Tunnels()
    {
        Through("tunnel", "CityTunnelEntrance", "CityTunnel");
        Through("tunnel-without-entrance", "CityTunnel", "CityTunnel");
        game.LoadRace(new RaceChoice { Track = City, Car = 16 });
        Lay(Vector3.Zero, "CityTunnel", "CityTunnel");
        game.Wait(1);
        Shot("tunnel-start");

        void Through(string name, params string[] pieces)
        {
            game.StartRace(new RaceChoice { Mode = EModeType.eFREE, Track = City, Car = 16, Density = 3 });
            float mouth = Lay(Vector3.UnitZ * 800, pieces).Object.Find("Tunnel")!.GetBelow<BoxCollider>() is { } zone
                ? zone.Transform.Position.Z - zone.Size.Z / 2
                : 0;
            ShotWhen($"{name}-ahead", () => CarZ > mouth - 60);
            ShotWhen($"{name}-entering", () => CarZ > mouth + 12);
            game.Drive(3.5f);
            Shot($"{name}-inside");
        }
    }

    private void Gates()
    {
        game.StartRace(RaceChoice.Career(1, car: 14));
        foreach (var (gate, name) in new[] { (KAVTrackData.GateName, "checkpoint"), (KAVTrackData.FinishGateName, "finish") })
        {
            var place = Stage.Find(gate)!.Transform;
            ShotWhen($"gate-{name}", () => place.Position.Y < 1 && place.Position.Z - CarZ is > 0 and < 30);
        }
    }

    /// <summary>Puts spare pieces in place of those on the road, from a piece's centre onwards, and returns the first.</summary>
    private KAVTrInfo Lay(Vector3 centre, params string[] names)
    {
        var pieces = KAVTrackData.RoadsByColliders.Values;
        var kinds = TrackLayout.Of(City).Pieces;
        game.Road.PlaceForward(names.Length, aPopBack: false);
        return names.Select((name, place) =>
        {
            var laid = pieces.Single(piece =>
                piece.Object.IsActive && Vector3.Distance(piece.Transform.Position, centre + Vector3.UnitZ * place * piece.Length) < 1);
            var spare = kinds[laid.ID].Name == name ? laid : pieces.Last(piece => kinds[piece.ID].Name == name && !piece.Object.IsActive);
            laid.Object.SetActive(false);
            spare.Transform.Position = laid.Transform.Position;
            spare.Object.SetActive(true);
            return spare;
        }).ToArray()[0];
    }

    private IEnumerable<KAVAICar> TrafficWithin(float from, float to) => game.Traffic.AliveObjects.Object.AllBelow<KAVAICar>()
        .Where(other => other.Object.IsActive && other.Transform.Position.Z > CarZ + from && other.Transform.Position.Z < CarZ + to);

    private void DriveUntil(string sight, Func<bool> isInSight)
    {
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
        Shot(name);
        game.Release(key);
    }

    private void Shot(string name) => tour.Shot($"effect-{name}");
}
