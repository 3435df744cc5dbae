namespace Fourlane.Game;

/// <summary>Shows the selected car's name and, where there is room for them, its rating and its picture.</summary>
public sealed class SelectedCarDisplay : Component
{
    public Label Name = null!;
    public Label? Rating;
    public Image? Picture;
    /// <summary>Each car's name as the player reads it, in garage order.</summary>
    public string[] Names = [];
    /// <summary>Each car's picture, in garage order, where there is a <see cref="Picture"/> to show it in.</summary>
    public Sprite[] Pictures = [];

    private string? shownCar;

    protected override void OnLateUpdate()
    {
        var setup = LevelDesing.Instance;
        if (setup.Vehicle != shownCar)
        {
            shownCar = setup.Vehicle;
            var index = Math.Max(0, setup.GetVehicleIndex(shownCar));
            Name.Text = Names[index];
            Picture?.Sprite = Pictures[index];
        }

        if (KAVPilorControl.Game.PlayerVehiclePerformancedata is { } performance)
        {
            Rating?.SetNumber(CarRating.Shown(performance.PerformanceRating));
        }
    }
}
