/*
 * Keeps labels and their containers in parallel arrays, where one index picks the container, label
 * and fader of a slot. Overtake lifts the containers already on that side, fills the current slot,
 * starts its pop and steps the index, wrapping to 0 after the last label. OnStart has to run
 * first, since it builds the faders.
 */
namespace Fourlane.Game;

/// <summary>A ring of labels that pop up, one after another, on the side of each near miss.</summary>
public sealed class UIObutton : Component
{
    private const float SideOffset = 250;
    private const float LineHeight = 58;
    private const float PopSeconds = 0.1f;
    private const float FadeSeconds = 1.5f;
    private const int EaseOut = 1;

    public UiRect[] Containers = [];
    public Label[] OvertakeLabels = [];

    private BelTweenEnable[] mOvertakeLabelsAE = [];
    private int index;

    protected override void OnStart()
    {
        mOvertakeLabelsAE = [.. OvertakeLabels.Select(label => new BelTweenEnable(label.Rect))];
        foreach (var label in OvertakeLabels)
        {
            label.Object.SetActive(false);
        }
    }

    public void Overtake(int aPosition, string aText)
    {
        // Only the sign counts: -3 gives -250, 3 gives 250 and 0 the centre.
        var x = Math.Sign(aPosition) * SideOffset;
        // Comes before the new container is placed, or that one would be lifted too.
        MakeRoomAt(x);
        Containers[index].LocalPosition = new Vector3(x, 0, 0);
        OvertakeLabels[index].Text = aText;
        Pop(OvertakeLabels[index], mOvertakeLabelsAE[index]);
        index = (index + 1) % OvertakeLabels.Length;
    }

    /// <summary>Earlier labels on the same side may still be fading, so they move up a line.</summary>
    private void MakeRoomAt(float x)
    {
        foreach (var container in Containers)
        {
            if (MathF.Abs(container.LocalPosition.X - x) < 1)
            {
                container.LocalPosition += Vector3.UnitY * LineHeight;
            }
        }
    }

    private static void Pop(Label label, BelTweenEnable fader)
    {
        // The ring may return to a label that is still animating, so its earlier run ends first.
        if (fader.IsRunning)
        {
            fader.Cancel(true);
        }

        label.Rect.LocalPosition = new Vector3(0, 150, 0);
        label.Rect.LocalScale = Vector3.Zero;
        fader.Show(PopSeconds, 0, () =>
        {
            _ = new TweenedScaleToTransition(label.Object, Vector3.One, PopSeconds, 0, 1, EaseOut, null, null);
            fader.Hide(FadeSeconds, 0, null);
        });
    }
}
