/*
 * Builds the meshes of the steering wheel, the levers and the driver's sleeves and hand out of
 * simple painted solids. Each is modelled about the point it turns on or is held by: the wheel
 * about its hub, a lever about its foot, a sleeve about its upper joint and the hand about its
 * wrist. Parts that show the accent colour belong to an instance, while the lever is static and
 * serves every car.
 */
namespace Fourlane.Content;

// What moves: the wheel, the levers and the driver's arms.
internal sealed partial class CockpitMeshes
{
    public const float WheelRadius = 0.172f;
    /// <summary>
    /// A sleeve ends exactly here along z. Its accent band and bare cuff are measured back from
    /// this end, at 0.255 to 0.27 and 0.27 to 0.305, so they move with it.
    /// </summary>
    public const float BoneLength = 0.305f;

    /// <summary>From the right wrist to the middle of what the hand holds.</summary>
    public static readonly Vector3 Grip = new(-0.024f, 0.012f, 0.088f);

    private static readonly Color Suit = new(0.13f, 0.17f, 0.26f);
    /// <summary>
    /// Colours both the end of the sleeve and the hand, so that no seam shows at the wrist.
    /// </summary>
    private static readonly Color Glove = new(0.74f, 0.56f, 0.4f);

    /// <summary>
    /// Stands on the origin and points up y, so turning its parent swings it about its foot.
    /// </summary>
    public static Mesh Lever { get; } = new(() => new MeshBuilder()
        .Paint(Shade).Cone(Vector3.Zero, Vector3.UnitY * 0.06f, 0.045f, 0.012f, 8)
        .Paint(Alloy).Cylinder(Vector3.Zero, Vector3.UnitY * 0.13f, 0.008f, 6).Sphere(Vector3.UnitY * 0.14f, 0.026f, 10)
        .ToMesh());

    public Mesh SteeringWheel { get; } = new(() => BuildSteeringWheel(accent));

    /// <summary>One bone of an arm, along z.</summary>
    public Mesh Sleeve { get; } = new(() => new MeshBuilder()
        .Paint(Suit).Sphere(Vector3.Zero, 0.046f, 8).Cone(Vector3.Zero, Vector3.UnitZ * (BoneLength - 0.05f), 0.046f, 0.034f, 10)
        .Paint(accent).Cone(Vector3.UnitZ * (BoneLength - 0.05f), Vector3.UnitZ * (BoneLength - 0.035f), 0.035f, 0.033f, 10)
        .Paint(Glove).Cone(Vector3.UnitZ * (BoneLength - 0.035f), Vector3.UnitZ * BoneLength, 0.032f, 0.026f, 10, capped: false)
        .ToMesh());

    /// <summary>A fist round an upright bar at <see cref="Grip"/>.</summary>
    public Mesh RightHand { get; } = new(BuildHand);

    private static Mesh BuildSteeringWheel(Color accent)
    {
        var shape = new MeshBuilder();
        // The leather runs 352 degrees, from 94 round to 446 (86 plus a full turn), and the accent
        // mark fills the 8 degrees left at the top. The mark is slightly thicker, which hides the
        // joints.
        Rim(Leather * 0.8f, 94, 446, 32, 0.0165f);
        Rim(accent, 86, 94, 1, 0.0168f);
        shape.Mirror(() =>
        {
            // The spoke ends at x = 0.165, inside the rim's tube, whose inner edge is at 0.172 -
            // 0.0165 = 0.1555, so no gap shows.
            shape.Paint(Shade).Extrude(Outline.Of(0.03f, 0.028f, 0.165f, 0.018f, 0.165f, -0.014f, 0.03f, -0.04f), 0, 0.02f);
            shape.Paint(Alloy)
                .Tube([new(0.16f, -0.016f, -0.002f), new(0.065f, -0.036f, -0.006f), new(0.025f, -0.16f, -0.002f)], 0.006f, 5);
            shape.Paint(Lining).Box(new Vector3(0.085f, 0.006f, 0), new Vector3(0.018f, 0.02f, 0.008f));
            shape.Box(new Vector3(0.11f, 0.005f, 0), new Vector3(0.018f, 0.018f, 0.008f));
        });
        shape.Paint(Leather).RoundedBox(new Vector3(0, -0.008f, 0.004f), new Vector3(0.118f, 0.096f, 0.06f), 0.028f, 3);
        // The driver sees the -z side. This disc stands just proud of the boss, and the narrower
        // accent disc 1 mm prouder still, leaving an alloy ring round it.
        shape.Paint(Alloy).Cylinder(Vector3.Zero, -Vector3.UnitZ * 0.028f, 0.018f);
        return shape.Paint(accent).Cylinder(Vector3.Zero, -Vector3.UnitZ * 0.029f, 0.013f).ToMesh();

        void Rim(Color color, float from, float to, int steps, float thickness) => shape.Paint(color)
            .Tube([.. Outline.Arc(Vector2.Zero, WheelRadius, from, to, steps).Select(point => new Vector3(point, 0))], thickness);
    }

    private static Mesh BuildHand()
    {
        var shape = new MeshBuilder().Paint(Glove).Sphere(Vector3.Zero, 0.027f, 8);
        shape.Sphere(new Vector3(0.002f, 0.006f, 0.048f), new Vector3(0.021f, 0.042f, 0.058f), 10);
        var curl = Outline.Arc(Vector2.Zero, 0.027f, -35, 160, 6);
        for (var finger = 0; finger < 4; finger++)
        {
            // The fingers sit 0.0195 apart but are 0.021 thick, so neighbours overlap into a
            // closed fist. The arc's y becomes z, which wraps each finger round an upright bar.
            var bar = Grip + Vector3.UnitY * (0.026f - 0.0195f * finger);
            Digit([.. curl.Select(point => bar + new Vector3(point.X, 0, point.Y))], 0.0105f);
        }

        var thumbTip = Grip + new Vector3(-0.022f, 0.034f, -0.016f);
        Digit([new(-0.006f, 0.014f, 0.02f), Grip + new Vector3(0, 0.022f, -0.034f), thumbTip], 0.015f);
        return shape.ToMesh();

        // The tube tapers to 0.0095, and a ball of that same radius rounds off the tip.
        void Digit(Vector3[] joints, float thickness) =>
            shape.Tube(joints, thickness, 6, endRadius: 0.0095f).Sphere(joints[^1], 0.0095f, 6);
    }
}
