namespace Fourlane.Content;

/// <summary>A picture is rendered when it is first drawn, which would make a menu stumble. So they are all drawn once, unseen.</summary>
internal static class Darkroom
{
    /// <summary>Cover it with something opaque, and choose a moment at which nothing on the screen moves.</summary>
    public static void DevelopPictures(this UiRect screen, float afterSeconds)
    {
        var tray = screen.Group("Darkroom").Sized(8, 8).With(rect => rect.Alpha = 0);
        foreach (var picture in HomePictures.All)
        {
            tray.Panel("Picture", picture);
        }

        tray.FadeTo(1, 0).After(afterSeconds);
    }
}
