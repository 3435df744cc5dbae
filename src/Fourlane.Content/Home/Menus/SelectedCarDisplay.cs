namespace Fourlane.Content;

/// <summary>Shows the selected car's name and, where there is room for them, its rating and its picture.</summary>
public sealed class SelectedCarDisplay : Component
{
    public Label Name = null!;
    public Label? Rating;
    public Image? Picture;

    private string? shownCar;

    protected override void OnLateUpdate()
    {
        var setup = LevelDesing.Instance;
        if (setup.Vehicle != shownCar)
        {
            shownCar = setup.Vehicle;
            var index = Math.Max(0, setup.GetVehicleIndex(shownCar));
            Name.Text = CarFigures.All[index].DisplayName;
            Picture?.Sprite = HomePictures.Car(index);
        }

        if (KAVPilorControl.Game.PlayerVehiclePerformancedata is { } performance)
        {
            Rating?.SetNumber(CarRating.Shown(performance.PerformanceRating));
        }
    }
}
