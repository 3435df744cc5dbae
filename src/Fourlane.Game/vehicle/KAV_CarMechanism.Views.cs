namespace Fourlane.Game;

// Which parts of the car each view shows, and the rear-view mirror.
public sealed partial class KAV_CarMechanism
{
    public const int InteriorParts = 0, ExteriorParts = 1, HoodParts = 2, GarageParts = 3;

    private const int FarExteriorParts = 4;

    /// <summary>How long the garage lets the mirror render. The first car waits for the scene to come up.</summary>
    private static float sMirrorShotSeconds = 1.5f;

    /// <summary>The live image, then the mirror switched off.</summary>
    public Material[] MirrorMaterials = [];
    public SceneObject? Mirror;
    public Camera? MirrorCamera;

    private bool mMirrorEnabled;

    public void SetPartsEnabledState(int type)
    {
        if (mCockpit is not null)
        {
            mCockpit.IsEnabled = type == InteriorParts;
        }

        switch (type)
        {
            case InteriorParts:
                mParts?.SetInterriorEnabled();
                SetMirrorEnabled(true, oneShot: false);
                break;
            case ExteriorParts or FarExteriorParts when mParts is not null:
                SetMirrorEnabled(false, oneShot: false);
                mParts.SetExterriorEnabled();
                break;
            case HoodParts when mParts is not null:
                SetMirrorEnabled(false, oneShot: false);
                mParts.SetHoodEnabled();
                break;
            case GarageParts when mParts is not null:
                SetMirrorEnabled(true, oneShot: true);
                mParts.SetGarageEnabled();
                break;
        }
    }

    /// <summary>A one-shot mirror keeps the last image that its camera rendered, at no further cost.</summary>
    public void SetMirrorEnabled(bool aEnabled, bool oneShot)
    {
        if (!oneShot)
        {
            mMirrorEnabled = aEnabled;
            SetMirror();
        }
        else if (ShowMirrorImage(true) is { } camera)
        {
            _ = new InvokeDelay(this, sMirrorShotSeconds, () =>
            {
                camera.Object.SetActive(false);
                sMirrorShotSeconds = 0.3f;
            });
        }
    }

    public void SetMirror()
    {
        var shown = mMirrorEnabled && KAVPilorControl.Game.Graphics.MirrorsEnabled;
        ShowMirrorImage(shown)?.Object.SetActive(shown);
    }

    /// <summary>Returns the mirror's camera, or null for a car without a working mirror.</summary>
    private Camera? ShowMirrorImage(bool shown)
    {
        if (MirrorMaterials is not [var live, var blank] || MirrorCamera is null || Mirror?.Get<MeshRenderer>() is not { } glass)
        {
            return null;
        }

        glass.Material = shown ? live : blank;
        return MirrorCamera;
    }
}
