/*
 * OnUpdate draws the controls anew each frame, either as two stepping buttons or as a full list.
 * Both go through Offer, which on a click stores the index in currentSky and puts that material on
 * the models.
 */
namespace Fourlane.Game;

/// <summary>A developer's browser that tries sky materials on models. No shipped scene holds one.</summary>
public sealed class BOICON : Component
{
    private static readonly Color ListColor = new(1, 0.75f, 0.5f);

    public Material[] mats = [];
    public SceneObject[] models = [];

    /// <summary>Lists every material, in place of the two stepping buttons.</summary>
    public bool toggle;

    public int currentSky;

    public void ApplyMaterial()
    {
        foreach (var model in models)
        {
            // Models without a mesh renderer are skipped.
            model.Get<MeshRenderer>()?.Material = mats[currentSky];
        }
    }

    protected override void OnUpdate()
    {
        // An empty list would break both the index below and the remainder by its length.
        if (mats.Length == 0)
        {
            return;
        }

        DevGui.Color = Color.White;
        DevGui.Label(Screen.Width / 2 - 75, 10, 200, 30, "Skysphere : " + mats[currentSky].Name);
        toggle = DevGui.Toggle(Screen.Width / 2 - 50, Screen.Height - 30, 200, 30, toggle, "Toogle buttons");
        if (toggle)
        {
            ShowList();
            return;
        }

        // Adding the length first keeps the index from going negative: with 5 materials, 0 steps
        // back to 4.
        Offer("Prev", 5, 5, 50, 30, (currentSky + mats.Length - 1) % mats.Length);
        Offer("Next", Screen.Width - 55, 5, 50, 30, (currentSky + 1) % mats.Length);
    }

    private void ShowList()
    {
        DevGui.Color = ListColor;
        // With 5 materials, 2 go in the left column and 3 in the right.
        var half = mats.Length / 2;
        for (var i = 0; i < mats.Length; i++)
        {
            var (x, row) = i < half ? (10, i) : (Screen.Width - 120, i - half);
            Offer(mats[i].Name, x, 10 + 30 * row, 110, 20, i);
        }
    }

    private void Offer(string text, float x, float y, float width, float height, int sky)
    {
        if (DevGui.Button(x, y, width, height, text))
        {
            currentSky = sky;
            ApplyMaterial();
        }
    }
}
