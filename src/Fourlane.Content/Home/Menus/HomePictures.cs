using static Fourlane.Game.LevelDesing;
using static Fourlane.Game.LevelDesing.ETimeOfDayType;

namespace Fourlane.Content;

/// <summary>The pictures on the menus' cards, staged with the real tracks and cars.</summary>
internal static class HomePictures
{
    /// <summary>Between the two pieces of a set, so that there is road whichever way the camera looks.</summary>
    private static readonly Vector3 HeroPlace = new(1.67f, 0, 380);

    public static Sprite Career { get; } = Poster(Highway, eEVENING, "Road4", car: 16, paint: 0xD81E2C, yaw: 200);

    public static Sprite Endless { get; } =
        Poster(City, eMIDNIGHT, "CityRoad5", car: 12, paint: 0xEDF1F7, yaw: -16, (-1.67f, 13, 3), (5, 20, 8));

    public static Sprite TimeTrial { get; } = Poster(Desert, eMORNING, "Road9", car: 20, paint: 0x1470F0, yaw: 160, (5, -12, 1));

    public static Sprite FreeRide { get; } = Poster(Highway, eMORNING, "Road9", car: 8, paint: 0xFFB900, yaw: 20);

    public static IEnumerable<Portrait> All =>
        Sprites.OfType<PictureSprite>().Select(sprite => sprite.Texture).OfType<Portrait>();

    private static IEnumerable<Sprite> Sprites =>
    [
        Career, Endless, TimeTrial, FreeRide,
        .. from track in TrackUnlock.Tracks from time in Enum.GetValues<ETimeOfDayType>() select Track(track, time),
        .. Enumerable.Range(0, PlayerCars.All.Count).Select(Car),
    ];

    public static Sprite Track(string track, ETimeOfDayType time, float radius = PictureCard.Radius) =>
        new PictureSprite(TrackPictures.Of(track, time), radius);

    public static Sprite Car(int garageIndex) => new PictureSprite(CarPictures.Of(garageIndex));

    /// <summary>An upright picture with a car in its upper half, clear of the card's words.</summary>
    /// <param name="yaw">The degrees that the camera looks away from the direction of travel.</param>
    /// <param name="traffic">Other vehicles: across the road, metres ahead of the car, and which.</param>
    private static PictureSprite Poster(
        string track, ETimeOfDayType time, string piece, int car, int paint, float yaw,
        params (float X, float Ahead, int Model)[] traffic)
    {
        return new PictureSprite(new Portrait(440, 780, Stage), PictureCard.Radius);

        SceneObject Stage()
        {
            var set = TrackPictures.Set(track, time, piece);
            var hero = new CarExterior(PlayerCars.All[car]);
            hero.PaintMaterial.Colors[PaintProperties.ColorA] = Color.Hex(paint);
            hero.PaintMaterial.Colors[PaintProperties.ColorB] = Color.Hex(paint) * 0.55f;
            hero.TailLamps.OwnMaterial.Floats[ShaderProperties.Intensity] = 1.2f;
            hero.HeadLamps.OwnMaterial.Floats[ShaderProperties.Intensity] = 1;
            set.Adopt(hero.Root).Transform.LocalPosition = HeroPlace;
            foreach (var (x, ahead, model) in traffic)
            {
                var vehicle = set.Adopt(TrafficModel.Build(model).Root);
                vehicle.Transform.LocalPosition = new Vector3(x, 0, HeroPlace.Z + ahead);

                // A model comes with every lamp lit, indicators and all.
                vehicle.AllBelow<LensFlare>(includeInactive: true).ToList().ForEach(flare => flare.Object.SetActive(false));
            }

            var camera = set.GetBelow<Camera>(includeInactive: true)!;
            camera.FieldOfView = 52;
            camera.Transform.LocalPosition = HeroPlace + Rotations.Euler(0, yaw, 0).Turn(new Vector3(0, 1.4f, -8.8f));
            camera.Transform.LookAt(HeroPlace + new Vector3(0, -0.25f, 0));
            return set;
        }
    }
}
