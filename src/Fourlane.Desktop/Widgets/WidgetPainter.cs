namespace Fourlane.Desktop;

/// <summary>Draws the widgets: those in the world into each camera's view, and those on the screen over the finished picture.</summary>
internal sealed partial class WidgetPainter
{
    private readonly Func<Texture, uint> idOf;
    private readonly WidgetList list = new();
    private readonly WidgetBatch batch = new();
    private readonly DistanceAtlas atlas = new();
    private readonly Typeface typeface;
    private readonly TextLayout layout;

    /// <param name="idOf">The OpenGL name of a picture. It may render one first.</param>
    public WidgetPainter(Func<Texture, uint> idOf)
    {
        this.idOf = idOf;
        typeface = new Typeface(atlas);
        layout = new TextLayout(typeface.AdvanceOf);
    }

    public void PaintScreen()
    {
        Gather(list.CollectScreen());
        batch.Draw(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1));
    }

    public void PaintWorld(View view)
    {
        for (var i = 0; i < Canvas.InWorld.Count; i++)
        {
            var canvas = Canvas.InWorld[i];
            Gather(list.Collect(canvas));
            batch.Draw(view.ModelOf(canvas.Transform) * view.ViewProjection);
        }
    }

    private void Gather(WidgetList widgets)
    {
        foreach (ref readonly var item in widgets.Items)
        {
            if (item.Widget is Image image)
            {
                Paint(image, item.Placement);
            }
            else if (item.Widget is Label label)
            {
                Paint(label, item.Placement);
            }
        }
    }

    /// <summary>
    /// Makes a brush draw a patch of the atlas, laid into the brush's space by a matrix, and returns the polygon to draw.
    /// </summary>
    private Polygon Load(ref Brush brush, in Patch patch, in Matrix3x2 place, float thicken = 0)
    {
        Matrix3x2.Invert(place, out var back);
        (brush.Kind, brush.Texture, brush.ToShader) = (BrushKind.Field, atlas.Texture, back * patch.ToTexture);
        brush.Shape = new Vector4(DistanceAtlas.Span, thicken * patch.ToTexture.M11, 0, 0);
        return new Polygon(patch.Area).Transformed(place);
    }
}
