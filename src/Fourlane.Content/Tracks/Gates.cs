/*
 * Registers two gate templates, each as a factory that builds a SceneObject tree when called. Gate
 * makes what both share: a frame of posts and banner with a curtain of light beneath it, and a
 * chequered line on the road. The finish then gains confetti, which starts switched off. Chequer
 * draws the squares of both line and frame, and the three constants keep posts, banner and curtain
 * in proportion.
 */
namespace Fourlane.Content;

/// <summary>The checkpoint and the finish of a career level. The children of each are its frame, its line and then its confetti.</summary>
public static class Gates
{
    private const float HalfSpan = 7.7f;
    /// <summary>
    /// Adds up with BannerHeight to a top of 6.3, under the tunnel lamps, which hang at 6.6.
    /// </summary>
    private const float Clearance = 4.6f;
    private const float BannerHeight = 1.7f;

    private static readonly Material Plain = new(Shaders.Unlit);
    private static readonly Material Paint = new(Shaders.Lit);
    private static readonly Texture Paper = Texture.Paint(2, 2, (_, _) => Color.White);

    public static void Register()
    {
        Templates.Register(KAVTrackData.GateName, () => Gate("CHECKPOINT", Theme.Mint, Theme.Mint));
        Templates.Register(KAVTrackData.FinishGateName, () =>
        {
            var gate = Gate("FINISH", Theme.Amber, Color.White);
            AddConfetti(gate.Child("Confetti", new Vector3(0, 5.5f, 90)));
            return gate;
        });
    }

    private static SceneObject Gate(string word, Color accent, Color checks)
    {
        var gate = new SceneObject(word);
        var frame = gate.Child("Frame");
        frame.Add(new MeshRenderer { Mesh = Frame(word, accent, checks), Material = Plain });
        var curtain = frame.Child("Curtain");
        // Each curtain gets a material of its own, so a change made to one leaves the others
        // alone; Plain and Paint are shared.
        curtain.Add(new MeshRenderer { Mesh = Curtain(accent), Material = new Material(Shaders.Additive) });
        curtain.Add(new TransparencyDist { MinAlpha = 0.1f, MaxAlpha = 0.6f });

        var line = new MeshBuilder();
        // Chequer draws upright in x and y, so the line is tipped by 90 degrees to lie flat, and
        // raised 0.015 so that it does not flicker against the road.
        using (line.At(new Vector3(0, 0.015f, 0), new Vector3(90, 0, 0)))
        {
            Chequer(line, Vector3.Zero, columns: 14, rows: 4, size: 1, checks);
        }

        gate.Child("Line").Add(new MeshRenderer { Mesh = line.ToMesh(), Material = Paint, CastsShadows = false });
        return gate;
    }

    // Low enough to stand in a tunnel.
    private static Mesh Frame(string word, Color accent, Color checks)
    {
        var banner = new Vector3(0, Clearance + BannerHeight / 2, -0.55f);
        var shape = new MeshBuilder().Paint(Theme.Ink).Block(new Vector3(0, Clearance, 0), 2 * HalfSpan + 1, BannerHeight, 0.8f);
        shape.Mirror(() =>
        {
            shape.Paint(Theme.Ink).Block(new Vector3(HalfSpan, 0, 0), 1, Clearance, 0.8f);
            Chequer(shape, new Vector3(HalfSpan, Clearance / 2, banner.Z), columns: 2, rows: 9, size: 0.5f, checks);
            Chequer(shape, banner with { X = HalfSpan - 0.8f }, columns: 5, rows: 3, size: 0.5f, checks);
        });
        // Written after the mirrored part, because inside it the word would also appear reversed.
        return shape.Paint(accent).Write(word, banner, 1.05f)
            .Plate(banner + Vector3.UnitY * BannerHeight / 2, 2 * HalfSpan + 1, 0.18f)
            .Plate(banner - Vector3.UnitY * BannerHeight / 2, 2 * HalfSpan + 1, 0.18f)
            .ToMesh();
    }

    private static void Chequer(MeshBuilder shape, Vector3 centre, int columns, int rows, float size, Color light)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            // The remainder gives the column and the quotient the row. Taking off half of the
            // count less one centres the grid: 14 columns of size 1 run from -6.5 to 6.5.
            var offset = new Vector3(i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f, 0) * size;
            shape.Paint((i % columns + i / columns) % 2 == 0 ? light : Theme.Ink).Plate(centre + offset, size, size);
        }
    }

    /// <summary>
    /// The plate stands from 0 to Clearance, so alpha grows from 0 at the ground to 1 under the
    /// banner.
    /// </summary>
    private static Mesh Curtain(Color color) => new MeshBuilder().Paint(color)
        .Plate(new Vector3(0, Clearance / 2, 0), 2 * HalfSpan, Clearance)
        .Adjust(vertex => vertex with { Color = color.WithAlpha(vertex.Position.Y / Clearance) })
        .ToMesh();

    /// <summary>Falls over the whole way in which the car comes to rest.</summary>
    private static void AddConfetti(SceneObject confetti)
    {
        confetti.Add(new ParticleSystem
        {
            Material = new Material(Shaders.Transparent) { MainTexture = Paper },
            Volume = new Vector3(16, 7, 190),
            Burst = 900,
            Rate = 250,
            Duration = 6,
            MaxParticles = 1500,
            Spread = 180,
            Lifetime = 4,
            StartSize = 0.17f,
            StartColors = [Theme.Mint, Theme.Amber, Theme.Red, Theme.Blue, Theme.White],
            EndTint = Color.White,
            Gravity = 3,
            Drag = 1.5f,
            Spin = 300,
        });
        // Nothing in this class turns it on again; that is left to the code that uses the gate.
        confetti.SetActive(false);
    }
}
