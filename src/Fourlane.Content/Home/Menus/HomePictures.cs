using static Fourlane.Game.LevelDesing;

namespace Fourlane.Content;

/// <summary>The pictures on the menus' cards.</summary>
internal static class HomePictures
{
    // PENDING
    public static Sprite Track(string track, ETimeOfDayType timeOfDay, float radius = PictureCard.Radius) =>
        new PanelSprite(radius) { Fill = Color.Hex(timeOfDay switch { ETimeOfDayType.eMORNING => 0x5AA9F0, ETimeOfDayType.eEVENING => 0xF08A4B, _ => 0x1B2550 }), FillBottom = Color.Hex(0x303840) };

    public static Sprite Car(int garageIndex) => new PictureSprite(CarPictures.Of(garageIndex));
}
