namespace Fourlane.Tests;

public sealed class HudLayoutTests : RaceScreenTest
{
    /// <summary>
    /// The first race sets off as its countdown begins, so "GO!" and the objective show together. Both slide across, so every
    /// frame is looked at while a player drives on and the mirror moves with the car and the widening view. The countdown slides
    /// in from the right at the height of the mirror, which stands right of centre, so it may pass over the mirror on its way,
    /// but not stay there.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void InTheCockpitTheCountdownTheObjectiveAndTheMirrorStandApart(int width, int height)
    {
        Screen.Resize(width, height);
        Player.CameraMode = (int)KAVCameraController.ECameraMode.Inside;
        Game.StartCareerLevel(1);
        Game.Press("StartDriving");
        var (together, bannerSeen, goAtRest) = (0, false, 0);
        Area? lastGo = null;

        Game.TryDriveUntil(() =>
        {
            var (go, banner, mirror) = (ShownArea("Countdown GO!"), ShownArea("ObjectiveBanner"), MirrorArea());
            if (go is { } resting && go == lastGo)
            {
                goAtRest++;
                Assert.False(resting.Overlaps(mirror), $"GO! {resting} covers the mirror {mirror}.");
            }

            lastGo = go;
            if (banner is { } objective)
            {
                bannerSeen = true;
                Assert.False(objective.Overlaps(mirror), $"The objective {objective} covers the mirror {mirror}.");
                together += go is null ? 0 : 1;
                Assert.False(go is { } countdown && countdown.Overlaps(objective), $"GO! {go} covers the objective {objective}.");
            }

            return bannerSeen && banner is null;
        }, 20);

        Assert.True(bannerSeen && together > 30, $"GO! and the objective were shown together in {together} frames.");
        Assert.True(goAtRest > 30, $"GO! stood still in {goAtRest} frames.");
    }

    /// <summary>The pixels, from the lower left, that the widgets on the named object are drawn on.</summary>
    private static Area? ShownArea(string name)
    {
        var shown = new WidgetList().CollectScreen().Items.ToArray()
            .Where(item => IsWithin(item.Widget.Object, name) && !item.Placement.Shown.IsEmpty)
            .Select(item => item.Placement.Shown).ToList();
        return shown.Count == 0
            ? null
            : new Area(shown.Select(area => area.Min).Aggregate(Vector2.Min), shown.Select(area => area.Max).Aggregate(Vector2.Max));

        static bool IsWithin(SceneObject? node, string name) => node != null && (node.Name == name || IsWithin(node.Parent, name));
    }

    /// <summary>The pixels of the cockpit mirror's glass, grown by the frame around it, which is about a tenth as high.</summary>
    private Area MirrorArea()
    {
        var glass = Game.Car.Object.AllBelow<MeshRenderer>().Single(part => part.Object.Name == "Mirror");
        var corners = new List<Vector2>();
        foreach (var vertex in glass.Mesh!.Vertices)
        {
            var pixel = Camera.Main!.WorldToScreen(glass.Transform.ToWorld(vertex.Position));
            corners.Add(new Vector2(pixel.X, pixel.Y));
        }

        var area = new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return area.Grow(area.Height / 10);
    }
}
