namespace Fourlane.Content;

/// <summary>The right half of a body as it is being built, sorted by coat.</summary>
internal sealed class Panels
{
    private readonly MeshBuilder[] coats = [.. Enum.GetValues<Coat>().Select(_ => new MeshBuilder())];

    /// <summary>The builder of a finish, ready with its colour.</summary>
    public MeshBuilder this[Finish finish] => coats[(int)finish.Coat].Paint(finish.Color);

    public void Add(Skin skin) => skin.AddTo(finish => this[finish]);

    /// <summary>Adds a side view in z and y as a slab between two values of x.</summary>
    public void Slab(Finish finish, IReadOnlyList<Vector2> outline, float fromX, float toX, bool smooth = false)
    {
        using (this[finish].At(Vector3.Zero, new Vector3(0, -90, 0)))
        {
            this[finish].Extrude(outline, -toX, -fromX, smooth);
        }
    }

    /// <summary>Both halves of one coat.</summary>
    public MeshBuilder Whole(Coat coat)
    {
        var whole = new MeshBuilder();
        whole.Mirror(() => whole.Add(coats[(int)coat]));
        return coat == Coat.Paint ? whole.Adjust(DarkenTowardsTheRoad) : whole;
    }

    /// <summary>Both halves of every coat, for one glossy material, with the paint's colour mixed in.</summary>
    public MeshBuilder Merged(Color paint)
    {
        var merged = new MeshBuilder().Add(Whole(Coat.Paint), paint).Add(Whole(Coat.Glass)).Add(Whole(Coat.Trim));
        var firstLamp = merged.VertexCount;
        merged.Add(Whole(Coat.HeadLamp)).Add(Whole(Coat.TailLamp), Color.White.WithAlpha(0.3f));
        return merged.Adjust(vertex => vertex with { BakedLight = Color.Grey(0.6f, alpha: 0) }, firstLamp);
    }

    private static Vertex DarkenTowardsTheRoad(Vertex vertex) =>
        vertex with { Color = vertex.Color * float.Lerp(0.62f, 1, Geometry.Ramp(0.05f, 0.68f, vertex.Position.Y)) };
}
