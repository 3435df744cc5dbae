namespace Fourlane.Content;

/// <summary>A picture is rendered when it is first drawn, which would make a menu stumble. So they are all drawn once, unseen.</summary>
internal static class Darkroom
{
    /// <summary>Cover it with something opaque, and choose a moment at which nothing on the screen moves.</summary>
    public static void DevelopPictures(this UiRect screen, float afterSeconds)
    {
        // One in a frame, so that only a few of their models are in memory at a time.
        var tray = screen.Group("Darkroom").Sized(8, 8);
        foreach (var (index, picture) in HomePictures.All.Index())
        {
            var print = tray.Panel("Picture", picture).Hidden().Object;
            var due = afterSeconds + index * Time.RealDelta;
            Tween.Value(print, 0, 1, Time.RealDelta, progress => print.SetActive(progress < 1)).After(due);
        }
    }
}
