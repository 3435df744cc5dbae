namespace Fourlane.Game;

internal static class CarMaterials
{
    /// <summary>The material to change: the shared one where cars are on show, and the car's own copy in a race.</summary>
    public static Material Editable(this MeshRenderer renderer) =>
        KAVPilorControl.GameUtils.IsGarageScene() && renderer.Material is { } shared ? shared : renderer.OwnMaterial;
}
