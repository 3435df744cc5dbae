using static Fourlane.Game.LevelDesing;

namespace Fourlane.Content;

/// <summary>The world of a race scene: its sky, its light, and one road piece of every kind for the streamer to copy.</summary>
public static class TrackScenery
{
    /// <summary>Degrees by which a car's reflection turns for each metre driven, in the open and in a tunnel.</summary>
    private const float OpenTurnRate = 1.2f;
    private const float TunnelTurnRate = 2.4f;

    /// <summary>The slow work that a race on a track needs done first.</summary>
    public static IEnumerable<Action> Preparations(string track) => Track.Of(track).Preparations();

    /// <summary>Dresses a scene for the chosen time of day and kind of road.</summary>
    public static void Build(SceneObject root, string track, Camera camera)
    {
        var light = Daylight.Of(track, LevelDesing.Instance.TimeOfDayType);
        var reflection = Reflections.OpenAir(light, Track.Of(track).Roadside);
        AddSky(root.Child("Environment"), track, light, camera, reflection);
        var pieces = root.Child("Road pieces");
        foreach (var name in Track.Of(track).PieceNames)
        {
            AddPiece(pieces.Child(name), Track.Of(track)[name], light, reflection);
        }
    }

    /// <summary>Adds the air and the sun, and fits a camera to them. The light itself comes with a preset.</summary>
    internal static (Atmosphere Air, Light Sun) AddAir(SceneObject parent, Daylight light, Camera camera, CubeMap reflection)
    {
        camera.Background = light.Haze;
        camera.FarClip = Daylight.FogEnd + Plot.StretchLength;
        var air = parent.Add(new Atmosphere
        {
            FogStart = Daylight.FogStart,
            LampLevel = light.LampLevel,
            Reflection = reflection,
            GroundTint = new Color(0.9f, 0.84f, 0.72f),
        });
        return (air, parent.Child("Sun").Add(new Light { Kind = LightKind.Sun, CastsShadows = !light.IsNight }));
    }

    private static void AddSky(SceneObject parent, string track, Daylight light, Camera camera, CubeMap reflection)
    {
        var (air, sun) = AddAir(parent, light, camera, reflection);
        var setUp = parent.Add(new SkyboxSetUp
        {
            atmosphere = air,
            directionalLight = sun,
            lightingDataList = [.. Enum.GetValues<ETimeOfDayType>().Select(time => Preset(Daylight.Of(track, time)))],
        });
        if (light.Time == ETimeOfDayType.eEVENING)
        {
            var carrier = parent.Child("Flare carrier");
            carrier.Add(new BelLensFlareMotion { PlayCamera = camera.Transform });
            setUp.sunLensFlare = carrier.Child("Sun flare")
                .Add(new LensFlare { IsDistant = true, Size = 0.62f, Color = new Color(1, 0.66f, 0.34f, 0.8f) });
        }

        // Only the dome that will show is worth building.
        LightingData Preset(Daylight other)
        {
            var dome = parent.Adopt(other.Time == light.Time ? SkyDome.Build(track, light) : new SceneObject($"Sky {other.Time}"));
            dome.SetActive(false);
            return other.ToPreset(dome.Transform);
        }
    }

    private static void AddPiece(SceneObject piece, PieceModel model, Daylight light, CubeMap reflection)
    {
        var scenery = piece.Adopt(model.Show(LevelDesing.Instance.WayType == EWayType.eTWO_WAY, areLampsLit: light.LampLevel > 0));
        scenery.Transform.LocalPosition = new Vector3(0, 0, -Plot.Length / 2);
        var surface = AddBox(piece, "Surface", "Road", new Vector3(0, -0.5f, 0), new Vector3(2 * Terrain.Edge, 1, Plot.Length));
        piece.Add(new KAVTrInfo { Length = Plot.Length, BaseCollider = surface });
        foreach (var side in Plot.Sides)
        {
            var centre = new Vector3(side * (Roadway.BarrierLine + 0.5f), 1.5f, 0);
            AddBox(piece, "Barrier", "RoadBarrier", centre, new Vector3(1, 3, Plot.Length));
        }

        var (entrance, exit) = model.Lamps.Tunnel ?? (Plot.Length, Plot.Length);
        foreach (var (from, to, isRoofed) in new[] { (0, entrance, false), (entrance, exit, true), (exit, Plot.Length, false) })
        {
            if (to > from)
            {
                var zone = scenery.Child(isRoofed ? "Tunnel" : "Open air", new Vector3(0, 0, (from + to) / 2));
                AddZone(zone, to - from, isRoofed, reflection);
            }
        }
    }

    /// <summary>
    /// Zones cover the whole road, not just the tunnels' mouths, so the light is right wherever a race starts
    /// and whichever piece follows which.
    /// </summary>
    private static void AddZone(SceneObject zone, float length, bool isRoofed, CubeMap reflection)
    {
        var trigger = AddBox(zone, "Light trigger", "Tunnel", Vector3.UnitY, new Vector3(2 * Terrain.Edge, 2, length));
        trigger.IsTrigger = true;
        trigger.Object.Add(new KAVAicarLight { switchOn = isRoofed, envLightReduce = isRoofed, envLightResume = !isRoofed });
        var overhead = AddBox(zone, "Reflection zone", "Ignore Raycast", new Vector3(0, 6, 0), new Vector3(2 * Terrain.Edge, 1, length));
        overhead.Object.Add(new RoadCubeMapInfo
        {
            Cube = isRoofed ? Reflections.Tunnel : reflection,
            RotationSpeedConstant = isRoofed ? TunnelTurnRate : OpenTurnRate,
        });
    }

    private static BoxCollider AddBox(SceneObject parent, string name, string layer, Vector3 centre, Vector3 size)
    {
        var box = parent.Child(name, centre);
        box.Layer = Layers.IndexOf(layer);
        return box.Add(new BoxCollider { Size = size });
    }
}
