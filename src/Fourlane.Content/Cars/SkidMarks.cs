namespace Fourlane.Content;

/// <summary>The object that draws a race scene's skid marks.</summary>
public static class SkidMarks
{
    public static SceneObject Build()
    {
        var marks = new SceneObject("SkidMarks");
        var renderer = marks.Add(new MeshRenderer { Material = CarEffects.SkidMarkMaterial(), CastsShadows = false });
        renderer.Mesh = marks.Add<SkidInfoControl>().Mesh;
        return marks;
    }
}
