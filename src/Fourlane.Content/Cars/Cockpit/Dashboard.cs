namespace Fourlane.Content;

/// <summary>The instruments behind the wheel: a rev ring round the gear, the speed beside it, and three shift lights.</summary>
public sealed class Dashboard
{
    /// <summary>The ring's fill at the highest revolutions; it is drawn for a full circle.</summary>
    private const float FullRing = 0.75f;

    internal Dashboard(SceneObject mount, Color accent)
    {
        var screen = Ui.NewSign("Screen", mount, 540, 190, 0.0005f);
        screen.Panel("Back", Theme.Rounded, Theme.Ink);
        var dial = screen.Group("Dial").Sized(164, 164).At(Anchor.Centre, -108, -4);
        Ring(dial, "Track", Theme.White.WithAlpha(0.16f)).Fill = FullRing;
        Revs = Ring(dial, "Revs", Color.Lerp(accent, Color.White, 0.15f));
        Gear = dial.Readout("Gear", "N", 68).Racing();
        Speed = screen.Readout("Speed", "0", 104).Racing().Sized(220, 120).At(Anchor.Centre, 96, -22);
        ShiftLights = [.. new[] { Theme.Mint, Theme.Amber, Theme.Red }.Select((color, i) =>
        {
            var socket = screen.Panel("ShiftLight", Theme.Pill, color.WithAlpha(0.14f)).Sized(52, 18)
                .At(Anchor.Centre, 34 + 62 * i, 58);
            return socket.Panel("Lit", Theme.Pill, color);
        })];
    }

    public Image Revs { get; }

    public Label Gear { get; }

    public Label Speed { get; }

    /// <summary>For low, middle and high revolutions.</summary>
    public Image[] ShiftLights { get; }

    private static Image Ring(UiRect dial, string name, Color color) =>
        dial.Panel(name, Theme.Ring(17), color).With(ring => (ring.FillDirection, ring.FillStart) = (FillDirection.Clockwise, 225));
}
