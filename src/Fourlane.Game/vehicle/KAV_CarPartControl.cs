/*
 * Switches a car's parts on and off by list: the interior, exterior and hood views hide the rest
 * of AllList and then show their own list, while the garage only hides.
 */
namespace Fourlane.Game;

/// <summary>The sets of a car's parts that each view shows.</summary>
public sealed class KAV_CarPartControl : Component
{
    public SceneObject[] InterriorList = [];
    public SceneObject[] ExterriorList = [];
    public SceneObject[] HoodList = [];
    public SceneObject[] GarageDisableList = [];
    /// <summary>Every part that a view may hide.</summary>
    public SceneObject[] AllList = [];

    public void SetInterriorEnabled() => ShowOnly(InterriorList);

    public void SetExterriorEnabled() => ShowOnly(ExterriorList);

    public void SetHoodEnabled() => ShowOnly(HoodList);

    public void SetGarageEnabled() => SetActive(GarageDisableList, false);

    private void ShowOnly(SceneObject[] parts)
    {
        // A part in a view's list but not in AllList would stay visible in the other views.
        SetActive(AllList.Except(parts), false);
        SetActive(parts, true);
    }

    private static void SetActive(IEnumerable<SceneObject> parts, bool active)
    {
        foreach (var part in parts.Where(part => part.Exists()))
        {
            part.SetActive(active);
        }
    }
}
