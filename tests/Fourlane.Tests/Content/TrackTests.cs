using static Fourlane.Game.LevelDesing;

namespace Fourlane.Tests;

public sealed class TrackTests
{
    /// <summary>The room that a coach needs between the two scrape lines.</summary>
    private static readonly Vector2 Clearance = new(6.95f, 4.4f);

    [Theory]
    [InlineData(Highway)]
    [InlineData(City)]
    [InlineData(Desert)]
    public void NothingOfAnyPieceStandsOnTheRoad(string track)
    {
        using var game = Driver.Empty();
        var scene = new SceneObject("Scene");
        TrackScenery.Build(scene, track, scene.Add(new Camera()));

        var obstacles = from piece in TrackLayout.Of(track).Pieces
                        from renderer in scene.Find(piece.Name)!.AllBelow<MeshRenderer>()
                        where renderer.Material!.Shader != Shaders.Transparent
                        from vertex in renderer.Mesh!.Vertices.ToArray()
                        let place = renderer.Transform.ToWorld(vertex.Position)
                        where MathF.Abs(place.X) < Clearance.X && place.Y > 0.05f && place.Y < Clearance.Y
                        select renderer.Object.Path;

        Assert.Empty(obstacles.Distinct());
    }
}

public sealed class LetteringTests
{
    [Fact]
    public void EveryDigitHasAShapeOfItsOwn()
    {
        var shapes = "0123456789OI".Select(character => string.Join(";",
            new MeshBuilder().Write(character.ToString(), Vector3.Zero, 6).ToMesh().Vertices.ToArray().Select(vertex => vertex.Position)));

        Assert.Equal(12, shapes.Distinct().Count());
    }

    [Fact]
    public void AMissingCharacterIsNamed() =>
        Assert.Contains("'ß'", Assert.Throws<ArgumentException>(() => new MeshBuilder().Write("STRAßE", Vector3.Zero, 1)).Message);
}
